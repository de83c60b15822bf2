using PanelTypes = Pairlane.App.PanelManager.PanelTypes;

namespace Pairlane;

/// <summary>Every screen of the game, and the signal that shows it.</summary>
static class FlowGraph
{
    public static IEnumerable<FlowNode> Nodes =>
    [
        new(PanelManager.MainMenuNode, Signals.MainMenu, MainMenuScreen.Build),

        Panel(PanelTypes.GameComplete, PanelGameCompleteUIController.Build),
        Panel(PanelTypes.MigrateAchievements, AchievementsIntroduction.Build),
        Panel(PanelTypes.RatingLove, PanelRatingLoveUIController.Build),
        Panel(PanelTypes.RatingReward, PanelRatingRewardUIController.Build),
        Panel(PanelTypes.RatingPrompt, PanelRatingPromptUIController.Build),
        Panel(PanelTypes.Reminder, PanelReminderUIController.Build),
    ];

    static FlowNode Panel(PanelTypes panel, Func<Node> build) => new($"{panel} Panel", Signals.Panel(panel), build) { Afresh = true };
}
