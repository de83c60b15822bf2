/*
 * Drives a flow controller of three screens and three popups by signals, and records in Heard
 * which screens are built, shown and hidden and which buttons react. The constructor opens the
 * menu and checks off its events, so a test begins there with an empty list. Tests that time input
 * after a change make that change through Flow directly, since Go would let the game settle first.
 */
namespace Pairlane.Engine.Tests;

public class FlowTests : EngineTest
{
    public FlowTests()
    {
        // "menu" is kept between visits, while "board" is built afresh and names "menu" as its way
        // back.
        Game.Add(new FlowController(
            [Screen("menu"), Screen("board") with { Afresh = true, Back = new("go", "menu") }, Screen("passage")],
            new Template("gift", () => Text("gift")), new Template("news", () => Text("news")),
            new Template("offer", () => ButtonSaying("offer"))));
        Go("menu");
        Expect("build menu", "show menu");
    }

    [Fact]
    public void A_kept_view_is_built_once_and_a_fresh_one_for_every_visit()
    {
        Go("board");
        Expect("build board", "hide menu", "show board");
        Go("board");
        Expect("build board", "hide board", "show board");

        Game.PressBack();
        Expect("hide board", "show menu");
        // Inactive nodes are searched too, so the boards that were left must be gone from the tree
        // and not merely hidden.
        Assert.Single(Game.Run.Root.FindAll<View>(includeInactive: true));
    }

    /// <summary>
    /// The second part is the text clicked after the change: what was opened, or what the closed
    /// popup uncovers.
    /// </summary>
    static readonly Dictionary<string, (Action Make, string Clicked)> changes = new()
    {
        ["a screen opens"] = (() => Flow.Send("go", "menu"), "menu"),
        ["a popup opens"] = (() => Flow.ShowPopup("offer"), "offer"),
        ["a popup closes"] = (() => Flow.HidePopup(), "board"),
    };

    public static IEnumerable<object[]> ChangesAndSecondClicks => DoubleClicks.Of(changes.Keys);

    [Theory]
    [MemberData(nameof(ChangesAndSecondClicks))]
    public void A_click_is_not_taken_within_the_double_click_time_after_a_screen_or_popup_opens_or_closes(
        string change, double seconds)
    {
        Go("board");
        if (change == "a popup closes") Flow.ShowPopup("gift");
        Game.Settle();
        var (make, clicked) = changes[change];

        make();
        Game.Wait(seconds);
        // Drops the records of building and showing, so that only the click can be left.
        Heard.Clear();
        Game.Tap(Game.Find(clicked));
        Game.Step();

        Assert.Equal(DoubleClicks.IsTaken(seconds) ? [clicked] : [], Heard);
    }

    public static IEnumerable<object[]> SteadyPresses =>
        from back in new[] { false, true } from every in new[] { 0.3, 0.4, 0.5, 0.55 } select new object[] { back, every };

    [Theory]
    [MemberData(nameof(SteadyPresses))]
    public void Presses_and_back_keys_refused_in_the_quiet_time_do_not_make_it_longer(bool back, double every)
    {
        Flow.Send("go", "board");
        Game.Step();
        var waited = 0.3;
        Game.Wait(waited);
        // Step takes one frame, so the wait is one frame shorter and the attempts are "every"
        // seconds apart. With 0.4 they come at 0.3, 0.7, 1.1 and so on, until one is taken.
        for (Heard.Clear(); waited < 3; waited += every)
        {
            if (back) Game.Run.Input.ReleaseBackKey();
            else Game.Tap(Game.Find("board"));
            Game.Step();
            if (Heard.Count > 0) break;
            Game.Wait(every - TestRun.FrameSeconds);
        }

        Assert.Equal(back ? ["hide board", "show menu"] : ["board"], Heard);
        // The quiet time can end just after an attempt, so the one taken may come up to an
        // interval later. If refusals made it longer, the attempt would come later still or not at
        // all.
        Assert.InRange(waited, Input.QuietSeconds - TestRun.FrameSeconds, Input.QuietSeconds + every);
    }

    [Fact]
    public void What_shows_and_hides_on_its_own_within_a_screen_holds_no_input()
    {
        Go("board");
        var screen = Game.Find("board").Parent!;
        var blinks = 0;
        var badge = screen.Add(Text("new").OnShown(() => blinks++));
        var reward = screen.Add(ButtonSaying("reward").At(0, 600).With(new View(), out var rewardView).Hidden());
        // The badge turns on or off frame by frame, so a quiet time begun by such a change would
        // swallow the taps below.
        Game.Add(new Puppet { EachFrame = () => badge.Active = !badge.Active });

        Heard.Clear();
        rewardView.Show(instant: true);
        for (var frame = 0; frame < 4; frame++)
        {
            Game.Tap(Game.Find("board"));
            Game.Step();
        }
        Game.Tap(Game.PixelOf(reward));
        Game.Step();

        Assert.Equal(["board", "board", "board", "board", "reward"], Heard);
        // Without this check the test could pass with a badge that never blinked.
        Assert.True(blinks >= 2);
    }

    [Fact]
    public void A_node_that_is_only_passed_through_and_a_signal_nobody_answers_show_nothing()
    {
        // No frame passes between the two signals, so the passage is left before it is built and
        // the menu is not shown anew.
        Flow.Send("go", "passage");
        Flow.Send("go", "menu", "with a message");
        Go("nowhere");

        Expect();
        Assert.Equal(["menu"], Game.VisibleTexts);
    }

    [Fact]
    public void Popups_queue_up_once_each_and_take_all_input()
    {
        Go("board");
        Heard.Clear();
        // The second "gift" is dropped, since one is already there: after "news" nothing is left
        // to show and the board reacts again.
        foreach (var popup in new[] { "gift", "news", "gift" }) Flow.ShowPopup(popup);

        Game.Click("board");
        Game.PressBack();
        Expect();
        Assert.Equal(["board", "gift"], Game.VisibleTexts);

        Flow.HidePopup();
        Assert.Equal(["board", "news"], Game.VisibleTexts);
        Flow.HidePopup();
        Game.Settle();
        Game.Click("board");
        Expect("board");
    }

    /// <summary>
    /// The function runs when a view is needed and not when the node is made, so "build" is
    /// recorded once for each view created.
    /// </summary>
    FlowNode Screen(string name) => new(name, new("go", name), () =>
    {
        Heard.Add($"build {name}");
        return Canvas.Create(null, ButtonSaying(name)).OnShown(Say($"show {name}")).OnHidden(Say($"hide {name}"));
    });

    void Go(string name)
    {
        Flow.Send("go", name);
        Game.Settle();
    }
}
