namespace Pairlane.Engine.Tests;

public class FlowTests : EngineTest
{
    public FlowTests()
    {
        Game.Add(new FlowController(
            [Screen("menu"), Screen("board") with { Afresh = true, Back = new("go", "menu") }, Screen("passage")],
            new Template("gift", () => Text("gift")), new Template("news", () => Text("news"))));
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

    [Fact]
    public void A_screen_takes_no_press_and_no_back_key_until_it_has_appeared_nor_a_quick_one_after_a_press_it_refused()
    {
        Flow.Send("go", "board");
        Game.Step();
        Game.Run.Input.ReleaseBackKey();
        for (var press = 0; press < 5; press++)
        {
            Game.Tap(Game.Find("board"));
            Game.Step(Input.AppearSeconds * 0.7);
        }
        Expect("build board", "hide menu", "show board");

        Game.Wait(Input.AppearSeconds);
        Game.Click("board");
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
