namespace Pairlane.App;

public static partial class Widgets
{
    /// <summary>How many world units one point of a world text's font size is.</summary>
    public const float WorldTextScale = 0.01f;

    /// <summary>One line of text, centred, that shrinks if it must.</summary>
    public static Node Text(string text, TextStyle style, Color? color = null) => Text(out _, text, style, color);

    public static Node Text(out Label label, string text, TextStyle style, Color? color = null) =>
        new Node().With(new Label(text, style.Font, style.Size, color ?? Theme.Ink), out label);

    /// <summary>Text that wraps, centred.</summary>
    public static Node Paragraph(string text, TextStyle style, Color? color = null) => Paragraph(out _, text, style, color);

    public static Node Paragraph(out Label label, string text, TextStyle style, Color? color = null)
    {
        var node = Text(out label, text, style, color);
        label.Wrap = true;
        return node;
    }

    /// <summary>Text for the world, kept inside a box of world units. A font size of 34 suits a word tile.</summary>
    public static Node WorldText(out Label label, TextStyle style, Color color, float width, float height) =>
        Text(out label, "", style, color).Scaled(WorldTextScale).Sized(width / WorldTextScale, height / WorldTextScale);

    public static Node Shape(Sprite sprite, Color color) => Shape(out _, sprite, color);

    public static Node Shape(out Image image, Sprite sprite, Color color) => new Node().With(new Image(sprite, color), out image);

    public static Node Icon(Sprite icon, float size, Color? color = null) => Icon(out _, icon, size, color);

    public static Node Icon(out Image image, Sprite icon, float size, Color? color = null) =>
        Shape(out image, icon, color ?? Theme.Ink).Sized(size);

    /// <summary>A white icon on a rounded square of colour.</summary>
    public static Node Badge(Sprite icon, Color color, float size = 136) =>
        Layers(Icon(icon, size * 0.58f, Color.White)).On(new RoundedBox(size / 4), color).Sized(size);

    /// <summary>A white card with a column of content.</summary>
    public static Node Card(params IEnumerable<Node?> children) => Column(children).Padded(40).On(Theme.CardShape, Color.White);

    public static Node ProgressBar(out Slider bar, Color color) =>
        Shape(Theme.Disc, Theme.Mist).Tall(28).With(new Slider(Shape(Theme.Disc, color)), out bar);

    extension(Node node)
    {
        /// <summary>Draws a shape behind the node's content.</summary>
        public Node On(Sprite sprite, Color color) => node.With(new Image(sprite, color));

        public Node On(out Image face, Sprite sprite, Color color) => node.With(new Image(sprite, color), out face);

        /// <summary>Sets a text flush left.</summary>
        public Node Left() => node.Also(_ => node.Get<Label>()!.Align = Align.Start);

        /// <summary>Sets a text flush right.</summary>
        public Node Right() => node.Also(_ => node.Get<Label>()!.Align = Align.End);
    }
}
