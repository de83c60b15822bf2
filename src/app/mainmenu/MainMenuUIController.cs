/*
 * Keeps the gem label in step with the player's model and pays out gifts from remote
 * configuration. UpdateUI does both, and it runs at Start, on UIManager.onUpdateUI and when new
 * remote configuration arrives. A paid gift raises an alert; dismissing it starts FinishBonuses,
 * which waits, plays a sound and calls UpdateUI again.
 */
using Larkspin.Remote;

namespace Pairlane.App;

/// <summary>The main menu: it shows the gem balance, pays remote gifts and asks for the daily panels.</summary>
public sealed class MainMenuUIController : Component
{
    public Label gemTotal = null!;

    public void UpdateUI()
    {
        CustomDebug.Log("MainMenuUI UpdateUI");
        // The label is written before gifts are claimed, so a gift paid below needs the later
        // UpdateUI from FinishBonuses to appear in it.
        gemTotal.Text = Global.CoreManager.model.gems.Humanize();
        ClaimBonuses();
    }

    public void ClaimBonuses()
    {
        if (!Global.RemoteConfig.HasBonuses()) return;
        var bonuses = Global.RemoteConfig.ClaimBonuses();
        foreach (var bonus in bonuses) CustomDebug.Log($"Exp:{bonus.ExpirationDate} newBonus:{bonus.NewBonus}");

        var unpaid = bonuses.FindAll(bonus => bonus.NewBonus);
        CustomDebug.Log($"You have {unpaid.Count} to claim.");
        // Two new entries with the same key pay once, and the first one wins.
        foreach (var bonus in unpaid.DistinctBy(bonus => bonus.Key)) Claim(bonus);
    }

    public IEnumerator<Wait> FinishBonuses(float delay)
    {
        yield return Wait.Seconds(delay);
        Sound.Play("root_gems");
        UpdateUI();
    }

    public void Click_Shop() => UIManager.ShowShop();

    public void Action_ProcessDaily() => MessageManager.SendMessage(MessageType.Panels_ProcessDaily);

    public void Action__ClickTest() => PanelManager.Instance.Debug();

    protected override void Awake() => ISManager.Instance.InitializeAds();

    protected override void Start()
    {
        InstantManager.Instance.ProcessCookie();
        Global.CoreManager.IncrementMainMenuVisited();
        UpdateUI();
    }

    protected override void OnEnable()
    {
        UIManager.onUpdateUI += UpdateUI;
        MessageManager.AddListener(MessageType.Firebase_RemoteConfigUpdated, Handler_RemoteConfigUpdated);
    }

    protected override void OnDisable()
    {
        UIManager.onUpdateUI -= UpdateUI;
        MessageManager.RemoveListener(MessageType.Firebase_RemoteConfigUpdated, Handler_RemoteConfigUpdated);
    }

    void Handler_RemoteConfigUpdated(Message message) => UpdateUI();

    void Claim(RemoteConfigBonus bonus)
    {
        // The last digit of the amount carries a second meaning: 25 gems also turn ads off, 20 do
        // not.
        var disablesAds = bonus.gems % 10 == 5;
        Global.CoreManager.PromiseGems(bonus.gems, player =>
        {
            // Marks this key in the player's data together with the gift. The |= below means a
            // gift without the ad bonus leaves ads off for a player who already has that.
            player.bonusData[bonus.Key] = true;
            player.disableAds |= disablesAds;
        });
        Global.CoreManager.DepositPromisedGems(bonus.gems, 0, "default", true);

        var greeting = string.IsNullOrEmpty(bonus.userName) ? "Hi! " : $"Hi {bonus.userName}! ";
        var note = string.IsNullOrEmpty(bonus.message) ? "" : $"{bonus.message} ";
        var gift = $"Here {(bonus.gems == 1 ? "is" : "are")} {new Counted(bonus.gems):free gem}.";
        var aboutAds = disablesAds ? " Ads have been disabled." : "";
        var message = $"{greeting}{note}{gift}{aboutAds} Cheers!";
        new Alert("Bonus", message, new("Ok")) { OnDismissed = () => StartRoutine(FinishBonuses(0.5f)) }.Show();
    }
}
