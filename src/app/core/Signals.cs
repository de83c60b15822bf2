/*
 * Names each place in the flow by a pair of strings, a category and a name. The main menu's
 * signals are fixed; those for games and panels are built from enum members, so renaming a member
 * changes its signal.
 */
namespace Pairlane.App;

/// <summary>The signals of the app's flow graph.</summary>
public static class Signals
{
    public const string PanelCategory = "panel";

    public static readonly Signal MainMenu = new("mainmenu", "root");
    public static readonly Signal Achievements = new("mainmenu", "achievements");
    public static readonly Signal News = new("mainmenu", "news");
    public static readonly Signal Help = new("mainmenu", "help");
    public static readonly Signal Options = new("mainmenu", "options");
    public static readonly Signal Secret = new("mainmenu", "secret");
    public static readonly Signal Debug = new("mainmenu", "debug");

    public static Signal Menu(GameType game) => new(Lower(game), "menu");

    public static Signal Board(GameType game) => new(Lower(game), "game");

    public static Signal Panel(PanelManager.PanelTypes panel) => new(PanelCategory, Lower(panel));

    static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
