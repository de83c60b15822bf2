/*
 * Lists the screens that signals can show, each as a node holding a name, a signal and a build
 * function. Small helpers make the nodes for pages, game screens and panels, so that each kind
 * shares its name pattern and defaults. An entry that differs overrides a default using a with
 * expression.
 */
using Pairlane.DevTools;
using PLN.Achievement;
using PanelTypes = Pairlane.App.PanelManager.PanelTypes;

namespace Pairlane;

/// <summary>Every screen of the game, and the signal that shows it.</summary>
static class FlowGraph
{
    /// <summary>
    /// Each read makes a new list of nodes, but the screens themselves are passed as functions and
    /// are not built by listing them. The Back signals form a chain: Debug names Secret, Secret
    /// names Options, and Options keeps the main menu that Page gives it.
    /// </summary>
    public static IEnumerable<FlowNode> Nodes =>
    [
        new(PanelManager.MainMenuNode, Signals.MainMenu, MainMenuScreen.Build),
        Page("Achievements", Signals.Achievements, AchievementsScreen.Build),
        Page("News", Signals.News, NewsUIController.Build),
        Page("Help", Signals.Help, HelpUIController.Build),
        Page("Options", Signals.Options, OptionsUIController.Build),
        Page(Policy.Privacy),
        Page(Policy.Terms),
        Page("Secret", Signals.Secret, SecretUIController.Build) with { Back = Signals.Options },

        // Kept, so that the test runner stays on its page.
        Page("Debug", Signals.Debug, DebugUIController.Build) with { Back = Signals.Secret, Afresh = false },

        .. Screens(GameType.Game01, Game01MenuScreen.Build, Game01SMController.Build),
        .. Screens(GameType.Game02, Game02MenuController.Build, Game02SMController.Build),
        .. Screens(GameType.Game03, Game03MenuController.Build, Game03SMController.Build),
        .. Screens(GameType.Game04, Game04MenuController.Build, Game04SMController.Build),
        .. Screens(GameType.Game05, Game05MenuController.Build, Game05SMController.Build),
        .. Screens(GameType.Game06, Game06MenuController.Build, Game06SMController.Build),
        .. Screens(GameType.Game07, Game07MenuController.Build, Game07SMController.Build),

        .. Panels,
    ];

    /// <summary>
    /// The two achievement panels share one builder that takes a type, so each wraps it in a lambda
    /// to fit the parameterless function that Panel expects.
    /// </summary>
    public static IEnumerable<FlowNode> Panels =>
    [
        Panel(PanelTypes.GameComplete, PanelGameCompleteUIController.Build),
        Panel(PanelTypes.MigrateAchievements, AchievementsIntroduction.Build),
        Panel(PanelTypes.AchievementEnthusiast, () => PanelAchievementUIController.Build(AchievementTypes.Enthusiast)),
        Panel(PanelTypes.AchievementStrategist, () => PanelAchievementUIController.Build(AchievementTypes.Strategist)),
        Panel(PanelTypes.RatingLove, PanelRatingLoveUIController.Build),
        Panel(PanelTypes.RatingReward, PanelRatingRewardUIController.Build),
        Panel(PanelTypes.RatingPrompt, PanelRatingPromptUIController.Build),
        Panel(PanelTypes.Reminder, PanelReminderUIController.Build),

        // Kept, so that each spin starts where the last one stopped.
        Panel(PanelTypes.DailySpin, DailySpinUIController.Build) with { Afresh = false },
    ];

    /// <summary>
    /// Makes the menu and board nodes of one game, so Game02 yields "Game02 Menu" and "Game02
    /// Board". Tutorial compares the previous node's signal with Signals.Menu to tell whether the
    /// player came from the menu, so the menu node must keep that signal.
    /// </summary>
    static FlowNode[] Screens(GameType game, Func<Node> menu, Func<Node> board) =>
    [
        new($"{game} Menu", Signals.Menu(game), menu) { Afresh = true },
        new($"{game} Board", Signals.Board(game), board) { Afresh = true },
    ];

    /// <summary>
    /// Back starts as the main menu here; an entry nested deeper replaces it.
    /// </summary>
    static FlowNode Page(string name, Signal signal, Func<Node> build) =>
        new($"{name} View", signal, build) { Afresh = true, Back = Signals.MainMenu };

    /// <summary>
    /// Takes the name, signal and builder from the policy itself, then replaces the main menu with
    /// Options as the Back signal.
    /// </summary>
    static FlowNode Page(Policy policy) => Page(policy.Title, policy.Signal, policy.Build) with { Back = Signals.Options };

    /// <summary>
    /// Sets no Back signal, unlike Page.
    /// </summary>
    static FlowNode Panel(PanelTypes panel, Func<Node> build) =>
        new($"{panel} Panel", Signals.Panel(panel), build) { Afresh = true };
}
