namespace Pairlane.Games;

/// <summary>The foot of a letter board: the hints of the rack with their prices, over the gem balance.</summary>
public static class HintBar
{
    const float Width = 964;
    const float CardHeight = 204;

    /// <summary>The room under the foot of a board.</summary>
    public const float Bottom = 56;

    public static Node Build(IEnumerable<Hint> hints, Func<ActionButton> newButton)
    {
        var rackHints = hints.Where(hint => hint.Type != HintType.Rotate);
        return Column(
                Row(rackHints.Select(hint => newButton().Build(hint, Face(hint)).Grow())).Tall(CardHeight),
                GemBalance.Build())
            .Gap(48).Wide(Width).Aligned(Align.Center, Align.End).Inset(bottom: Bottom);
    }

    static Node Face(Hint hint) =>
        Column(
            Icon(hint.Icon, 64).Inset(bottom: 12),
            Text(hint.Name, Theme.Tag.At(36)),
            Row(
                hint.IsFree ? null : Icon(Icons.Gem, 34, Theme.Gem),
                Text(hint.IsFree ? "free" : $"{hint.Price}", Theme.Tag.At(32), Theme.SoftInk))
            .Gap(8).Justify(Align.Center))
        .Gap(0).Justify(Align.Center).On(Theme.CardShape, Color.White);
}
