namespace Pairlane.App;

public static partial class Widgets
{
    /// <summary>A screen: a column on a pale backdrop that is tinted with an accent.</summary>
    public static Node Screen(Color accent, params IEnumerable<Node?> children) =>
        Canvas.Create(null, Column(children).Gap(0)).With(new Backdrop(Theme.Wash(accent), Theme.Paper));

    /// <summary>A celebration or a question: a narrow column in the middle of the night backdrop.</summary>
    public static Node NightScreen(params IEnumerable<Node?> children) =>
        Canvas.Create(null, Column(children).Justify(Align.Center).Wide(Theme.DialogWidth).Padded(0, 120))
            .With(new Backdrop(Theme.Night, Theme.Night));

    /// <summary>A screen's title between its back button and an optional second control.</summary>
    public static Node Header(string title, Action onBack, string subtitle = "", Node? trailing = null) =>
        Header(out _, title, BackButton(onBack), subtitle, trailing);

    public static Node Header(out Label label, string title, Node leading, string subtitle = "", Node? trailing = null) =>
        Header(Text(out label, title, Theme.Title), subtitle == "" ? null : Subtitle(out _, subtitle), leading, trailing);

    /// <summary>A header whose two lines its controller writes.</summary>
    public static Node Header(out Label title, out Label subtitle, Node? trailing = null) =>
        Header(Text(out title, "", Theme.Title), Subtitle(out subtitle, ""), null, trailing);

    public static Node BackButton(Action onBack) => IconButton("Back", Icons.Back, onBack);

    /// <summary>
    /// A white card over the dimmed screen; nothing under it can be clicked. Given <paramref name="onBack"/>, it also takes
    /// the back key. It covers the screen wherever in the tree it stands.
    /// </summary>
    public static Node Dialog(Action? onBack, params IEnumerable<Node?> children) =>
        Canvas.Create(null,
                Column(children).Padded(52).On(new RoundedBox(56), Color.White)
                    .Wide(Theme.DialogWidth).Centered().With(new PopIn()))
            .With(new Scrim(Theme.Night.WithAlpha(0.68f)))
            .With(new Shield { OnBack = onBack, TakesBackKey = onBack is not null });

    /// <summary>A dialog's title, with a close button in the corner.</summary>
    public static Node DialogTitle(out Label label, string title, Action onClose) =>
        Layers(
            Text(out label, title, Theme.Title).Inset(left: IconButtonSize + 16, right: IconButtonSize + 16),
            IconButton("Close", Icons.Close, onClose, Tone.Quiet).Aligned(Align.End, Align.Center));

    /// <summary>The picture at the heart of a night screen: a large icon in a soft halo.</summary>
    public static Node Emblem(Sprite icon, Color color) =>
        Layers(
            Icon(icon, 380, color * new Color(0.76f, 0.76f, 0.76f)).At(0, -16),
            Icon(icon, 380, color))
        .On(Theme.Disc, color.WithAlpha(0.13f)).Sized(500).With(new PopIn { From = 0.4f, Seconds = 0.45f });

    static Node Header(Node title, Node? subtitle, Node? leading, Node? trailing) =>
        Layers(
            Column(title, subtitle).Gap(0).Justify(Align.Center).Padded(IconButtonSize + Theme.Spacing, 0),
            leading?.Aligned(Align.Start, Align.Center),
            trailing?.Aligned(Align.End, Align.Center))
        .Padded(Theme.Gutter, 0).Tall(Theme.HeaderHeight);

    static Node Subtitle(out Label label, string text) => Text(out label, text, Theme.Detail, Theme.SoftInk);
}

/// <summary>Lets its node spring up to full size whenever it appears.</summary>
public sealed class PopIn : Component
{
    Tween? tween;

    public float From { get; init; } = 0.92f;
    public float Seconds { get; init; } = 0.2f;

    protected override void OnEnable()
    {
        tween?.Kill();
        Node.Scale = new(From);
        tween = Node.TweenScale(1, Seconds).Eased(Ease.OutBack);
    }
}
