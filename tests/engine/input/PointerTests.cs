/*
 * Drives the pointer input against four tiles and a button and compares the events that come back.
 * The constructor subscribes to the shared touch events, and each report is written to Heard as a
 * word and the picked node's name. A test then queues presses, moves and releases, steps the frame
 * that delivers them, and lets Expect compare what was heard since the last check.
 */
namespace Pairlane.Engine.Tests;

public class PointerTests : EngineTest
{
    readonly Node[] tiles;

    public PointerTests()
    {
        // The tiles a to d stand at x = -1.5, -0.5, 0.5 and 1.5 and are 0.9 wide, so a gap of 0.1
        // keeps neighbours from overlapping.
        tiles = [.. "abcd".Select((name, i) => Game.Add(new Node($"{name}").Sized(0.9f).At(i - 1.5f, 0).With(new TouchArea())))];
        Touch.Started += Report("start");
        Touch.Down += Report("down");
        Touch.Dragged += Report("drag");
        Touch.Ended += Report("up");
    }

    Input Input => Game.Run.Input;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(2000, 700)]
    [InlineData(300, 1500)]
    public void A_press_and_release_inside_one_frame_is_one_touch_in_a_window_of_any_shape(int width, int height)
    {
        Game.Resize(width, height);

        Game.Click(tiles[3]);

        Expect("start d", "up d");
    }

    [Fact]
    public void A_resting_touch_is_reported_every_frame_and_a_fast_drag_visits_every_node_on_its_way()
    {
        Input.Press(Game.PixelOf(tiles[0]));
        // Three frames give one start and two downs, because the frame that starts a touch does
        // not also report it as resting.
        Game.Wait(3 * TestRun.FrameSeconds);
        Expect("start a", "down a", "down a");

        // No move is sent between a and d, so b and c are heard only if the input fills in the
        // path between the two positions.
        Input.Release(Game.PixelOf(tiles[3]));
        Game.Step();
        Expect("drag b", "drag c", "drag d", "drag d", "up d");
    }

    [Fact]
    public void Pausing_ends_a_touch()
    {
        Input.Press(Game.PixelOf(tiles[0]));
        Game.Step();

        // No frame is stepped after the press was reported, so the "up a" has to come from the
        // pause itself.
        Game.Pause();
        Game.Resume();

        Expect("start a", "up a");
    }

    [Fact]
    public void The_topmost_target_takes_the_press_and_sorting_outranks_tree_order()
    {
        Show(ButtonSaying("button"));
        Game.Click(tiles[0]);
        Expect("button");

        tiles[0].Sorting = new(SortingLayer.Foreground);
        Game.Click(tiles[0]);
        Expect("start a", "up a");
    }

    [Fact]
    public void A_button_answers_hover_and_press_but_is_clicked_only_by_a_release_on_it()
    {
        Show(Column(ButtonSaying("button").As(out var node)));
        var button = node.Get<Button>()!;
        button.StateChanged += state => Heard.Add($"{state}");

        Input.Move(Game.PixelOf(node));
        Game.Step();
        Assert.True(Input.IsPointingAtTarget);
        // The release lands on a tile, so the button returns to Normal and its own text, which a
        // click would add, stays out of the list.
        Game.Drag(node, tiles[0]);
        Expect("Hovered", "Pressed", "Normal");

        // The click handler hides its own button, which must still end up Normal and not stay
        // Pressed or Hovered.
        button.OnClick = () => node.Active = false;
        Game.Click(node);
        Assert.Equal(ButtonState.Normal, button.State);
        Heard.Clear();

        node.Active = true;
        button.Interactable = false;
        Game.Click(node);
        Expect();
        Assert.False(Input.IsPointingAtTarget);
    }

    Action<Gesture> Report(string what) => gesture =>
    {
        // A gesture that picked no node leaves no entry.
        if (gesture.Picked is { } node) Heard.Add($"{what} {node}");
    };
}
