namespace Pairlane.Services;

/// <summary>The front of advertising: shows videos, keeps their daily caps, pays their rewards and reports it all.</summary>
public class ISManager : Singleton<ISManager>
{
    AdEventType rewardedPlacement;
    ISManagerModel? _model;

    public ISManagerModel model => _model ??= ISManagerModel.Load(false, null);

    static IAdSdk Sdk => Run.Service<IAdSdk>();
    static IAppShell App => AppShell.Current;

    public void Save() => model.Save();

    public void InitializeAds()
    {
        var appKey = App.Platform switch
        {
            { isGoogle: true } => Device.Setting("AdAppKeyGoogle"),
            { isIOS: true } => Device.Setting("AdAppKeyIOS"),
            _ => "unexpected_platform",
        };
        Sdk.Init(appKey, AdUnit.RewardedVideo, AdUnit.Interstitial);
        Sdk.LoadInterstitial();
    }

    public void Identify(string userId) => Sdk.SetUserId(userId);
    public bool IsRewardedVideoReady() => Sdk.IsRewardedVideoAvailable;
    public bool IsInterstitialVideoReady() => Sdk.IsInterstitialReady;

    /// <summary>
    /// Whether the placement is under its daily cap. The first check on a new date starts its count afresh. A day that began
    /// ahead of the clock began under a wrong one: it becomes today, and its count stands.
    /// </summary>
    public bool CanShowRewarded(AdEventType placement)
    {
        var known = model.viewedLast.TryGetValue(placement, out var dayBegan);
        if (!known || dayBegan.Date != Clock.Today)
        {
            if (!known || dayBegan < Clock.Now) model.viewedCount[placement] = 0;
            model.viewedLast[placement] = Clock.Now;
            Save();
        }
        return App.RemoteConfig.GetMaxRewarded(placement) < 0 || VideosRemainingToday(placement) > 0;
    }

    public int VideosRemainingToday(AdEventType placement) =>
        App.RemoteConfig.GetMaxRewarded(placement) - model.viewedCount.GetValueOrDefault(placement);

    /// <summary>Shows a video, or tells the player that none is loaded. The cap is the caller's to check.</summary>
    public bool ShowRewardedVideo(AdEventType placement)
    {
        if (!IsRewardedVideoReady())
        {
            Alert.Notice("Sorry, your video is still loading. Please wait, meditate, and try again.");
            return false;
        }
        rewardedPlacement = placement;
        LogWithPlacement(AnalyticsEvent.Rewarded_Video_Show);
        Sdk.ShowRewardedVideo(AdEventConst.PlacementForType(placement));
        return true;
    }

    public void ShowInterstitialVideo()
    {
        if (!IsInterstitialVideoReady())
        {
            Sdk.LoadInterstitial();
            return;
        }
        AnalyticsManager.LogEvent(AnalyticsEvent.Interstitial_Show);
        Sdk.ShowInterstitial();
    }

    protected override void OnEnable()
    {
        Sdk.RewardedVideoClicked += OnRewardedVideoClicked;
        Sdk.RewardedVideoRewarded += OnRewarded;
        Sdk.InterstitialClicked += OnInterstitialClicked;
        Sdk.InterstitialClosed += OnInterstitialClosed;
        Sdk.ImpressionDataReady += OnImpression;
    }

    protected override void OnDisable()
    {
        Sdk.RewardedVideoClicked -= OnRewardedVideoClicked;
        Sdk.RewardedVideoRewarded -= OnRewarded;
        Sdk.InterstitialClicked -= OnInterstitialClicked;
        Sdk.InterstitialClosed -= OnInterstitialClosed;
        Sdk.ImpressionDataReady -= OnImpression;
    }

    protected override void OnPause(bool paused) => Sdk.SetPaused(paused);

    // Only iOS asks for consent to tracking.
    static bool DidShowTrackingConsent() => false;

    void OnRewardedVideoClicked() => LogWithPlacement(AnalyticsEvent.Rewarded_Video_Clicked);

    void OnRewarded()
    {
        LogWithPlacement(AnalyticsEvent.Rewarded_Video_Complete);
        if (rewardedPlacement == AdEventType.Default) return;

        var forGems = rewardedPlacement == AdEventType.Gems;

        // The view counts against the daily cap in the same write that owes its gems.
        Preferences.Together(() =>
        {
            if (forGems) App.DepositGems(App.RemoteConfig.rewardedOffer_gems, 0, nameof(AdEventType.Gems), hasSound: true);
            model.viewedCount[rewardedPlacement] = model.viewedCount.GetValueOrDefault(rewardedPlacement) + 1;
            Save();
        });
        MessageManager.SendMessage(forGems ? MessageType.Ads_RVComplete_Gems : MessageType.Ads_RVComplete_Hint);
    }

    static void OnInterstitialClicked() => AnalyticsManager.LogEvent(AnalyticsEvent.Interstitial_Clicked);

    static void OnInterstitialClosed()
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.Interstitial_Complete);
        Sdk.LoadInterstitial();
    }

    static void OnImpression(AdImpression? impression)
    {
        EngineLog.Info($"{impression}");
        if (impression is null) return;
        AnalyticsManager.LogEvent(AnalyticsEvent.Ad_Impression, new()
        {
            ["ad_platform"] = Device.Setting("AdPlatform"),
            ["ad_source"] = impression.AdNetwork,
            ["ad_unit_name"] = impression.AdUnit,
            ["ad_format"] = impression.InstanceName,
            ["currency"] = "USD",
            ["value"] = impression.Revenue,
        });
    }

    void LogWithPlacement(AnalyticsEvent e) =>
        AnalyticsManager.LogEvent(e, new() { ["placement"] = rewardedPlacement.ToString() });
}
