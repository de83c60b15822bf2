namespace Pairlane.Tests;

/// <summary>The whole game with no window, played as a person plays it.</summary>
public sealed partial class TestGame : TestRun
{
    /// <summary>The button that gets past each panel with the least fuss.</summary>
    static readonly string[] panelButtons = ["Continue", "Spin", "Not really", "Not now", "No, thanks"];

    TestGame(Action<Machine>? prepare) : base(Game.Boot, prepare) => Settle();

    public CoreModel Player => Global.CoreManager.model;
    public PanelManager.PanelTypes? Panel => PanelManager.Instance.currentPanel;

    /// <summary>The name of the flow node whose view shows.</summary>
    public string? ScreenName => Flow.Controller?.ActiveNode?.Name;

    /// <summary>Whether a dialog lies over the screen.</summary>
    bool IsCovered => Run.Stage.Items.Any(item => item.Component is Shield);

    /// <summary>Starts the game and stops at whatever it shows first.</summary>
    public static TestGame Launch(Action<Machine>? prepare = null) => new(prepare);

    /// <summary>Starts the game and clicks through to the main menu.</summary>
    public static TestGame Start(Action<Machine>? prepare = null) => Launch(prepare).DismissPanels();

    public override void Restart(Action<Machine>? whileClosed = null)
    {
        base.Restart(whileClosed);
        Settle();
    }

    /// <summary>Clicks through a run of panels, saying no to every question.</summary>
    public TestGame DismissPanels()
    {
        while (Panel is not null && !IsCovered)
        {
            WaitUntil(() => panelButtons.Any(Shows));
            Click(panelButtons.First(Shows));
        }
        return this;
    }

    /// <summary>Gets to the main menu from anywhere, as a lost player would: by Escape and the obvious buttons.</summary>
    public TestGame ReturnToMainMenu()
    {
        Run.Input.Release(Vector2.Zero);
        Settle();
        for (var tries = 0; ScreenName != PanelManager.MainMenuNode || IsCovered; tries++)
        {
            Assert.True(tries < 30, $"There is no way out of {ScreenName}: {string.Join(" | ", VisibleTexts)}");
            if (Alert.Current is { } alert) Click(alert.Positive.Text);
            else if (Panel is not null && !IsCovered) DismissPanels();
            else PressBack();
            Wait(0.2);
        }
        return this;
    }
}
