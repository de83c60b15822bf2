/*
 * Builds the debug view and handles its controls. Build creates the controller before the layout,
 * which fills its fields and binds its handlers. The two panels are built once, hidden, and are
 * then opened and closed by switching Active, so they keep their state in between. Start brings
 * the switch into line with the saved setting, and from then on each press updates the switch, the
 * setting and the debugger together.
 */
namespace Pairlane.DevTools;

/// <summary>The debug view: the debugger switch, the saved records, the test runner, and trials of the advertisements.</summary>
public sealed class DebugUIController : Component
{
    public ToggleController debuggerCrl = null!;
    public Node modelPanel = null!;
    public Node unittestPanel = null!;

    public static Node Build()
    {
        // Handlers can be bound before the panels exist, because they read the fields of this
        // object only when pressed.
        var view = new DebugUIController();
        return Screen(Theme.Sky,
                Header("Debug", Flow.Back),
                Scroll(Column(
                    ListRow(Icons.Bug, Theme.Green, Text("Debugger", Theme.Strong), ToggleController.Build(out view.debuggerCrl))
                        .Clickable(() => view.Action_ToggleDebugPanel(view.debuggerCrl)),
                    Paragraph("While it is on, the bug in the top corner opens the debug panel, the log tells everything, "
                        + "and no analytics are sent.", Theme.Detail, Theme.SoftInk).Left().Padded(12, 0),
                    LinkRow(Icons.Database, Theme.Blue, "Saved Records", view.Click_OpenModel),
                    LinkRow(Icons.Flask, Theme.Violet, "Test Runner", view.Click_OpenUnitTest),
                    Section("Advertisements",
                        ToolButton("Validate Integration", view.Action_ValidateIntegration),
                        ToolButton("Rewarded Video", view.Action_RewardedVideo),
                        ToolButton("Interstitial Video", view.Action_InterstitialVideo)),
                    Section("Panels", ToolButton("Log the Queue", LogPanelQueue)))),
                ModelPanel.Build(view.Click_CloseModel).Hidden().As(out view.modelPanel),
                UnitTestScreen.Build(view.Click_CloseUnitTest).Hidden().As(out view.unittestPanel))
            .With(view);
    }

    public void Action_ToggleDebugPanel(ToggleController toggle)
    {
        // The switch must flip first, since both lines below read its new state. From off, isOn
        // becomes true, which is saved in the settings and then applied to the running debugger.
        toggle.Toggle();
        Global.SystemSettings.Change(switches => switches.DebuggerEnabled = toggle.isOn);
        CustomDebug.EnableDebugger(toggle.isOn);
    }

    public void Click_OpenModel() => modelPanel.Active = true;

    public void Click_CloseModel() => modelPanel.Active = false;

    /// <summary>
    /// Shows the runner made in Build, so it comes back on the page where it was left.
    /// </summary>
    public void Click_OpenUnitTest() => unittestPanel.Active = true;

    public void Click_CloseUnitTest() => unittestPanel.Active = false;

    public void Action_ValidateIntegration()
    {
        CustomDebug.Log("Click Validate Integration -- TEST");
        // Calls the advertisement service directly, while the two trials below go through
        // ISManager.
        Run.Service<IAdSdk>().ValidateIntegration();
    }

    public void Action_RewardedVideo()
    {
        CustomDebug.Log("Click Rewarded Video -- TEST");
        ISManager.Instance.ShowRewardedVideo(AdEventType.Gems);
    }

    public void Action_InterstitialVideo()
    {
        CustomDebug.Log("Click Intestitial Video -- TEST");
        ISManager.Instance.ShowInterstitialVideo();
    }

    protected override void Start()
    {
        // Set before Init, so that the switch is initialised with the saved value and the first
        // press reverses that value.
        debuggerCrl.isOn = Global.SystemSettings.DebuggerEnabled;
        debuggerCrl.Init();
    }

    // The flow keeps the main menu, hidden, while other views show.
    static void LogPanelQueue()
    {
        // Single throws unless exactly one main menu is found, so this relies on the menu staying
        // in the tree. The call is made whether or not the debugger is on; only the notice below
        // depends on it.
        Flow.Controller!.Node.FindAll<MainMenuUIController>(includeInactive: true).Single().Action__ClickTest();
        Alert.Notice(CustomDebug.isDebuggerEnabled ? "The panel queue is in the log." : "Switch the debugger on first.");
    }
}
