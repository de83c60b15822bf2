/*
 * Pulls samples out of the mixer by hand and compares them with silence, with earlier output or
 * with the decoded music files. A test starts sounds through Sound and then calls Listen, which
 * continues where the last call stopped, so the order and length of the calls matter. Tests that
 * need asset files of their own restart the game with the asset folder set to the data folder.
 */
using NVorbis;

namespace Pairlane.Engine.Tests;

public class MixerTests : EngineTest
{
    /// <summary>
    /// Counted in single floats over all channels, as is Second.
    /// </summary>
    const int Buffer = 2048;
    const int Second = Mixer.SampleRate * Mixer.Channels;

    Mixer Mixer => Game.Run.Mixer;

    [Fact]
    public void Sounds_begin_after_their_delay_add_up_and_follow_the_master_volume()
    {
        Sound.Play("root_click");
        var alone = Listen(Second);
        Assert.Contains(alone, sample => sample > 0.05);
        Assert.True(Mixer.IsSilent);

        Sound.MasterVolume = 0.25f;
        Sound.Play("root_click", delay: 0.5f);
        Sound.Play("root_click", delay: 0.5f);
        Assert.Equal(new float[Second / 2], Listen(Second / 2));
        // Two plays at a quarter of the volume add up to half of the first one. The comparison can
        // be exact because both factors are powers of two.
        Assert.Equal(alone.Select(sample => sample / 2), Listen(Second));
    }

    [Theory]
    [InlineData("sound off")]
    [InlineData("muted")]
    [InlineData("volume 0")]
    [InlineData("stopped")]
    [InlineData("paused")]
    public void Music_that_cannot_be_heard_counts_as_silence_from_the_start_or_after_a_short_fade(string why)
    {
        Action silence = why switch
        {
            "sound off" => () => Sound.MasterVolume = 0,
            "muted" => () => Sound.Playlist.ToggleMute(),
            "volume 0" => () => Sound.Playlist.Volume = 0,
            "stopped" => () => Sound.Playlist.Stop(),
            _ => Game.Pause,
        };
        foreach (var heardFirst in new[] { false, true })
        {
            // The first pass leaves the sound silenced, so the second needs a new start.
            Game.Restart();
            Sound.Playlist.Start("Background1");
            if (heardFirst) Assert.Contains(Listen(Second), sample => sample > 0.01);

            silence();
            // Music already heard gets one buffer to fade out; music not yet heard must count as
            // silent at once.
            if (heardFirst) Listen(Buffer);

            Assert.True(Mixer.IsSilent);
            Assert.Equal(new float[Buffer], Listen(Buffer));
        }
    }

    [Fact]
    public void Going_to_the_background_and_back_slides_the_music_out_and_in_again()
    {
        Sound.Playlist.Start("Background1");
        Listen(Second);

        Game.Pause();
        // The whole fade has to fit into this one buffer, as the next must be all zeros.
        var leaving = Listen(Buffer);
        Assert.Equal(new float[Buffer], Listen(Buffer));
        Game.Resume();
        var returning = Listen(Buffer);

        // Music stopped or started in the middle of a wave clicks.
        Assert.All([leaving[0], leaving[1], returning[^2], returning[^1]], sample => Assert.True(Math.Abs(sample) > 1e-4));
        Assert.All([leaving[^2], leaving[^1], returning[0], returning[1]], sample => Assert.True(Math.Abs(sample) < 1e-4));
    }

    [Fact]
    public void A_playlist_goes_from_clip_to_clip_and_round_again_without_losing_a_sample()
    {
        UsePlaylist("window-seat.ogg", "first-stars.ogg");
        var (first, second) = (Decode("window-seat.ogg"), Decode("first-stars.ogg"));
        // Both clips in full and a second of the first again: a sample lost or added at a join
        // would shift all that follows and fail the comparison.
        float[] expected = [.. first, .. second, .. first[..Second]];

        Sound.Playlist.Start("Test");

        // The first buffer fades in.
        Assert.True(Listen(expected.Length).AsSpan(Buffer).SequenceEqual(expected.AsSpan(Buffer)));
        Assert.Equal("window-seat", Sound.Playlist.CurrentClip);
    }

    [Fact]
    public void Missing_sounds_and_music_are_silent_and_hang_nothing()
    {
        UsePlaylist("missing.ogg");

        Sound.Playlist.Start("Test");
        Sound.Play("missing");

        // The two missing files may leave just one error between them; another would fail here or
        // when the test is disposed.
        ExpectError("missing");
        Assert.Equal(new float[Buffer], Listen(Buffer));
        Assert.True(Mixer.IsSilent);
    }

    [Fact]
    public void An_unreadable_sound_or_playlist_file_is_logged_and_stops_no_caller()
    {
        Game.Restart(machine => machine.AssetFolder = machine.DataFolder);
        // A folder with the name of the sound file is there but cannot be read as a file. The
        // playlists are valid JSON, yet an array where UsePlaylist writes an object.
        Directory.CreateDirectory(Path.Combine(Device.AssetFolder, "sounds", "click.wav"));
        var music = Directory.CreateDirectory(Path.Combine(Device.AssetFolder, "music"));
        File.WriteAllText(Path.Combine(music.FullName, "playlists.json"), "[]");

        Sound.Play("click");
        ExpectError("click");
        Sound.Playlist.Start("Test");
        Assert.Contains(Game.Errors, error => error.StartsWith("The playlists cannot be read"));
        Game.Machine.Log.Clear();
    }

    static string Packaged(string file) => Path.Combine(Machine.RepositoryRoot, "assets", "music", file);

    /// <summary>
    /// TotalSamples counts per channel, hence the product. The array has a second to spare and is
    /// cut to the number of samples read.
    /// </summary>
    static float[] Decode(string file)
    {
        using var reader = new VorbisReader(Packaged(file));
        var samples = new float[reader.TotalSamples * Mixer.Channels + Second];
        return samples[..reader.ReadSamples(samples)];
    }

    /// <summary>
    /// Restarts with one playlist, Test. Its clips are given by their paths in the repository's
    /// assets, because the asset folder is now the data folder, where only the list is written.
    /// </summary>
    void UsePlaylist(params string[] files) => Game.Restart(machine =>
    {
        var music = Directory.CreateDirectory(Path.Combine(machine.AssetFolder = machine.DataFolder, "music"));
        var playlists = new { Test = files.Select(Packaged) };
        File.WriteAllText(Path.Combine(music.FullName, "playlists.json"), System.Text.Json.JsonSerializer.Serialize(playlists));
    });

    /// <summary>
    /// Mixes in pieces of Buffer floats, the last one shorter if need be: 5,000 become 2,048, 2,048
    /// and 904.
    /// </summary>
    float[] Listen(int count)
    {
        var samples = new float[count];
        for (var at = 0; at < count; at += Buffer) Mixer.Mix(samples.AsSpan(at, Math.Min(Buffer, count - at)));
        return samples;
    }
}
