namespace Pairlane;

/// <summary>The last step of start-up: it makes the remaining singletons exist and opens the main menu.</summary>
public sealed class StartupController : Component
{
    protected override void Start()
    {
        EngineRandom.InitState(unchecked((int)Clock.Now.Ticks));
        InstantManager.Instance.Initialize();
        DataManager.Instance.Initialize();
        RatingManager.Instance.Initialize();
        Game00Manager.Instance.Initialize();
        foreach (var game in MiniGames.All()) game.Initialize();
        Flow.Send(Signals.MainMenu);
    }
}
