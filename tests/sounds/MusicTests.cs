/*
 * Checks each shipped piece of music for length, looping, clicks and loudness, and the music
 * folder for its playlists and size. The theories take their names from the score files, and each
 * name looks up decoded channels in Shipped.Music, so a score without a sound file fails. Left and
 * right are measured separately.
 */
using Newtonsoft.Json;
using static Pairlane.Sounds.Tests.Meter;

namespace Pairlane.Sounds.Tests;

public class MusicTests
{
    public static TheoryData<string> Pieces =>
        [.. Directory.GetFiles(Path.Combine(Shipped.Scores, "music")).Select(path => Path.GetFileNameWithoutExtension(path))];

    [Theory, MemberData(nameof(Pieces))]
    public void A_piece_lasts_its_bars_and_repeats_without_a_gap(string name)
    {
        var piece = MusicScore.Read(Path.Combine(Shipped.Scores, "music", name + ".score"));
        // For example, 32 bars of 4 beats at tempo 120 last 32 * 4 * 60 / 120 = 64 seconds.
        var seconds = piece.Bars * piece.Beats * 60 / piece.Tempo;

        Assert.True(seconds >= 60);
        Assert.All(Shipped.Music[name], channel =>
        {
            Assert.Equal(seconds * Second, channel.Length, tolerance: 1);
            // Joins the last second to the first, as a loop plays them. Each of the 20 tenths must
            // stay above -66 dB, so a silent tail or start fails.
            float[] seam = [.. channel[^Second..], .. channel[..Second]];
            Assert.InRange(seam.Chunk(Second / 10).Min(Level), -66, 0);
        });
    }

    [Theory, MemberData(nameof(Pieces))]
    public void A_piece_has_no_click_inside_or_at_either_end(string name) => Assert.All(Shipped.Music[name], channel =>
    {
        Assert.InRange(Click(channel), -200, -60);
        // A sample of exactly zero has a peak of minus infinity, so the range has to begin there.
        Assert.InRange(Peak([channel[0], channel[^1]]), double.NegativeInfinity, -60);
    });

    [Theory, MemberData(nameof(Pieces))]
    public void A_piece_is_as_loud_as_the_others_and_well_under_the_effects(string name)
    {
        var effects = Shipped.Effects.Values.Select(LoudestTenth).ToList();

        Assert.All(Shipped.Music[name], channel =>
        {
            Assert.InRange(Level(channel), -34, -32);
            Assert.InRange(Peak(channel), -22, -13);
            Assert.True(Level(channel) < effects.Average() - 10);
            // Even the loudest second of music stays below the quietest effect.
            Assert.True(channel.Chunk(Second).Max(Level) < effects.Min());
        });
    }

    [Fact]
    public void Each_piece_has_its_own_playlist_and_a_place_in_the_full_one()
    {
        var json = File.ReadAllText(Path.Combine(Shipped.MusicFolder, "playlists.json"));
        var playlists = JsonConvert.DeserializeObject<Dictionary<string, string[]>>(json)!;
        var files = Shipped.Music.Keys.Select(name => name + ".ogg").Order();

        // Taking the full playlist out leaves the ones that must hold exactly one piece each.
        Assert.True(playlists.Remove("BackgroundAll", out var all));
        Assert.Equal(files, all.Order());
        Assert.Equal(files, playlists.Values.Select(playlist => Assert.Single(playlist)).Order());
    }

    [Fact]
    public void Music_and_effects_together_fit_in_eight_megabytes()
    {
        var files = Directory.GetFiles(Shipped.MusicFolder).Concat(Directory.GetFiles(Shipped.EffectFolder));

        Assert.InRange(files.Sum(path => new FileInfo(path).Length), 1, 8_000_000);
    }
}
