namespace Pairlane.Services;

/// <summary>The service that supplies advertisements. Its events are raised on the main thread.</summary>
public interface IAdSdk
{
    event Action RewardedVideoClicked;
    event Action RewardedVideoClosed;
    event Action RewardedVideoRewarded;
    event Action InterstitialClicked;
    event Action InterstitialClosed;
    event Action<AdImpression?> ImpressionDataReady;

    bool IsRewardedVideoAvailable { get; }
    bool IsInterstitialReady { get; }

    void Init(string appKey, params AdUnit[] adUnits);
    void SetUserId(string userId);
    void SetPaused(bool paused);
    void ShowRewardedVideo(string placementName);
    void LoadInterstitial();
    void ShowInterstitial();

    /// <summary>Reports to the developer whether the service is set up to show each kind of advertisement.</summary>
    void ValidateIntegration();
}

/// <summary>A kind of advertisement.</summary>
public enum AdUnit { RewardedVideo, Interstitial }

/// <summary>One showing of an advertisement, with what it earned in US dollars.</summary>
public sealed record AdImpression(string AdNetwork, string AdUnit, string InstanceName, double Revenue);
