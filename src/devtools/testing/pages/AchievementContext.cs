/*
 * Offers six buttons that act on the game's live achievement manager and report through the shared
 * log. The constructor hands them to Lay in their order on the page, and each holds the page it
 * belongs to. Stats, Evaluate and Shown end by listing every achievement, so the state after the
 * action can be read. The two reset buttons log nothing themselves, so press Stats afterwards to
 * see their effect.
 */
using PLN.Achievement;

namespace Larkspin.Test;

/// <summary>The page that drives the achievements by hand.</summary>
public sealed class AchievementContext : UnitTestContext
{
    public AchievementContext(UnitTestUIController view) : base(view, "Achievement") => Lay(this,
        new AchievementStatsButton(this), new AddLevelCompleteButton(this), new EvaluateButton(this), new ShownButton(this),
        new ResetProgressButton(this), new ResetShownButton(this));

    /// <summary>
    /// Looked up in Global at each use, so no button holds on to a manager that has been replaced.
    /// </summary>
    static AchievementManager Manager => Global.AchievementManager;

    public override void Init() { }

    static void PrintAll() => Manager.Achievements.ForEach(achievement => Log.Progress($"All: {achievement}\n"));

    sealed class AchievementStatsButton(AchievementContext page) : UnitTestButtonAction<AchievementContext>(page)
    {
        public override string name => "Stats";

        public override void Action()
        {
            Log.Progress($"FirstAchievement: {Manager.FirstAchievement}\n");
            Log.Progress($"HasAchievement: {Manager.HasAchievements}\n");
            PrintAll();
        }
    }

    sealed class AddLevelCompleteButton(AchievementContext page) : UnitTestButtonAction<AchievementContext>(page)
    {
        public override string name => "Add Level Complete";

        // A level of the game's own, since a key that names none is not counted.
        public override void Action()
        {
            // The "!" assumes that at least one game manager is registered; with none, the next
            // line would fail on null.
            var game = GameManagerExtension.GameManagers.RandomOne()!;
            // When no key comes back, nothing is marked complete, yet the count below is still
            // printed.
            if (game.LevelKeys.RandomOne() is { } key) game.AssignLevelComplete(key);
            Log.Progress($"Completed Levels: {Global.CompletedLevels}");
        }
    }

    sealed class EvaluateButton(AchievementContext page) : UnitTestButtonAction<AchievementContext>(page)
    {
        public override string name => "Evaluate";

        public override void Action()
        {
            // Logs what this evaluation returns first, then the full list, so the new results
            // stand apart at the top.
            foreach (var achievement in Manager.Evaluate()) Log.Progress($"Achieved: {achievement}\n");
            PrintAll();
        }
    }

    sealed class ShownButton(AchievementContext page) : UnitTestButtonAction<AchievementContext>(page)
    {
        public override string name => "Shown";

        public override void Action()
        {
            // Passes the manager's whole collection, not just the achievements that the last
            // evaluation returned.
            Manager.Shown(Manager.Achievements);
            PrintAll();
        }
    }

    sealed class ResetProgressButton(AchievementContext page) : UnitTestButtonAction<AchievementContext>(page)
    {
        public override string name => "Reset Progress";

        /// <summary>
        /// Resets the achievement manager and then the core manager, so this reaches beyond
        /// achievements. Reset Shown touches only the display level.
        /// </summary>
        public override void Action()
        {
            Manager.Reset();
            Global.CoreManager.Reset();
        }
    }

    sealed class ResetShownButton(AchievementContext page) : UnitTestButtonAction<AchievementContext>(page)
    {
        public override string name => "Reset Shown";

        public override void Action() => Manager.ResetDisplayLevel();
    }
}
