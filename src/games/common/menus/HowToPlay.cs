namespace Pairlane.Games;

/// <summary>A game explained to a newcomer: a small picture of a move, and a few lines.</summary>
public sealed record HowToPlay(Func<Node> Picture, params string[] Lines)
{
    public const float SampleHeight = 104;

    /// <summary>A word tile for a picture.</summary>
    public static Node SampleTile(string word, Color face, Color ink) =>
        Layers(Text(word, Theme.Strong, ink)).On(new RoundedBox(28, 8), face).Tall(SampleHeight);

    /// <summary>The picture in its frame.</summary>
    public Node Illustration() => Layers(Picture()).Padded(40).On(new RoundedBox(Theme.Corner), Theme.Paper);

    /// <summary>The help panel of a game's menu.</summary>
    public Node Panel(Action onPlay, Action onClose) =>
        Dialog(onClose, [
            DialogTitle(out _, "How to Play", onClose),
            Illustration(),
            .. Lines.Select(line => Paragraph(line, Theme.Body)),
            Button(Icons.Play, "Play", onPlay).Inset(top: 12),
        ]);
}
