/*
 * Covers the Options screen: its switches, the colour of buttons that discard progress, and the
 * two policy pages. The tests click captions as a player would and compare the result with the
 * sound, the player record or the opened addresses. Restarts show which choices were saved, and
 * Face supplies the colours to compare.
 */
namespace Pairlane.Tests;

public class OptionsTests
{
    [Fact]
    public void Switches_act_at_once_and_hold_after_a_restart()
    {
        using var game = TestGame.Start();
        game.Click("Options");

        // The caption carries the state, so finding "Sound: ON" also proves that the switch was on
        // before the click.
        foreach (var option in new[] { "Sound", "Music", "Reminders" }) game.Click($"{option}: ON");
        Assert.Equal((0, null, false), (Sound.MasterVolume, Global.AudioManager.CurrentSong, game.Player.reminders));

        game.Restart();
        game.Click("Options");
        // Read after the restart, so the saved choice must have been applied to the audio and not
        // just to the switches.
        Assert.Equal((0, null), (Sound.MasterVolume, Global.AudioManager.CurrentSong));
        Assert.All(Scenes.FindAll<ToggleController>(), toggle => Assert.False(toggle.isOn));

        foreach (var option in new[] { "Sound", "Music", "Reminders" }) game.Click($"{option}: OFF");
        Assert.Equal((1, 1, true), (Sound.MasterVolume, game.Player.soundPercent, game.Player.reminders));
        Assert.NotNull(Global.AudioManager.CurrentSong);
        Assert.All(Scenes.FindAll<ToggleController>(), toggle => Assert.True(toggle.isOn));
    }

    [Theory]
    [InlineData("Options", "Reset Progress", "Yes, Reset")]
    [InlineData("Pairlane", "Back", "Yes, Quit")]
    [InlineData("Chainwise", "Reset", "Yes, Reset")]
    [InlineData("Glossorama", "Back", "Yes, Quit")]
    public void A_question_whose_yes_throws_progress_away_shows_it_in_the_tone_of_the_progress_reset(
        string place, string button, string yes)
    {
        using var game = TestGame.Start().Follow("Options");
        // Taken while the Options screen is open, since the button has to be on the screen to be
        // found. It is the reference colour for all four cases.
        var danger = Face(game, "Reset Progress");
        game.PressBack();

        if (place == "Options") game.Click("Options");
        else if (game.Open(place).Board is PairBoardLogic) game.MakePairs(1);
        else game.Spell(game.Answer[..1]);
        game.Click(button);

        Assert.Equal(danger, Face(game, yes));
        // Guards against a pass in which all buttons simply share one colour.
        Assert.NotEqual(danger, Face(game, "No, Cancel"));
    }

    [Theory]
    [InlineData("Privacy Policy", "PrivacyPolicyUrl", "stored")]
    [InlineData("Terms of Service", "TermsOfServiceUrl", "warranty")]
    public void A_policy_opens_in_the_game_unless_a_setting_names_its_address(string title, string setting, string word)
    {
        using var game = TestGame.Start();
        game.Click("Options");

        game.Click(title);
        Assert.True(game.Shows(word));
        game.PressBack();
        Assert.Empty(game.Machine.OpenedUrls);

        // Set while the game is running, so the address must be looked up at each click and not
        // once at the start.
        game.Machine.Settings[setting] = "https://example.org/legal";
        game.Click(title);
        Assert.Equal(["https://example.org/legal"], game.Machine.OpenedUrls);
        Assert.True(game.Shows("Options"));
    }

    /// <summary>
    /// Climbs from the label with this text to an Image above it, which is the face of the button.
    /// </summary>
    static Color Face(TestGame game, string text) => game.Find(text).FindInParents<Image>()!.Color;
}
