/*
 * Runs the desktop game as a child process and checks what a player or the system would see of it:
 * output lines, exit codes, the log, the sound written and the saved records. Each test gives its
 * children the test's own folder, so successive children share saved data as successive starts of
 * the game would. The first line a child prints is "playing" or the text of the alert on show, and
 * reading it also waits until the game is up. Disposing a child kills it, which frees the folder
 * for the next child or for direct access to the database.
 */
using System.Runtime.InteropServices;
using SQLite;

namespace Pairlane.Desktop.Tests;

public class DesktopAppTests : FolderTest
{
    const string Click = "assets/sounds/root_click.wav";

    [Fact]
    public void With_no_sound_device_the_game_plays_and_a_signal_to_end_pauses_it_and_then_quits()
    {
        using var game = new Child("play", Folder, audioDriver: "none");
        Assert.Equal("playing", game.ReadLine());

        game.Signal("TERM");

        Assert.Equal((0, "paused\ndestroyed", ""), game.End());
        Assert.Contains("no sound device", File.ReadAllText(PathOf("log.txt")));
    }

    [Fact]
    public void A_quit_that_cannot_save_ends_cleanly_closes_everything_leaves_the_file_as_it_was_and_logs_what_was_lost()
    {
        using var game = new Child("play on a full disk", Folder);
        // The alert's text takes the place of "playing" here, because the child saves a value too
        // big for its file size limit before the scene starts.
        Assert.Contains("cannot be saved", game.ReadLine());
        game.Signal("TERM");

        Assert.Equal((0, "paused\ndestroyed", ""), game.End());
        Assert.Contains("What was left unsaved is lost at quit (big)", File.ReadAllText(PathOf("log.txt")));
        // The log goes with the last connection, and only then.
        Assert.False(File.Exists(PathOf(PreferenceFile.Name + "-wal")));
        Assert.Null(Stored(PreferenceFile.Name, "big"));
    }

    [Fact]
    public void A_sound_reaches_the_device_whole()
    {
        // Skips the 44-byte WAV header and reads the rest as 16-bit samples.
        var clip = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, Click)).AsSpan(44));
        // Silence is trimmed from both ends, as it is from the recording below. Each sample is
        // scaled to a float and repeated for every channel, so 16384 becomes 0.5 once per channel.
        var expected = clip.Trim((short)0).ToArray().SelectMany(sample => Enumerable.Repeat(sample / 32768f, Mixer.Channels));

        using var game = new Child("play", Folder, audioDriver: "disk");

        // The disk driver writes the samples as they are, and goes on with silence once the sound is over.
        Assert.True(SpinWait.SpinUntil(() => new FileInfo(PathOf("sound.raw")) is { Exists: true, Length: > 200_000 }, 60_000));
        game.Signal("TERM");
        game.End();
        Assert.Equal(expected, MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(PathOf("sound.raw"))).Trim(0f).ToArray());
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_is_gone()
    {
        using (var first = new Child("play", Folder))
        {
            // Waits until the first copy is running, or the second might start before it and be
            // the one let in.
            first.ReadLine();
            AssertRefusal("already running", new Child("play", Folder));
        }

        // The first copy was killed, not asked to quit, so this also shows that sudden death does
        // not keep the next start out.
        using var third = new Child("play", Folder);
        Assert.Equal("playing", third.ReadLine());
    }

    [Fact]
    public void A_missing_display_a_folder_that_cannot_be_written_and_a_crash_each_get_one_clear_message()
    {
        // A plain file in the place of a parent folder makes "file/folder" below impossible to
        // create.
        File.WriteAllText(PathOf("file"), "");

        AssertRefusal("no display", new Child("play", Folder, videoDriver: null));
        AssertRefusal("cannot be written", new Child("play", PathOf("file/folder")));
        AssertRefusal($"Boom. There is more in {PathOf("log.txt")}", new Child("crash", Folder));
    }

    [Theory]
    [InlineData("settings.json")]
    [InlineData("preferences.db")]
    public void The_player_is_told_of_a_bad_file_in_an_alert(string file)
    {
        File.WriteAllText(PathOf(file), "This is not what it should be.");

        using var game = new Child("play", Folder);

        Assert.Contains(Path.GetFileNameWithoutExtension(file), game.ReadLine());
    }

    [Fact]
    public void A_start_that_mends_a_record_tells_the_player_and_takes_it_from_the_copy_of_the_last_start_that_read_it_whole()
    {
        // This start creates the database, which Store needs because it only inserts into an
        // existing table.
        using (var first = new Child("read", Folder)) Assert.Equal("playing", first.ReadLine());
        Store("""{"count":3}""");
        // Reading the record whole makes this start keep a copy with count 3, the one that the
        // third start falls back on.
        using (var second = new Child("read", Folder)) Assert.Equal("playing", second.ReadLine());
        // The JSON is well formed, but count is an int and cannot take a text.
        Store("""{"count":"three"}""");

        using (var third = new Child("read", Folder)) Assert.Contains("saved progress was damaged", third.ReadLine());
        Assert.Equal("""{"count":3}""", Stored(PreferenceFile.BackupName));
        Assert.Equal("""{"count":3}""", Stored(PreferenceFile.Name));
        // A whole record must replace the copy again after a repair, so the copy moves from 3 to
        // 4.
        Store("""{"count":4}""");
        using (var fourth = new Child("read", Folder)) Assert.Equal("playing", fourth.ReadLine());

        Assert.Equal("""{"count":4}""", Stored(PreferenceFile.BackupName));
    }

    [Theory]
    [InlineData("'{\"count\":\"lots\"}'")]
    [InlineData("NULL")]
    [InlineData("12345")]
    [InlineData("1099511627776")]
    [InlineData("'{\"count\":3'")]
    public void A_record_that_the_start_does_not_read_is_still_checked_before_the_start_keeps_its_copy(string damaged)
    {
        // The "play" role never loads the note, unlike "read", so only the check made at the start
        // can find the damage.
        using (var first = new Child("play", Folder)) Assert.Equal("playing", first.ReadLine());
        Store("""{"count":3}""");
        using (var second = new Child("play", Folder)) Assert.Equal("playing", second.ReadLine());
        // The damaged value is spliced in as an SQL literal, which lets one string parameter stand
        // for a text, NULL or a number.
        using (var database = new SQLiteConnection(PathOf(PreferenceFile.Name)))
            database.Execute($"UPDATE preferences SET value = {damaged} WHERE key = ?", Note.kModelKey);

        using (var third = new Child("play", Folder)) Assert.Contains("saved progress was damaged", third.ReadLine());

        Assert.Equal("""{"count":3}""", Stored(PreferenceFile.BackupName));
        Assert.Equal("""{"count":3}""", Stored(PreferenceFile.Name));
        // No alert this time: the repair was written back, so the player is told only once.
        using (var fourth = new Child("play", Folder)) Assert.Equal("playing", fourth.ReadLine());
    }

    /// <summary>
    /// Reads the note's record unless another key is given, and returns null when there is no row
    /// for the key.
    /// </summary>
    string Stored(string file, string? key = null)
    {
        using var database = new SQLiteConnection(PathOf(file));
        return database.ExecuteScalar<string>("SELECT value FROM preferences WHERE key = ?", key ?? Note.kModelKey);
    }

    void Store(string note)
    {
        using var database = new SQLiteConnection(PathOf(PreferenceFile.Name));
        database.Execute("INSERT OR REPLACE INTO preferences VALUES (?, ?)", Note.kModelKey, note);
    }

    /// <summary>
    /// Takes ownership of the child and waits for it to exit by itself, so it suits only starts
    /// that are refused. An empty error output still splits into one empty line, which then fails
    /// the search for the reason.
    /// </summary>
    static void AssertRefusal(string reason, Child game)
    {
        using (game)
        {
            var (code, _, error) = game.End();
            Assert.Equal(1, code);
            Assert.Contains(reason, Assert.Single(error.Split('\n')));
        }
    }
}
