/*
 * Drives the debug panel as a player would, by clicking its options and typing into its number
 * field, and checks the effects on the global audio, settings and alerts. Each test starts its own
 * game through Open, which walks the menus to the panel. EnterNumber then edits the music volume
 * by finding its field through the value it shows, so it needs the panel to display the current
 * volume.
 */
using System.Reflection;
using Pairlane.DevTools;

namespace Pairlane.Tests;

public class DebugPanelTests
{
    [Fact]
    public void Every_option_is_listed_and_can_be_read()
    {
        using var game = Open();
        // Property accessors are special-name methods and are filtered out, so a property counts
        // once under its own name. The two names excepted are public members that aren't options.
        // An option added to the class but not listed on the panel makes the comparison below
        // fail.
        var members = typeof(DebugOptions).GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(member => member is PropertyInfo or MethodInfo { IsSpecialName: false })
            .Select(member => member.Name).Except([nameof(DebugOptions.Categories), nameof(DebugOptions.OnPropertyChanged)]);

        var listed = DebugOptions.Current!.Categories.SelectMany(category => category.Options).Select(option => option.Name);

        Assert.Equal(members.Order(), listed.Order());
        Assert.True(game.Shows(game.Player.userId!));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_panel_reads_again_what_an_option_says_has_changed()
    {
        using var game = Open();
        List<string?> changed = [];
        // Subscribing after the panel has opened keeps the list to the changes caused by the
        // clicks below.
        DebugOptions.Current!.PropertyChanged += (_, change) => changed.Add(change.PropertyName);

        game.Click("GetFCMToken");
        EnterNumber(game, "0.9");
        EnterNumber(game, "0.8");
        game.Follow("StopMusic", "NextSong", "ShuffPlaylist");

        // The order and the repeats are part of the check: both volume entries must notify, and
        // the three music clicks together give the last three names.
        Assert.Equal(["FCM_Token", "MusicVolume", "MusicVolume", "CurrentSong", "CurrentPlaylist", "CurrentSong"], changed);
        Assert.Equal(0.8f, Global.AudioManager.Volume);
        Assert.All([$"{0.8}", Global.AudioManager.CurrentSong!], text => game.ScrollTo(text));
    }

    [Fact]
    public void A_number_field_takes_a_typed_number_and_otherwise_keeps_the_value()
    {
        using var game = Open();
        EnterNumber(game, "0.35");
        Assert.Equal((0.35f, true), (Global.AudioManager.Volume, game.Shows("0.35")));

        // None of these may reach the volume. NaN parses as a number, and 1e40 is beyond the range
        // of a float, about 3.4e38, so a successful parse alone isn't enough to accept the text.
        foreach (var typed in new[] { "loud", "", "0.5.5", "NaN", "1e40", "-1e40" })
        {
            EnterNumber(game, typed);
            Assert.Equal(0.35f, Global.AudioManager.Volume);
        }

        game.Click("0.35");
        // Typing replaces the old value instead of adding to it, and the bar in the text below is
        // the caret. Backspace then removes the x, so that Enter gets a valid 0.6.
        game.Type("0.6x");
        Assert.True(game.Shows("0.6x|"));
        game.PressKey(EditKey.Backspace);
        game.PressKey(EditKey.Enter);
        Assert.Equal(0.6f, Global.AudioManager.Volume);

        // The back key drops the edit, so the typed 0.1 isn't stored.
        game.Click("0.6");
        game.Type("0.1");
        game.PressBack();
        Assert.Equal(0.6f, Global.AudioManager.Volume);
    }

    [Fact]
    public void A_field_under_a_question_takes_no_typing_and_a_click_elsewhere_ends_its_editing()
    {
        using var game = Open();
        EnterNumber(game, "0.35");

        game.Click("0.35");
        // While the alert is open, neither the typing nor Enter may reach the field or answer the
        // question. Clicking Yes is also a click outside the field, so the 0.5 typed afterwards
        // has no field to go to.
        new Alert("A question", "Is it here?", new("Yes")).Show();
        game.Settle();
        game.Type("2");
        game.PressKey(EditKey.Enter);
        Assert.Equal((0.35f, "A question"), (Global.AudioManager.Volume, Alert.Current?.Title));
        game.Click("Yes");
        game.Type("0.5");
        game.PressKey(EditKey.Enter);
        Assert.Equal((0.35f, true), (Global.AudioManager.Volume, game.Shows("0.35")));

        game.Click("0.35");
        game.Type("0.2");
        // The click on the title ends the editing without storing 0.2; the keyboard must hold no
        // field afterwards, or the Enter below could still commit it.
        game.Click("Debug Panel");
        game.PressKey(EditKey.Enter);
        Assert.Equal((0.35f, true, null), (Global.AudioManager.Volume, game.Shows("0.35"), game.Run.Input.Keyboard.Field));
    }

    [Fact]
    public void The_switches_are_saved_and_the_daily_spin_is_then_always_due()
    {
        using var game = Open().Follow("DebugNotification", "DebugDailySpin");

        // Only what was saved survives the restart, so the checks below read the stored switches.
        game.Restart();

        Assert.True(Global.SystemSettings.NotificationDebugEnabled);
        Assert.Equal(PanelManager.PanelTypes.DailySpin, game.Panel);
    }

    [Fact]
    public void The_panel_steps_aside_for_the_daily_spin()
    {
        using var game = Open().Follow("OpenDailySpin");

        Assert.Equal((true, false), (game.Shows("Spin"), game.Shows("Debug Panel")));
    }

    /// <summary>Clicks the music volume's field, types, and presses Enter.</summary>
    static void EnterNumber(TestGame game, string typed)
    {
        // The format gives one to three decimals, such as 0.35 or 1.0, and must match the text on
        // the panel, since the click finds the field by it.
        game.Click($"{Global.AudioManager.Volume:0.0##}");
        game.Type(typed);
        game.PressKey(EditKey.Enter);
    }

    /// <summary>
    /// The order matters: the Debugger switch is what brings the Debug Trigger into being.
    /// </summary>
    static TestGame Open() => TestGame.Start().OpenDebugView().Follow("Debugger", "Debug Trigger");
}
