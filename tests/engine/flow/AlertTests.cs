/*
 * Opens alerts over a screen that has one button and one handler for the back key, and records in
 * Heard what reacts and in which order. The presenter set in the constructor shows an alert as a
 * single button that closes it with its positive answer. Ask records the answer and the dismissal
 * separately, so that their order can be checked.
 */
namespace Pairlane.Engine.Tests;

public class AlertTests : EngineTest
{
    public AlertTests()
    {
        Alert.Presenter = alert => Column(Text(alert.Message).Tall(200).With(new Button(() => alert.Close(alert.Positive))));
        Show(ButtonSaying("below").With(new Puppet { Back = Say("back below") }));
    }

    [Fact]
    public void Alerts_show_one_at_a_time_in_order_and_call_their_button_before_their_dismissal()
    {
        // "third" is asked for only when "first" is answered; "second" is waiting by then and goes
        // before it.
        Ask("first", then: () => Ask("third"));
        Ask("second");
        Game.Settle();

        foreach (var message in new[] { "first", "second", "third" })
        {
            Assert.Equal(["below", message], Game.VisibleTexts);
            Game.Click(message);
            Expect($"yes to {message}", $"{message} is gone");
        }
        Assert.Null(Alert.Current);
    }

    [Fact]
    public void Nothing_under_an_alert_reacts_and_each_back_key_dismisses_one()
    {
        Ask("first");
        Ask("second");
        Game.Settle();
        Game.Click("below");

        for (var i = 0; i < 3; i++) Game.PressBack();

        Expect("first is gone", "second is gone", "back below");
    }

    public static IEnumerable<object[]> SecondClicks => DoubleClicks.Gaps.Select(seconds => new object[] { seconds });

    [Theory]
    [MemberData(nameof(SecondClicks))]
    public void An_alert_takes_no_click_and_no_back_key_within_the_double_click_time_after_it_opens_nor_does_what_it_uncovers(
        double seconds)
    {
        var taken = DoubleClicks.IsTaken(seconds);
        Ask("first");
        Game.Step();
        // This back key comes right after the opening and must be refused, or "first is gone"
        // would be heard without a yes.
        Game.Run.Input.ReleaseBackKey();
        Game.Wait(seconds);
        Game.Tap(Game.Find("first"));
        Game.Step();
        Expect(taken ? ["yes to first", "first is gone"] : []);

        // Closes "first" if its click was refused. The gap is then measured anew, from the closing
        // of "second".
        Alert.Current?.Close(null);
        Ask("second");
        Game.Settle();
        Alert.Current!.Close(null);
        Heard.Clear();
        Game.Wait(seconds);
        Game.Tap(Game.Find("below"));
        Game.Step();
        Expect(taken ? ["below"] : []);
    }

    [Fact]
    public void An_alert_that_opens_during_a_press_takes_the_click_away()
    {
        var pixel = Game.PixelOf(Game.Find("below"));
        // The press begins on the button below, but the alert is open before the release, so
        // neither may take the click.
        Game.Run.Input.Press(pixel);
        Game.Step();

        Ask("first");
        Game.Run.Input.Release(pixel);
        Game.Step();

        Expect();
    }

    /// <summary>
    /// A null "then" adds nothing to the button's action; otherwise it runs after the answer is
    /// recorded.
    /// </summary>
    void Ask(string message, Action? then = null) =>
        new Alert("", message, new("Yes", Say($"yes to {message}") + then)) { OnDismissed = Say($"{message} is gone") }.Show();
}
