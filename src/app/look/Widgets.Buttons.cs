namespace Pairlane.App;

public static partial class Widgets
{
    const float IconButtonSize = 108;

    public static Node Button(string text, Action onClick, Tone? tone = null) => Button(out _, text, onClick, tone);

    /// <summary>A button whose text its controller writes.</summary>
    public static Node Button(out Label label, Action onClick, Tone? tone = null) => Button(out label, "", onClick, tone);

    public static Node Button(out Label label, string text, Action onClick, Tone? tone = null) =>
        Pill(onClick, tone ??= Tone.Primary, Layers(Text(out label, text, Theme.Strong, tone.Text)));

    public static Node Button(Sprite icon, string text, Action onClick, Tone? tone = null) =>
        Pill(onClick, tone ??= Tone.Primary,
            Row(Icon(icon, 52, tone.Text), Text(text, Theme.Strong, tone.Text)).Gap(20).Justify(Align.Center));

    /// <summary>A round button. Its name says what it does.</summary>
    public static Node IconButton(string name, Sprite icon, Action onClick, Tone? tone = null)
    {
        tone ??= Tone.Plain;
        return Layers(Icon(icon, 54, tone.Text)).On(Theme.PillShape, tone.Face).Sized(IconButtonSize)
            .Named(name).Clickable(onClick);
    }

    /// <summary>The gem balance on a white pill.</summary>
    public static Node GemPill(out Label total, Action? onClick = null)
    {
        var pill = Row(Icon(Icons.Gem, 56, Theme.Gem), Text(out total, "0", Theme.Strong).Grow())
            .Gap(8).Padded(26, 0).On(Theme.PillShape, Color.White).Sized(248, 96).Named("Gems");
        return onClick is null ? pill : pill.Clickable(onClick);
    }

    extension(Node node)
    {
        /// <summary>Makes any node a button that answers hover and press, and clicks audibly.</summary>
        public Node Clickable(Action onClick) => node.Clickable(out _, Clicking(onClick));

        /// <summary>Makes any node a button that answers hover and press. It makes no sound of its own.</summary>
        public Node Clickable(out Button button, Action? onClick = null) =>
            node.With(new Button(onClick), out button).With(new ButtonFeel(button));
    }

    /// <summary>An action that first plays the click sound.</summary>
    public static Action Clicking(Action action) => () =>
    {
        Sound.Play("root_click");
        action();
    };

    static Node Pill(Action onClick, Tone tone, Node content) =>
        content.Padded(40, 0).On(Theme.PillShape, tone.Face).Tall(Theme.ButtonHeight).Clickable(onClick);
}
