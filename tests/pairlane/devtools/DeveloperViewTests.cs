/*
 * Checks the developer tools reached from the options and the debug view: the feedback mail, the
 * debugger switch, the list of saved records and the test video. Each test starts its own game,
 * preparing the fake machine first where settings, app id or stored preferences matter. It then
 * clicks through the screens and reads the result from the screen, the player or the URLs the
 * machine was asked to open.
 */
namespace Pairlane.Tests;

public class DeveloperViewTests
{
    /// <summary>
    /// The app id selects the store line, and an unknown id leaves the version blank with no store
    /// line at all. An address with a query part is dropped whole, so its bcc never gets into the
    /// mail.
    /// </summary>
    [Theory]
    [InlineData("", "", "com.larkspin.pairlane", "Version: 1.0 b1\nStore: Google\n")]
    [InlineData("help@example.org", "help@example.org", "com.larkspin.pairlane.amazon", "Version: 1.0 b1\nStore: Amazon\n")]
    [InlineData("", "", "unknown", "Version: \n")]
    [InlineData("help@example.org?bcc=all@example.org", "", "com.larkspin.pairlane", "Version: 1.0 b1\nStore: Google\n")]
    public void The_feedback_mail_tells_the_build_and_the_device(string setting, string address, string appId, string build)
    {
        using var game = TestGame.Start(machine => (machine.Settings["SupportAddress"], machine.AppId) = (setting, appId));
        // The plus and the ampersand must be escaped, since a bare ampersand would end the body
        // field of the mailto URL.
        game.Player.userId = "a+b&c";

        game.Follow("Options", "Version", "Send Feedback");

        var body = $"Please enter your feedback here\n\n--\nGame Name: Pairlane\n{build}"
            + "Game Id: a+b&c\nDevice Model: Test Bench\nOperating System: Test OS 1.0\n";
        var mail = Assert.Single(game.Machine.OpenedUrls);
        Assert.Equal($"mailto:{address}?subject=Pairlane%20Feedback&body={Uri.EscapeDataString(body)}", mail);
    }

    [Fact]
    public void The_debugger_switch_brings_the_trigger_and_is_remembered()
    {
        using var game = TestGame.Start().OpenDebugView();
        // Inactive nodes are searched too, so the trigger has to be absent, not just hidden.
        Assert.DoesNotContain(game.Run.Root.Descendants(includeInactive: true), node => node.Name == "Debug Trigger");

        game.Click("Debugger");
        game.Restart();
        game.DismissPanels().Follow("Debug Trigger");
        Assert.True(game.Shows("Debug Panel"));
        game.PressBack();

        // The second click turns the switch off again.
        game.OpenDebugView().Click("Debugger");
        Assert.False(Global.IsDevelopment);
        Assert.Throws<InvalidOperationException>(() => game.Find("Debug Trigger"));
    }

    [Fact]
    public void The_saved_records_are_shown_indented_and_anything_else_as_it_is()
    {
        using var game = TestGame.Start(machine =>
        {
            // The date must keep its text and offset; a parser that turned it into a date value
            // could write it back differently.
            machine.Preferences["a"] = """{"day":"2026-03-10T00:00:00+02:00"}""";
            machine.Preferences["b"] = "{oh no}";
            machine.Preferences["c"] = 7;
            // This looks like a number, but read as one it would become 12000, so it has to be
            // shown untouched.
            machine.Preferences["d"] = "0012e3";
        });

        game.OpenDebugView().Click("Saved Records");
        Assert.All(["{\n    \"day\": \"2026-03-10T00:00:00+02:00\"\n}", "{oh no}", "7", "0012e3"], text => game.Find(text));

        game.PressBack();
        Assert.Equal(("Debug View", false), (game.ScreenName, game.Shows("{oh no}")));
    }

    [Fact]
    public void A_test_video_pays_like_any_other()
    {
        using var game = TestGame.Start().OpenDebugView();

        game.Click("Rewarded Video");
        game.Wait(1);

        Assert.Equal(Global.RemoteConfig.rewardedOffer_gems, game.Player.gems);
    }
}
