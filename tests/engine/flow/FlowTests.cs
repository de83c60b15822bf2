namespace Pairlane.Engine.Tests;

public class FlowTests : EngineTest
{
    public FlowTests()
    {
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
        Assert.Single(Game.Run.Root.FindAll<View>(includeInactive: true));
    }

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
        Heard.Clear();
        Game.Tap(Game.Find(clicked));
        Game.Step();

        Assert.Equal(DoubleClicks.IsTaken(seconds) ? [clicked] : [], Heard);
    }

    [Fact]
    public void Presses_and_back_keys_within_the_quiet_time_start_it_again_and_one_after_it_is_taken_at_once()
    {
        Flow.Send("go", "board");
        Game.Step();
        Game.Run.Input.ReleaseBackKey();
        for (var press = 0; press < 5; press++)
        {
            Game.Tap(Game.Find("board"));
            Game.Step(Input.QuietSeconds * 0.8);
        }
        Expect("build board", "hide menu", "show board");

        Game.Wait(Input.QuietSeconds);
        Game.Tap(Game.Find("board"));
        Game.Step();
        Expect("board");
    }

    [Fact]
    public void A_node_that_is_only_passed_through_and_a_signal_nobody_answers_show_nothing()
    {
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
