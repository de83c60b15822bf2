/*
 * Runs one advertisement at a time, with card set for as long as one is up. A rewarded video is
 * available whenever no card is up and Init has named the unit, while an interstitial must be
 * loaded again for each show. Play puts up the card and counts time frame by frame; the player and
 * the clock both end a show through AdShow.Close, which calls End.
 */
namespace Pairlane.Desktop;

/// <summary>Advertisements for our own games: times each show, rewards one watched to its end and raises the events.</summary>
sealed class HouseAds(Func<AdShow, Node> present) : IAdSdk
{
    AdUnit[] units = [];
    bool interstitialLoaded, paused;
    int shows;
    Node? card;

    public event Action? RewardedVideoClicked, RewardedVideoClosed, RewardedVideoRewarded;
    public event Action? InterstitialClicked, InterstitialClosed;
    public event Action<AdImpression?>? ImpressionDataReady;

    public bool IsRewardedVideoAvailable => card is null && units.Contains(AdUnit.RewardedVideo);
    public bool IsInterstitialReady => card is null && interstitialLoaded;

    public void Init(string appKey, params AdUnit[] adUnits) => units = adUnits;
    public void SetPaused(bool paused) => this.paused = paused;
    /// <summary>
    /// Takes effect at once, but only if Init has already named the unit.
    /// </summary>
    public void LoadInterstitial() => interstitialLoaded = units.Contains(AdUnit.Interstitial);

    // Everybody sees the same cards.
    public void SetUserId(string userId) { }

    public void ShowRewardedVideo(string placementName)
    {
        if (IsRewardedVideoAvailable) Play(AdUnit.RewardedVideo, placementName).Forget();
    }

    public void ShowInterstitial()
    {
        if (!IsInterstitialReady) return;
        interstitialLoaded = false;
        Play(AdUnit.Interstitial, AdEventConst.PlacementForType(AdEventType.Default)).Forget();
    }

    public void ValidateIntegration()
    {
        var lines = Enum.GetValues<AdUnit>().Select(unit => $"{unit}: {(units.Contains(unit) ? "set up" : "not set up")}");
        var report = string.Join('\n', lines);
        EngineLog.Info($"House advertisements\n{report}");
        Alert.Notice(report, title: "House Advertisements");
    }

    async Task Play(AdUnit unit, string placement)
    {
        var rewarded = unit == AdUnit.RewardedVideo;
        // Declared before it is made, because the closing callback has to capture the very show it
        // is passed to.
        AdShow show = null!;
        show = new(rewarded, shows++, () => (rewarded ? RewardedVideoClicked : InterstitialClicked)?.Invoke(), () => End(show));
        card = present(show);
        ImpressionDataReady?.Invoke(new("house", unit.ToString(), placement, Revenue: 0));

        while (!show.IsOver)
        {
            await Frames.Next();
            // The cap makes the last step land exactly on the limit: 4.99 + 0.02 gives 5, not
            // 5.01. The equality tests below and in End rely on that.
            if (!paused) show.Elapsed = Math.Min(AdShow.Seconds, show.Elapsed + Clock.DeltaTime);
            if (show.Elapsed == AdShow.Seconds) show.Close();
        }
    }

    // The card goes first, so that the player sees the reward arrive.
    void End(AdShow show)
    {
        card?.Destroy();
        // Cleared before the events, so that a handler can already start another show.
        card = null;
        if (show is { IsRewarded: true, Elapsed: AdShow.Seconds }) RewardedVideoRewarded?.Invoke();
        (show.IsRewarded ? RewardedVideoClosed : InterstitialClosed)?.Invoke();
    }
}
