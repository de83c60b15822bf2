namespace Pairlane.Games;

/// <summary>A game explained to a newcomer: a small picture of a move, and a few lines.</summary>
public sealed record HowToPlay(Func<Node> Picture, params string[] Lines)
{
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
