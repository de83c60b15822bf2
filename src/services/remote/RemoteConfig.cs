using Larkspin.MVC;
using Larkspin.Remote;
using PLN.Achievement;

/// <summary>Holds the configuration in force: the last one activated, in this run or an earlier one, else the defaults.</summary>
public class RemoteConfig : ModelController<RemoteConfig, RemoteConfigModel>
{
    const int DefaultMaxRewarded = 10;

    public RemoteConfigBonusModel bonus => model.bonus;
    public RemoteConfigNewsModel news => model.news;
    public ABTest[] abTests => model.ab_tests;
    public bool dailySpin => model.dailySpin;
    public bool rewardedOffer => model.rewardedOffer;
    public int rewardedOffer_gems => Math.Max(0, model.rewardedOffer_gems);
    public bool interstitial => model.interstitial;
    public int interstitial_frequency => model.interstitial_frequency;
    public bool gateReviews => model.gateReviews;
    public int amplitude_segment_percentage => model.amplitude_segment_percentage;
    public int background_music_option => model.background_music_option;
    public bool background_music => model.background_music;

    public Dictionary<AchievementTypes, int[]> achievement_customleveldata => new()
    {
        [AchievementTypes.Enthusiast] = model.achievement_enthusiast_levels,
        [AchievementTypes.Strategist] = model.achievement_strategist_levels,
    };

    public bool HasBonuses() => model.HasBonuses();
    public List<RemoteConfigBonus> ClaimBonuses() => model.ClaimBonuses();

    /// <summary>How many videos a placement may reward in one day; negative means no limit.</summary>
    public int GetMaxRewarded(AdEventType type) => type switch
    {
        AdEventType.Hint => model.rewardedOffer_maxDaily_hints,
        AdEventType.Gems => model.rewardedOffer_maxDaily_gems,
        _ => DefaultMaxRewarded,
    };
}
