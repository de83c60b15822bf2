/*
 * Checks scrolling by wheel, drag and flick on a view 1000 units high that holds 50 rows of
 * buttons, with a mark that shows the position. The input is given in window pixels and the
 * offsets are read in layout units, so a drag of 100 pixels moves the content by 200. A clicked
 * row writes its text to Heard, which shows whether a gesture counted as a click or as a scroll.
 */
namespace Pairlane.Engine.Tests;

// The window is 960 pixels high, so a pixel is two layout units.
public class ScrollViewTests : EngineTest
{
    /// <summary>
    /// The view is centred here, and at offset 0 this point lies 500 units down, in the middle of
    /// row 2.
    /// </summary>
    static readonly Vector2 middle = new(270, 480);

    readonly ScrollView list;
    readonly Node mark;

    public ScrollViewTests()
    {
        var rows = Column(Enumerable.Range(0, 50).Select(row => ButtonSaying($"row {row}")));
        Show(ScrollView.Create(rows, new Node().Wide(10).As(out mark), out list).Tall(1000));
    }

    [Fact]
    public void The_wheel_scrolls_to_either_end_and_no_further_and_the_mark_shows_where()
    {
        Turn(-1000);
        // The rows are 200 high, 10,000 in all, and the view shows 1000 of that, which leaves 9000
        // to scroll.
        Assert.Equal(9000, list.Offset, precision: 1);
        Assert.Equal(list.Node.WorldBounds.Min.Y, mark.WorldBounds.Min.Y, precision: 3);
        Assert.Equal(["row 45", "row 46", "row 47", "row 48", "row 49"], Game.VisibleTexts);

        Turn(1000);
        Assert.Equal(0, list.Offset, precision: 1);
        Assert.Equal(list.Node.WorldBounds.Max.Y, mark.WorldBounds.Max.Y, precision: 3);
    }

    [Fact]
    public void A_drag_never_clicks_but_a_shaky_press_does()
    {
        // The pointer moves 5 pixels, little enough to remain a click.
        Game.Drag([middle, middle + new Vector2(3, -4)]);
        Expect("row 2");

        // The pointer is released where it was pressed, but having been 30 pixels away makes it a
        // drag for good.
        Game.Drag([middle, Up(30), middle]);
        Expect();
    }

    [Fact]
    public void A_drag_that_rests_before_its_release_leaves_the_content_under_the_pointer()
    {
        // The repeated last position lets the speed die away before the release, so the offset
        // stays at the dragged 200 units and nothing glides on.
        Game.Drag([middle, Up(50), .. Enumerable.Repeat(Up(100), 12)]);
        Game.Settle();

        Assert.Equal(200, list.Offset, precision: 1);
    }

    [Fact]
    public void A_flick_glides_on_and_a_press_stops_it_without_clicking()
    {
        Game.Drag([middle, Up(40), Up(80), Up(120)]);
        Game.Wait(0.1);
        var reached = list.Offset;
        // The drag alone accounts for 240 units, so anything from 500 up comes from the glide.
        Assert.InRange(reached, 500, 1000);

        Game.Tap(middle);
        Game.Settle();
        Assert.Equal(reached, list.Offset);
        Expect();
    }

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, -200, -100)]
    public void Only_a_bouncing_view_gives_way_at_its_end_and_it_springs_back(bool bounces, float lowest, float highest)
    {
        list.Bounces = bounces;

        Game.Run.Input.Press(middle);
        // The pointer goes 200 pixels down, a pull of 400 units past the top end. A bouncing view
        // yields only 100 to 200 of them, the other none.
        Game.Run.Input.Move(Up(-200));
        Game.Wait(1);
        Assert.InRange(list.Content.Position.Y, lowest, highest);

        Game.Run.Input.Release(Up(-200));
        Game.Settle();
        Assert.Equal((0, 0, null), (list.Offset, list.Content.Position.Y, Game.Run.TimeToNextFrame));
    }

    [Fact]
    public void Rows_beyond_the_edge_are_neither_drawn_nor_hit()
    {
        list.Content.Add(new Image(new RoundedBox(0), Color.White));
        Game.Tap(new Vector2(270, 800));
        Game.Step();
        using var picture = Game.Render();

        Expect();
        // The view covers the window from y = 230 to 730, so 728 is just inside its lower edge and
        // 732 just outside.
        Assert.Equal((255, 0), (picture.GetPixel(20, 728).Red, picture.GetPixel(20, 732).Red));
    }

    /// <summary>
    /// Pixel rows count downwards, so going up means subtracting.
    /// </summary>
    static Vector2 Up(float pixels) => middle - new Vector2(0, pixels);

    void Turn(float notches)
    {
        Game.Run.Input.Wheel(middle, notches);
        Game.Settle();
    }
}
