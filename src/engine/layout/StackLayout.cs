/*
 * Lines children up along one axis. Arrange gets their lengths from Lengths, then moves an offset
 * through them and hands each cell to Place; Measure needs Lengths only for a row. Along and
 * Oriented let the same sums serve both axes.
 */
namespace Pairlane.Engine;

/// <summary>The direction of a row or a column.</summary>
public enum Axis { Horizontal, Vertical }

/// <summary>Children one after another. Those with a weight share the room that the others leave.</summary>
public sealed class StackLayout(Axis axis) : Layout
{
    public float Gap { get; set; }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set; } = Align.Start;

    /// <summary>
    /// Horizontal is 0 and Vertical is 1, which index X and Y of a Vector2.
    /// </summary>
    int Along => (int)axis;

    protected internal override Vector2 Measure(Node parent, float maxWidth)
    {
        var members = Members(parent);
        // A child's height can depend on its width, so a row settles the widths before it
        // measures.
        var widths = axis == Axis.Horizontal ? Lengths(members, new(maxWidth, 0)) : null;
        var (length, breadth) = (Gaps(members), 0f);
        for (var i = 0; i < members.Count; i++)
        {
            var wanted = members[i].Measure(widths?[i] ?? maxWidth);
            length += wanted[Along];
            breadth = Math.Max(breadth, wanted[1 - Along]);
        }
        return Oriented(length, breadth);
    }

    protected internal override void Arrange(Node parent, Vector2 room)
    {
        var members = Members(parent);
        var lengths = Lengths(members, room);
        // A lean of -1, 0 or 1 becomes none, half or all of the spare room: with 40 spare, Center
        // starts at 20.
        var offset = (room[Along] - Gaps(members) - lengths.Sum()) * (Justify.Lean() + 1) / 2;
        for (var i = 0; i < members.Count; i++)
        {
            Place(members[i], Oriented(offset, 0), Oriented(lengths[i], room[1 - Along]));
            offset += lengths[i] + Gap;
        }
    }

    float[] Lengths(List<Node> members, Vector2 room)
    {
        var lengths = new float[members.Count];
        var (spare, weights) = (room[Along] - Gaps(members), 0f);
        for (var i = 0; i < members.Count; i++)
        {
            if (members[i].Weight > 0) weights += members[i].Weight;
            else spare -= lengths[i] = members[i].Measure(room.X)[Along];
        }
        // Runs once spare and weights are complete. With room 300, gap 10, one child of 100 and
        // weights 1 and 2, the 180 left splits into 60 and 120.
        for (var i = 0; i < members.Count; i++)
            if (members[i].Weight > 0) lengths[i] = Math.Max(spare, 0) * members[i].Weight / weights;
        return lengths;
    }

    float Gaps(List<Node> members) => Gap * Math.Max(members.Count - 1, 0);

    Vector2 Oriented(float along, float across) => axis == Axis.Horizontal ? new(along, across) : new(across, along);
}
