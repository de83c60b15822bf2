namespace Pairlane.App;

public static partial class Widgets
{
    /// <summary>A white card that leads somewhere: a badge, a caption and an arrow.</summary>
    public static Node LinkRow(Sprite icon, Color color, string caption, Action onClick) =>
        ListRow(icon, color, Text(caption, Theme.Strong), Icon(Icons.Forward, 48, Theme.SoftInk)).Clickable(onClick);

    /// <summary>A white card of one line: a badge, a text, and something at its right end.</summary>
    public static Node ListRow(Sprite icon, Color color, Node text, Node trailing) =>
        Row(Badge(icon, color, 96), text.Left().Grow(), trailing).Padded(36, 0).On(Theme.CardShape, Color.White).Tall(168);
}
