namespace Pairlane.App;

/// <summary>
/// The parts that every screen is built from. A child that is null is left out. Rows, columns and layers stretch their
/// children unless a child has a size or an alignment of its own.
/// </summary>
public static partial class Widgets
{
    public static Node Column(params IEnumerable<Node?> children) => Stack(Axis.Vertical, children);

    public static Node Row(params IEnumerable<Node?> children) => Stack(Axis.Horizontal, children);

    /// <summary>Children on top of each other, the last in front.</summary>
    public static Node Layers(params IEnumerable<Node?> children) => new Node { Layout = new Layers() }.Containing(children);

    public static Node Grid(int columns, float rowHeight, params IEnumerable<Node?> children) =>
        new Node { Layout = new GridLayout(columns, rowHeight, Theme.Spacing) }.Containing(children);

    /// <summary>Children that are placed by hand, around this node's middle.</summary>
    public static Node Group(params IEnumerable<Node?> children) => new Node().Containing(children);

    /// <summary>Children that are placed by hand in world units, wherever in a screen this node stands.</summary>
    public static Node World(params IEnumerable<Node?> children) =>
        new Node("World") { Space = Space.World }.Containing(children);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Spacer(float weight = 1) => new Node().Grow(weight);

    /// <summary>Content that scrolls in the room left in its column, with the screen's gutter at its sides.</summary>
    public static Node Scroll(Node content) => Scroll(out _, content);

    public static Node Scroll(out ScrollView view, Node content)
    {
        var mark = Shape(Theme.Disc, Theme.Ink.WithAlpha(0.25f)).Wide(12).Inset(top: 16, right: 16, bottom: 16);
        return ScrollView.Create(content.Inset(Theme.Gutter, 12, Theme.Gutter, Theme.Gutter), mark, out view).Grow();
    }

    /// <summary>A scrolling list whose cells come from a source.</summary>
    public static Node ScrollList(out RecyclingList list) =>
        Scroll(out var view, new Node()).With(new RecyclingList(view), out list);

    extension(Node stack)
    {
        /// <summary>Sets the room between the children of a row or column.</summary>
        public Node Gap(float gap) => stack.Also(_ => ((StackLayout)stack.Layout!).Gap = gap);

        /// <summary>Gathers the children of a row or column at its start, middle or end.</summary>
        public Node Justify(Align align) => stack.Also(_ => ((StackLayout)stack.Layout!).Justify = align);
    }

    static Node Stack(Axis axis, IEnumerable<Node?> children) =>
        new Node { Layout = new StackLayout(axis) { Gap = Theme.Spacing } }.Containing(children);
}
