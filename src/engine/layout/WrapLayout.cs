/*
 * Breaks children into lines of one fixed height by walking a corner through them in Cells, which
 * both Measure and Arrange use, so they wrap alike for the same width.
 */
namespace Pairlane.Engine;

/// <summary>Children side by side like words, going on in a new line where the next would not fit.</summary>
public sealed class WrapLayout(float lineHeight, float gap) : Layout
{
    protected internal override Vector2 Measure(Node parent, float maxWidth) =>
        new(maxWidth, Cells(parent, maxWidth).Select(cell => cell.Corner.Y + lineHeight).LastOrDefault());

    protected internal override void Arrange(Node parent, Vector2 room)
    {
        foreach (var (child, corner, width) in Cells(parent, room.X)) Place(child, corner, new(width, lineHeight));
    }

    IEnumerable<(Node Child, Vector2 Corner, float Width)> Cells(Node parent, float lineWidth)
    {
        var corner = Vector2.Zero;
        foreach (var child in Members(parent))
        {
            var width = child.Measure(lineWidth).X;
            // A child wider than the line still stays at X 0 and overflows. In a line of 100, a
            // child of 50 at X 60 would reach 110, so it wraps.
            if (corner.X > 0 && corner.X + width > lineWidth) corner = new(0, corner.Y + lineHeight);
            yield return (child, corner, width);
            corner.X += width + gap;
        }
    }
}
