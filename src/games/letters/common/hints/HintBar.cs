namespace Pairlane.Games;

/// <summary>The foot of a letter board: the hints of the rack with their prices, over the gem balance.</summary>
public sealed class HintBar : Component
{
    const float Width = 964;
    const float CardHeight = 204;

    Label gemTotal = null!;

    public static Node Build(IEnumerable<Hint> hints, Func<ActionButton> newButton)
    {
        var bar = new HintBar();
        var rackHints = hints.Where(hint => hint.Type != HintType.Rotate);
        return Column(
                Row(rackHints.Select(hint => newButton().Build(hint, Face(hint)).Grow())).Tall(CardHeight),
                GemPill(out bar.gemTotal, UIManager.ShowShop))
            .Gap(48).Wide(Width).Aligned(Align.Center, Align.End).Inset(bottom: 56).With(bar);
    }

    protected override void OnEnable()
    {
        UIManager.onUpdateUI += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisable() => UIManager.onUpdateUI -= UpdateUI;

    static Node Face(Hint hint) =>
        Column(
            Icon(hint.Icon, 64).Inset(bottom: 12),
            Text(hint.Name, Theme.Tag.At(36)),
            Row(
                hint.IsFree ? null : Icon(Icons.Gem, 34, Theme.Gem),
                Text(hint.IsFree ? "free" : $"{hint.Price}", Theme.Tag.At(32), Theme.SoftInk))
            .Gap(8).Justify(Align.Center))
        .Gap(0).Justify(Align.Center).On(Theme.CardShape, Color.White);

    void UpdateUI() => gemTotal.Text = Global.CoreManager.model.gems.Humanize();
}
