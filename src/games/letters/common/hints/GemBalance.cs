namespace Pairlane.Games;

/// <summary>The player's gems at the foot of a board, where the hints are paid for. A click opens the gem offer.</summary>
public sealed class GemBalance : Component
{
    Label total = null!;

    public static Node Build()
    {
        var balance = new GemBalance();
        return GemPill(out balance.total, UIManager.ShowShop).With(balance);
    }

    protected override void OnEnable()
    {
        UIManager.onUpdateUI += UpdateUI;
        UpdateUI();
    }

    protected override void OnDisable() => UIManager.onUpdateUI -= UpdateUI;

    void UpdateUI() => total.Text = $"{Global.CoreManager.model.gems}";
}
