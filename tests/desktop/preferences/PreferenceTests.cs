using System.Diagnostics;
using SQLite;

namespace Pairlane.Desktop.Tests;

public class PreferenceTests : FolderTest
{
    string Database => PathOf(PreferenceFile.Name);

    [Fact]
    public void Values_keep_their_type_and_deletions_last()
    {
        Dictionary<string, object?> values = new()
        {
            ["digits"] = "007",
            ["number"] = int.MinValue,
            ["empty"] = "",
            ["'; DROP TABLE preferences; --"] = "Grüße 💎\n\"?\"",
            ["deleted"] = null,
        };
        Play(store => store["deleted"] = store["digits"] = 7);
        Play(store => values.ToList().ForEach(pair => store[pair.Key] = pair.Value));

        Play(store => Assert.Equal(values, values.Keys.ToDictionary(key => key, key => store[key])));
        Assert.Empty(Notices);
    }

    [Fact]
    public void A_value_that_was_set_survives_a_kill_at_any_moment() => KillWhileSaving("save", (store, confirmed) =>
    {
        Assert.InRange((int)store["count"]!, confirmed, confirmed + 1);
        Assert.Contains(store["record"], new[] { Child.Record(confirmed), Child.Record(confirmed + 1) });
    });

    [Fact]
    public void Values_set_together_survive_a_kill_together() => KillWhileSaving("save together", (store, confirmed) =>
    {
        var count = (int)store["count"]!;
        Assert.InRange(count, confirmed, confirmed + 1);
        Assert.True(Child.Record(count) == (string?)store["record"], $"The record does not go with the count {count}.");
    });

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("header overwritten")]
    [InlineData("schema overwritten")]
    [InlineData("middle overwritten")]
    public void A_damaged_file_is_kept_and_the_copy_from_the_last_good_start_takes_its_place(string damage)
    {
        Play(store => store["record"] = Child.Record(1));
        Play(store => store["record"] = Child.Record(2));
        var bytes = File.ReadAllBytes(Database);
        bytes = damage switch
        {
            "emptied" => [],
            "cut short" => bytes[..10_000],
            "header overwritten" => Overwritten(bytes, ..100),
            "schema overwritten" => Overwritten(bytes, 100..4096),
            _ => Overwritten(bytes, 4096..16_000),
        };
        File.WriteAllBytes(Database, bytes);

        Play(store => Assert.Equal(Child.Record(1), store["record"]));
        Play(store => Assert.Equal(Child.Record(1), store["record"]));

        Assert.Contains("preferences.damaged-1.db", Assert.Single(Notices));
        Assert.Equal(bytes, File.ReadAllBytes(PathOf("preferences.damaged-1.db")));
    }

    [Fact]
    public void Only_a_start_that_read_every_record_whole_leaves_its_copy_to_fall_back_on()
    {
        Play(store => store["record"] = Child.Record(1));
        Play(store => store["record"] = Child.Record(2));
        Play(store => store["record"] = Child.Record(3), readWhole: false);
        File.WriteAllText(Database, "damaged");

        Play(store => Assert.Equal(Child.Record(1), store["record"]));

        Assert.Contains("copy from the last good start", Assert.Single(Notices));
        Assert.Equal([PreferenceFile.BackupName, "preferences.damaged-1.db", PreferenceFile.Name],
            Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void The_values_of_the_copy_from_the_last_good_start_can_be_read_and_a_missing_value_reads_as_an_empty_text()
    {
        Play(store => store["record"] = "first");
        Play(store => store["record"] = "second");
        Play(store => store["record"] = "third", readWhole: false);
        using (var meddler = new SQLiteConnection(Database)) meddler.Execute("UPDATE preferences SET value = NULL");

        Play(store => Assert.Equal(("", "first", null), (store["record"], store.BackedUp("record"), store.BackedUp("other"))));
        Assert.Equal([PreferenceFile.BackupName, PreferenceFile.Name], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void When_the_copy_is_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        File.WriteAllText(Database, "first");
        File.WriteAllText(PathOf(PreferenceFile.BackupName), "second");

        Play(store => store["gems"] = 5);
        Play(store => Assert.Equal(5, store["gems"]));

        Assert.Contains("afresh", Assert.Single(Notices));
        Assert.Equal(["first", "second"], Directory.GetFiles(Folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Only_the_three_latest_damaged_files_are_kept()
    {
        foreach (var damage in (string[])["first", "second", "third", "fourth", "fifth"])
        {
            File.WriteAllText(Database, damage);
            Play(store => store["gems"] = 5);
        }

        Assert.Equal(["third", "fourth", "fifth"], Directory.GetFiles(Folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_failing_save_is_reported_once_and_made_up_for_when_saving_works_again()
    {
        Play(store =>
        {
            store.SavingFailed += Notices.Add;
            using var meddler = new SQLiteConnection(Database);
            meddler.Execute("ALTER TABLE preferences RENAME TO elsewhere");
            (store["a"], store["b"]) = (1, 2);
            meddler.Execute("ALTER TABLE elsewhere RENAME TO preferences");
            store["c"] = 3;
            Assert.Equal(6, meddler.ExecuteScalar<int>("SELECT sum(value) FROM preferences"));
        });

        Assert.Contains("cannot be saved", Assert.Single(Notices));
    }

    [Fact]
    public void Another_program_that_reads_the_file_while_the_game_has_it_open_takes_none_of_its_writes_away()
    {
        Play(store => store["a"] = 1);

        using var store = PreferenceFile.Open(Folder, Notices.Add);
        store["b"] = 2;
        Assert.Equal("2", Count());
        store["c"] = 3;

        Assert.Equal("3", Count());
        Assert.True(File.Exists(Database + "-wal"));
    }

    [Theory]
    [InlineData("write")]
    [InlineData("quit")]
    public void After_the_disk_was_full_the_next_write_or_the_quit_saves_all_that_was_left_unsaved(string end)
    {
        using var saver = new Child($"fill the disk, then {end}", Folder);
        var (last, told) = saver.ReadLine()!.Split(' ').Select(int.Parse).ToArray() is [var number, var failures]
            ? (number, failures)
            : default;
        if (end == "write") saver.Signal("KILL");
        saver.End();

        Assert.Equal(1, told);
        Play(store => Assert.Equal((last, Child.Record(last), end == "write" ? 1 : null),
            (store["count"], store["record"], store["after"])));
    }

    void KillWhileSaving(string role, Action<PreferenceStore, int> check)
    {
        var random = new Random(1);
        for (var round = 0; round < 12; round++)
        {
            using var saver = new Child(role, Folder);
            var first = saver.ReadLine();
            Thread.Sleep(random.Next(100));
            saver.Signal("KILL");
            var (_, output, error) = saver.End();
            var confirmed = int.Parse($"{first}\n{output}".Trim().Split('\n')[^1]);

            Assert.Empty(error);
            Play(store => check(store, confirmed));
        }
        Assert.Empty(Notices);
    }

    [Fact]
    public void The_index_of_the_log_has_every_block_before_the_game_writes_through_its_map()
    {
        Play(store => store["gems"] = 5);
        var index = Database + "-shm";
        using var reader = Process.Start(new ProcessStartInfo("sqlite3", [Database])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        reader.StandardInput.WriteLine("SELECT count(*) FROM preferences;");
        Assert.Equal("1", reader.StandardOutput.ReadLine());

        // The reader keeps the index as it is. On a file system of blocks smaller than a page, SQLite leaves holes such as
        // these, where a write through the map on a full disk kills the process.
        Run("fallocate", "--punch-hole", "--offset", "4096", "--length", "28672", index);
        Assert.Equal(4096, Allocated(index));
        Play(store => Assert.True(Allocated(index) >= 32768));

        reader.StandardInput.Close();
        reader.WaitForExit();
    }

    // Asked of another process, as a handle of this one would take SQLite's locks on the file away when closed.
    static long Allocated(string file) => long.Parse(Run("stat", "--format=%b", file)) * 512;

    static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.Trim();
    }

    // As the shell that comes with SQLite reads it: it takes the log away when it believes itself the last to use the file.
    string Count() => Run("sqlite3", Database, "SELECT count(*) FROM preferences");

    static byte[] Overwritten(byte[] bytes, Range range)
    {
        bytes.AsSpan(range).Fill(0xAB);
        return bytes;
    }

    void Play(Action<PreferenceStore> use, bool readWhole = true)
    {
        using var store = PreferenceFile.Open(Folder, Notices.Add);
        use(store);
        PreferenceFile.Settle(Folder, readWhole);
    }
}
