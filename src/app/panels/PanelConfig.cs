/*
 * Declares which panels may follow a won level or greet the player on the main menu, and when each
 * is due. A sequence is a list of entries; an entry names its panel type and can override
 * ShouldShow to read the current game state. PanelManager calls ShowPanels on the first two
 * sequences and queues the types it gets back.
 */
using Larkspin.UI;
using PanelType = Pairlane.App.PanelManager.PanelTypes;

namespace PLN.UI;

/// <summary>The app's panel sequences.</summary>
public static class PanelConfig
{
    /// <summary>
    /// Single shared instances, so a sequence's entries live as long as the app and should read
    /// state when asked, not keep it.
    /// </summary>
    public static readonly PanelConfig_GameCompleted GameCompleted = new();
    public static readonly PanelConfig_Daily Daily = new();
    public static readonly PanelConfig_Test Test = new();
}

/// <summary>What follows a won level.</summary>
public sealed class PanelConfig_GameCompleted()
    : PanelConfig<PanelType>(new Panel_GameComplete(), new Panel_Achievements(), new Panel_Rating(), new Panel_Reminder());

/// <summary>What the main menu offers.</summary>
public sealed class PanelConfig_Daily()
    : PanelConfig<PanelType>(new Panel_DailySpin(), new Panel_MigrateAchievement(), new Panel_Achievements(), new Panel_Rating());

/// <summary>A sequence for development, whose entries are always due.</summary>
public sealed class PanelConfig_Test()
    : PanelConfig<PanelType>(new Panel_DailySpin(), new Panel_MigrateAchievement(), new Panel_Achievements())
{
    protected override bool testing => true;
}

sealed class Panel_GameComplete : Panel<PanelType>
{
    public override PanelType PanelType => PanelType.GameComplete;
}

sealed class Panel_Achievements : Panels<PanelType>
{
    public override bool ShouldShow => Global.AchievementManager.HasAchievements;

    /// <summary>
    /// One entry can yield several panels, one per achievement. Testing takes the full set of
    /// achievements whether reached or not; repeated types are dropped later by PanelManager.Push.
    /// </summary>
    public override IEnumerable<PanelType> PanelTypes => IsTesting
        ? Global.AchievementManager.Achievements.Select(achievement => achievement.AchievementPanelType)
        : Global.AchievementManager.GetAchievementPanels();
}

sealed class Panel_Rating : Panel<PanelType>
{
    public override PanelType PanelType => PanelType.RatingLove;
    public override bool ShouldShow => Global.ShouldShowRating;
}

sealed class Panel_Reminder : Panel<PanelType>
{
    public override PanelType PanelType => PanelType.Reminder;
    public override bool ShouldShow => Global.ShouldShowReminder;
}

sealed class Panel_DailySpin : Panel<PanelType>
{
    public override PanelType PanelType => PanelType.DailySpin;
    public override bool ShouldShow => Global.ShouldDailySpin;
}

sealed class Panel_MigrateAchievement : Panel<PanelType>
{
    public override PanelType PanelType => PanelType.MigrateAchievements;
    public override bool ShouldShow => !Global.CoreManager.model.didMigrateAchievements;

    /// <summary>
    /// Sets the very flag that ShouldShow reads, so once shown, the panel is no longer due while
    /// the flag stays set.
    /// </summary>
    public override void Shown() => Global.CoreManager.Change(player => player.didMigrateAchievements = true);
}
