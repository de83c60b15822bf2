namespace Pairlane.Engine;

/// <summary>Children in equal cells, row by row. Rows give up height when the grid has too little room.</summary>
public sealed class GridLayout(int columns, float rowHeight, float gap) : Layout
{
    protected internal override Vector2 Measure(Node parent, float maxWidth) =>
        new(maxWidth, Math.Max(Rows(Members(parent)) * (rowHeight + gap) - gap, 0));

    protected internal override void Arrange(Node parent, Vector2 room)
    {
        var members = Members(parent);
        var step = new Vector2((room.X + gap) / columns, Math.Min(rowHeight + gap, (room.Y + gap) / Rows(members)));
        for (var i = 0; i < members.Count; i++)
            Place(members[i], step * new Vector2(i % columns, i / columns), step - new Vector2(gap));
    }

    int Rows(List<Node> members) => (members.Count + columns - 1) / columns;
}
