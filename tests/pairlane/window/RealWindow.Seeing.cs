using SkiaSharp;

namespace Pairlane.Tests;

// The program draws the same pixels with and without a window, so a twin with no window tells what to expect, and where.
public sealed partial class RealWindow
{
    /// <summary>Waits until the window shows exactly what the twin shows. If it never does, both pictures are saved.</summary>
    public void WaitToLookLike(TestRun twin)
    {
        using var expected = twin.Render();
        try
        {
            WaitUntil(() => Matches(expected), string.Join(" | ", twin.VisibleTexts));
        }
        catch (TimeoutException)
        {
            var folder = Path.Combine(Machine.RepositoryRoot, "artifacts", "window");
            twin.SavePng(Path.Combine(folder, "expected.png"));
            using var file = File.Create(Path.Combine(folder, "actual.png"));
            Capture(expected).Encode(file, SKEncodedImageFormat.Png, 100);
            throw;
        }
    }

    /// <summary>Finds where the window shows each of some tiles, which the twin has shuffled differently.</summary>
    public Dictionary<Node, Vector2> Locate(TestRun twin, IReadOnlyList<Node> tiles)
    {
        using var expected = twin.Render();
        using var actual = Capture(expected);
        var places = tiles.Select(twin.PixelOf).ToArray();
        var reach = Vector2.Abs(twin.Run.Stage.ToWindow(tiles[0].WorldBounds.Max.AsVector2()) - places[0]) * 0.8f;
        return tiles.ToDictionary(tile => tile, tile => places.MinBy(place => Difference(twin.PixelOf(tile), place)));

        int Difference(Vector2 inTwin, Vector2 inWindow) => (
            from x in Enumerable.Range(-(int)reach.X, 2 * (int)reach.X)
            from y in Enumerable.Range(-(int)reach.Y, 2 * (int)reach.Y)
            select Math.Abs(Red(expected, inTwin + new Vector2(x, y)) - Red(actual, inWindow + new Vector2(x, y)))).Sum();

        static int Red(SKBitmap picture, Vector2 at) => picture.GetPixel((int)MathF.Round(at.X), (int)MathF.Round(at.Y)).Red;
    }

    public uint ColorAt(Vector2 pixel) => display.ColorAt((int)pixel.X, (int)pixel.Y);

    bool Matches(SKBitmap expected)
    {
        using var actual = Capture(expected);
        return actual.GetPixelSpan().SequenceEqual(expected.GetPixelSpan());
    }

    SKBitmap Capture(SKBitmap asLargeAs) => display.Capture(asLargeAs.Width, asLargeAs.Height);
}
