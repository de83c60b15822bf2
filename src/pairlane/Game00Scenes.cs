namespace Pairlane;

/// <summary>The two scenes of the template game. No menu leads to them: they are loaded by name.</summary>
static class Game00Scenes
{
    static readonly Signal opening = new("game00", "scene");

    public static void Register()
    {
        Scenes.Register(Game00Manager.menuSceneName, () => Scene(Game00MenuScreen.Build));
        Scenes.Register(Game00Manager.gameSceneName, () => Scene(Game00BoardScreen.Build));
    }

    /// <summary>A scene of one screen, with the panels that follow a win and a way back to the main menu.</summary>
    static Node Scene(Func<Node> screen) =>
        MainScene.Frame([
            new("Game00 View", opening, screen),
            new("Exit", Signals.MainMenu, () => Group().OnShown(() => Scenes.Load(MainScene.Name))),
            .. FlowGraph.Panels,
        ])
        .OnShown(() => Flow.Send(opening));
}
