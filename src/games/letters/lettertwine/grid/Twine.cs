using SkiaSharp;

namespace Pairlane.Games;

/// <summary>The thread that runs under the tiles of the chain and on to the pointer, and so shows their order.</summary>
/// <param name="backing">Drawn white at the node's size under each of those tiles, which keeps their pale colours clean.</param>
sealed class Twine(IReadOnlyList<Game07Piece> chain, Sprite backing, Color color) : Graphic(color)
{
    /// <summary>The thread's width, as a share of the distance between two tiles.</summary>
    const float Thickness = 0.2f;

    Vector2 looseEnd;

    protected override void OnEnable()
    {
        Touch.Started += Follow;
        Touch.Dragged += Follow;
    }

    protected override void OnDisable()
    {
        Touch.Started -= Follow;
        Touch.Dragged -= Follow;
    }

    protected override void Draw(Painter painter)
    {
        if (chain is not [.., var last]) return;
        var step = Game07Grid.Cell * last.originalScale;

        // Only a neighbour can be the next tile, so the thread reaches no further.
        var reach = Vector2.Clamp(looseEnd, last.Node.Position - new Vector2(step), last.Node.Position + new Vector2(step));
        SKPoint[] points = [.. chain.Select(tile => tile.Node.Position).Append(reach).Select(at => new SKPoint(at.X, -at.Y))];
        foreach (var point in points[..^1])
            backing.Draw(painter, SKRect.Create(Rect.Location + point, Rect.Size), Color.White);
        painter.Canvas.DrawPoints(SKPointMode.Polygon, points, painter.Stroke(Color, Thickness * step));
    }

    void Follow(Gesture gesture) => Repaint(ref looseEnd, Node.ToLocal(gesture.Position));
}
