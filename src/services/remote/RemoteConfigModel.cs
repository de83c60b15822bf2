using Larkspin.Remote;

/// <summary>The remote configuration. Each field's name is its remote key, and its initial value the key's default.</summary>
public class RemoteConfigModel : Larkspin.MVC.Model<RemoteConfigModel>
{
    public RemoteConfigBonusModel bonus = new();
    public RemoteConfigNewsModel news = new();
    public int rating_reward_gems = 10;
    public ABTest[] ab_tests = [];
    public bool dailySpin = true;
    public bool rewardedOffer;
    public int rewardedOffer_maxDaily_gems = 5;
    public int rewardedOffer_maxDaily_hints = 10;
    public int rewardedOffer_gems = 10;
    public bool interstitial;
    public int interstitial_frequency = 5;
    public bool gateReviews;
    public int amplitude_segment_percentage = 100;
    public int background_music_option = 7;
    public bool background_music = true;
    public string panel_reminder_text = "Would you like a reminder when your free gems Daily Spin is ready?";
    public string panel_ratinglove_text = "Are you enjoying Pairlane?";
    public string panel_ratingprompt_text = "Want to help spread the love and leave a rating?";
    public int[] achievement_enthusiast_levels = [];
    public int[] achievement_strategist_levels = [];

    public override bool PostLoad()
    {
        var repaired = achievement_enthusiast_levels is null || achievement_strategist_levels is null;
        achievement_enthusiast_levels ??= [];
        achievement_strategist_levels ??= [];
        return repaired;
    }

    public bool HasBonuses() => bonus.data is [_, ..];

    /// <summary>Takes the gifts meant for this player. The list is emptied in memory only, until the next activation.</summary>
    public List<RemoteConfigBonus> ClaimBonuses()
    {
        var player = AppShell.Current.UserId;
        var claimed = bonus.data.FindAll(gift => gift.userId == player || gift.userId == "ALL");
        bonus.data.Clear();
        return claimed;
    }
}
