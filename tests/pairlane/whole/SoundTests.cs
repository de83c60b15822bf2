/*
 * Plays each listed sound by itself and measures the mixer's output, so a missing, silent or
 * overdriven sound fails. The music is stopped first, because it would keep the mixer from falling
 * silent between sounds.
 */
namespace Pairlane.Tests;

public class SoundTests
{
    [Fact]
    public void Every_name_that_the_game_plays_can_be_heard()
    {
        using var game = TestGame.Start();
        string[] names =
        [
            "root_click", "root_gems", "game00_correct", "game01_wrong", "game07_rotate", "word",
            .. Numbered("game01_correct", 1, 8), .. Numbered("game05_tap", 0, 7), .. Numbered("game07_tap", 1, 12),
            .. Enum.GetNames<FireworkAudios>(),
        ];
        Global.AudioManager.StopMusic();

        Assert.All(names, name =>
        {
            while (!game.Run.Mixer.IsSilent) Listen();
            Sound.Play(name);
            // Takes the loudest sample of the first second: above 0.02 counts as heard, and 0.99
            // is the ceiling.
            Assert.InRange(Listen().Max(), 0.02f, 0.99f);
        });

        float[] Listen()
        {
            var second = new float[Mixer.SampleRate * Mixer.Channels];
            game.Run.Mixer.Mix(second);
            return second;
        }
    }

    static IEnumerable<string> Numbered(string name, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => $"{name}{number}");
}
