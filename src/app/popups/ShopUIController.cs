/*
 * Shows the gem balance and decides whether a rewarded video can be offered now. UpdateUI
 * recomputes the whole dialog from the core manager, the remote config and the ad manager; it runs
 * at Start, and again while the shop is enabled whenever the UI is refreshed, a new config arrives
 * or a gem video completes. WatchVideoForGems asks for a video, and its completion message leads
 * back to UpdateUI for the new balance and count. Being enabled is also what sets isVisible.
 */
namespace Pairlane.App;

/// <summary>The gem offer: the player's balance, and free gems for watching a video, within a daily limit.</summary>
public sealed class ShopUIController : Component, IPerFrame
{
    static readonly RunLocal<bool> visible = new();

    Label gemTotal = null!, videoGemReward = null!, videoOfferText = null!, noVideoText = null!;
    Node videoOfferButton = null!;

    /// <summary>Whether the offer is shown. The screens under it leave the back key alone meanwhile.</summary>
    public static bool isVisible { get => visible.Value; private set => visible.Value = value; }

    public static Node Build()
    {
        var shop = new ShopUIController();
        return Dialog(onBack: null,
                DialogTitle(out _, "Your Gems", shop.Click_Close),
                Row(Icon(Icons.Gem, 150, Theme.Gem), Text(out shop.gemTotal, "", Theme.Banner.At(132))).Justify(Align.Center),
                Paragraph("Gems buy hints in the letter games.\nSpin the wheel every day for more.", Theme.Body, Theme.SoftInk),
                Column(
                    Row(
                        Text("Watch a video for", Theme.Strong),
                        Text(out shop.videoGemReward, "", Theme.Strong),
                        Icon(Icons.Gem, 52, Theme.Gem)).Gap(12).Justify(Align.Center),
                    Button(Icons.Play, "Watch Video", shop.WatchVideoForGems).As(out shop.videoOfferButton),
                    Paragraph(out shop.noVideoText, "", Theme.Body, Theme.SoftInk),
                    Text(out shop.videoOfferText, "", Theme.Tag.At(34), Theme.SoftInk))
                .Padded(40).On(new RoundedBox(Theme.Corner), Theme.Paper).Inset(top: 8))
            .With(shop);
    }

    public void UpdateUI()
    {
        var (remote, ads) = (Global.RemoteConfig, ISManager.Instance);
        gemTotal.Text = Global.CoreManager.model.gems.Humanize();
        videoGemReward.Text = $"+{remote.rewardedOffer_gems}";

        // The first check of a day starts the day's count afresh, so it comes before the count is read.
        var underLimit = remote.rewardedOffer && ads.CanShowRewarded(AdEventType.Gems);
        // The first reason that applies wins: the offer is switched off, the daily limit is
        // reached, or no video is ready. An empty text means that none applies, and the next two
        // lines rest on it to show either the button or the reason.
        noVideoText.Text = !remote.rewardedOffer ? "No videos are on offer at the moment."
            : !underLimit ? "No more videos today. Come back tomorrow!"
            : !ads.IsRewardedVideoReady() ? "No video is ready yet. Please try again soon."
            : "";
        videoOfferButton.Active = noVideoText.Text == "";
        noVideoText.Node.Active = !videoOfferButton.Active;

        // A remainder below zero reads as 0, so -1 gives "0 Left Today".
        videoOfferText.Text = $"{Math.Max(ads.VideosRemainingToday(AdEventType.Gems), 0)} Left Today";
        // A negative maximum hides the count, while a maximum of 0 still shows it.
        videoOfferText.Node.Active = remote.rewardedOffer && remote.GetMaxRewarded(AdEventType.Gems) >= 0;
    }

    public void WatchVideoForGems() => OfferVideo(AdEventType.Gems);

    /// <summary>Shows a rewarded video, or tells the player that today's are used up.</summary>
    public static void OfferVideo(AdEventType reward)
    {
        // Checked again here because the button only reflects the last UpdateUI, and because this
        // method is public and takes any reward type.
        if (ISManager.Instance.CanShowRewarded(reward)) ISManager.Instance.ShowRewardedVideo(reward);
        else Alert.Notice("You have exceeded your daily limit of videos. Please try again tomorrow.");
    }

    public void Click_GemsMenu() => UpdateUI();

    public void Click_Close() => UIManager.HideShop();

    public void Update()
    {
        if (isVisible && BackKeyReleased) UIManager.HideShop();
    }

    protected override void Start() => UpdateUI();

    protected override void OnEnable()
    {
        // Set here and cleared in OnDisable, so the flag follows the component and not the calls
        // that open or close the shop.
        isVisible = true;
        UIManager.onUpdateUI += UpdateUI;
        MessageManager.AddListener(MessageType.Firebase_RemoteConfigUpdated, Handler_RemoteConfigUpdated);
        MessageManager.AddListener(MessageType.Ads_RVComplete_Gems, Handler_RVComplete);
    }

    protected override void OnDisable()
    {
        isVisible = false;
        UIManager.onUpdateUI -= UpdateUI;
        MessageManager.RemoveListener(MessageType.Firebase_RemoteConfigUpdated, Handler_RemoteConfigUpdated);
        MessageManager.RemoveListener(MessageType.Ads_RVComplete_Gems, Handler_RVComplete);
    }

    void Handler_RemoteConfigUpdated(Message message) => UpdateUI();

    void Handler_RVComplete(Message message) => UpdateUI();
}

/// <summary>Shows the daily limit of gem videos.</summary>
public sealed class WatchVideoGemsUI(Label gemCount) : Component
{
    /// <summary>
    /// This is the day's maximum from the config, not what is left of it, and it is read just once,
    /// at Start.
    /// </summary>
    protected override void Start() => gemCount.Text = $"+{Global.RemoteConfig.GetMaxRewarded(AdEventType.Gems)}";
}
