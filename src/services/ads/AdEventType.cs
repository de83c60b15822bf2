namespace Pairlane.Services;

/// <summary>What a video is watched for.</summary>
public enum AdEventType { Default, Hint, Gems }

/// <summary>The names that the ad service knows our placements by.</summary>
public static class AdEventConst
{
    static readonly Dictionary<AdEventType, string> placements = new()
    {
        [AdEventType.Default] = "DefaultInterstitial",
        [AdEventType.Hint] = "DefaultRewardedVideo",
        [AdEventType.Gems] = "DefaultRewardedVideo",
    };

    public static string PlacementForType(AdEventType type) => placements[type];
}
