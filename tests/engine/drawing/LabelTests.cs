/*
 * Draws labels in nodes of known size and measures the inked pixels, to check that a text stays
 * inside and shrinks only when it would not fit. A second test checks that a wrapping label in a
 * column pushes its neighbour down and keeps its size.
 */
namespace Pairlane.Engine.Tests;

public class LabelTests : EngineTest
{
    const string Riddle = "It has keys but no locks, and pedals but no wheels";

    [Theory]
    [InlineData("Ok", false, 400, 200, false)]
    [InlineData(Riddle, false, 400, 200, true)]
    [InlineData(Riddle, true, 600, 400, false)]
    [InlineData(Riddle, true, 400, 120, true)]
    [InlineData("Incomprehensibilities", true, 440, 400, true)]
    [InlineData("three\n\nlines", false, 400, 100, true)]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW", true, 60, 300, true)]
    public void Text_stays_in_its_node_and_shrinks_only_if_it_must(string text, bool wrap, int width, int height, bool shrinks)
    {
        var label = new Label(text, Nunito, 50, Color.White) { Wrap = wrap };
        Game.Resize(1080, 1920);
        Show(new Node().Sized(width, height).With(label));

        using var picture = Game.Render();
        // Finds how far the ink reaches across and down from the picture's centre at 539.5, 959.5.
        // The 1080 used to split the index has to match the width given to Resize.
        var ink = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 64)
            .Select(pixel => Vector2.Abs(new(pixel.Index % 1080 - 539.5f, pixel.Index / 1080 - 959.5f))).Aggregate(Vector2.Max);

        Assert.InRange(ink.X, 10, width / 2);
        Assert.InRange(ink.Y, 5, height / 2);
        Assert.Equal(shrinks, label.FittedSize < 50);
        // A text that fills its node reaches 0.5, so a shrunk one must fill more than 76 percent
        // in at least one direction.
        if (shrinks) Assert.True(Math.Max(ink.X / width, ink.Y / height) > 0.38, "It shrank more than it had to.");
    }

    [Fact]
    public void A_wrapping_text_in_a_column_makes_room_for_its_lines()
    {
        var label = new Label("Short", Nunito, 50, Color.White) { Wrap = true };
        Show(Column(new Node().With(label), Text("next").As(out var next)).Wide(500));
        var before = Game.PixelOf(next).Y;

        label.Text = Riddle;

        Assert.Equal(65, Game.PixelOf(next).Y - before, precision: 1);
        Assert.Equal(50, label.FittedSize, precision: 2);
    }
}
