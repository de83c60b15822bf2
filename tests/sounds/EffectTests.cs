/*
 * Checks the shipped effect files against their score and against limits measured by Meter. The
 * first test ties the files to what the score renders now, so changing the score or the
 * synthesiser means rendering the files again. The others judge the files by sound alone.
 */
using static Pairlane.Sounds.Tests.Meter;

namespace Pairlane.Sounds.Tests;

public class EffectTests
{
    [Fact]
    public void The_shipped_effects_are_what_their_score_renders()
    {
        var scored = EffectScore.Read(Path.Combine(Shipped.Scores, "effects.score"));

        Assert.Equal(scored.Select(effect => effect.Name).Order(), Shipped.Effects.Keys.Order());
        // The tolerance is about three 16-bit steps (1/32767 is roughly 0.00003), which leaves
        // room for rounding in the file.
        Assert.All(scored, effect =>
            Assert.Equal(effect.Render(), Shipped.Effects[effect.Name], (a, b) => Math.Abs(a - b) < 0.0001));
    }

    [Fact]
    public void Effects_are_prompt_even_and_leave_room_to_overlap() => Assert.All(Shipped.Effects, effect =>
    {
        Assert.InRange(Peak(effect.Value[..(Second / 100)]), -26, 0);
        Assert.InRange(LoudestTenth(effect.Value), -26.5, -17.5);
        Assert.InRange(Peak(effect.Value), -18, -7.5);
    });

    [Fact]
    public void No_effect_clicks()
    {
        // Tries the meter first: a jump from silence to 0.01 is -40 dB.
        Assert.InRange(Click([.. Enumerable.Repeat(0.01f, 100)]), -41, -39);
        Assert.All(Shipped.Effects, effect => Assert.InRange(Click(effect.Value), -200, -60));
    }

    [Theory]
    [InlineData("game01_correct", 1, 8)]
    [InlineData("game05_tap", 0, 7)]
    [InlineData("game07_tap", 1, 12)]
    public void Numbered_effects_climb_C_major_at_one_loudness(string family, int first, int last)
    {
        var rungs = Enumerable.Range(first, last - first + 1).Select(number => Shipped.Effects[family + number]).ToList();
        var keys = rungs.ConvertAll(StrongestKey);

        // Equal only if the keys strictly rise, as a repeat shortens the distinct list.
        Assert.Equal(keys.Distinct().Order(), keys);
        Assert.All(keys, key => Assert.True(key % 12 is 0 or 2 or 4 or 5 or 7 or 9 or 11));
        Assert.InRange(rungs.Max(LoudestTenth) - rungs.Min(LoudestTenth), 0, 1.5);
    }
}
