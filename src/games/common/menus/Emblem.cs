namespace Pairlane.Games;

/// <summary>What tells a pack or a mega apart at a glance: a colour, and on it an icon or else its number.</summary>
public sealed record Emblem(Color Color, Sprite? Icon, int Number = 0)
{
    static readonly Color[] colors = [Theme.Blue, Theme.Orange, Theme.Violet, Theme.Green, Theme.Red, Theme.Gem];

    /// <summary>The emblem of one in a series, whose colours take turns.</summary>
    public static Emblem Numbered(int number, Sprite? icon = null) => new(colors[(number - 1) % colors.Length], icon, number);
}

/// <summary>The badge that shows a tile's emblem, until a trophy on gold takes its place.</summary>
public sealed class EmblemBadge : Component
{
    Image face = null!, icon = null!;
    Label number = null!;

    public Node Build(float size) =>
        Layers(
            Icon(out icon, Icons.Trophy, size * 0.58f),
            Text(out number, "", Theme.Title.At(size * 0.52f), Color.White))
        .On(out face, new RoundedBox(size / 4), Theme.Gold).Sized(size).Centered().With(this);

    public void Show(Emblem emblem, bool isFinished)
    {
        var picture = isFinished ? Icons.Trophy : emblem.Icon;
        (face.Color, icon.Color) = isFinished ? (Theme.Gold, Theme.Ink) : (emblem.Color, Color.White);
        (icon.Node.Active, number.Text) = (picture is not null, picture is null ? $"{emblem.Number}" : "");
        if (picture is not null) icon.Sprite = picture;
    }
}
