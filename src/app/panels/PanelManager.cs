/*
 * Runs panels as a queue on top of the flow graph. GameCompleted and ProcessDailyPanels push the
 * panels that are due and call Show, which remembers the active node and opens the first one. Next
 * then moves on by one panel per call; once the queue is empty it restores the node, runs the
 * continuation and resets the state. While isShowing is true, new panels can still join the queue,
 * but no second run starts.
 */
using PLN.UI;

namespace Pairlane.App;

/// <summary>Shows a queue of panels one after another, then returns to the screen it left and runs the continuation.</summary>
public sealed class PanelManager : Singleton<PanelManager>
{
    public const string FlowControllerTag = "FlowController";
    public const string MainMenuNode = "Main Menu View";

    const string MainMenuMark = "Main Menu";

    readonly List<PanelTypes> queue = [];
    string? currentNode;
    Action? onComplete;

    /// <summary>The panels. Each is opened by the signal of its name in lower case.</summary>
    public enum PanelTypes
    {
        GameComplete,
        MigrateAchievements,
        AchievementEnthusiast,
        AchievementStrategist,
        RatingLove,
        RatingReward,
        RatingPrompt,
        Reminder,
        /// <summary>
        /// The members above count from 0 to 7; this one skips ahead to 12.
        /// </summary>
        DailySpin = 12,
    }

    public bool isShowing { get; private set; }
    public PanelTypes? currentPanel { get; private set; }

    // This manager outlives the scene that holds the flow graph.
    FlowController? flowController =>
        field is { IsDestroyed: false } ? field : field = Scenes.FindTagged(FlowControllerTag)?.Get<FlowController>();

    /// <summary>
    /// Matches part of the name, so "Main Menu View" counts, and so does any other node whose name
    /// contains the mark. No controller or no active node means false.
    /// </summary>
    bool IsOnMainMenu => flowController?.ActiveNode?.Name.Contains(MainMenuMark) ?? false;

    public void Push(PanelTypes type)
    {
        if (IsNew(type)) queue.Add(type);
    }

    public void Push(IEnumerable<PanelTypes> types)
    {
        foreach (var type in types) Push(type);
    }

    public void Insert(PanelTypes type)
    {
        // Goes to the front, so it comes right after the panel now showing.
        if (IsNew(type)) queue.Insert(0, type);
    }

    public void Show()
    {
        if (isShowing || queue.Count == 0) return;
        isShowing = true;
        // Must precede Next, whose signal leaves the node that is to be restored.
        SaveCurrentNode();
        Next();
    }

    public void Next()
    {
        if (queue is [var next, ..])
        {
            queue.RemoveAt(0);
            currentPanel = next;
            Flow.Send(Signals.Panel(next));
            return;
        }

        LoadCurrentNode();
        // Runs after the return, so the continuation starts from the restored screen, and before
        // Reset, which drops the continuation.
        EngineLog.Guard(onComplete);
        Reset();
    }

    public void Continue() => Next();

    public void Reset()
    {
        queue.Clear();
        onComplete = null;
        isShowing = false;
        currentPanel = null;
    }

    public void GameCompleted(Action? onComplete)
    {
        this.onComplete = onComplete;
        Push(PanelConfig.GameCompleted.ShowPanels());
        Show();
    }

    public void ProcessDailyPanels()
    {
        // Also called when the app comes to the foreground, which can happen on any screen, so
        // daily panels are held to the main menu.
        if (!IsOnMainMenu) return;
        Push(PanelConfig.Daily.ShowPanels());
        Show();
    }

    /// <summary>
    /// On the main menu the fixed name is stored in place of the active node's own, so the return
    /// leads to the main view.
    /// </summary>
    public void SaveCurrentNode() => currentNode = IsOnMainMenu ? MainMenuNode : flowController?.ActiveNode?.Name;

    public void LoadCurrentNode()
    {
        if (currentNode is not null) flowController?.SetActiveNode(currentNode);
    }

    public void Debug()
    {
        CustomDebug.Log($"Panel Manager -- count = {queue.Count}");
        CustomDebug.Log($"Panel Manager -- current = {currentNode}");
        CustomDebug.Log($"Panel Manager -- isShowing = {isShowing}");
    }

    protected override void OnEnable() => MessageManager.AddListener(MessageType.Panels_ProcessDaily, Handler_ProcessDaily);

    protected override void OnDisable() => MessageManager.RemoveListener(MessageType.Panels_ProcessDaily, Handler_ProcessDaily);

    protected override void OnForeground() => ProcessDailyPanels();

    void Handler_ProcessDaily(Message message) => ProcessDailyPanels();

    /// <summary>
    /// Refuses the panel on display and those waiting, so repeated requests do not show a panel
    /// twice in a row. With nothing showing, currentPanel is null and the queue alone decides.
    /// </summary>
    bool IsNew(PanelTypes type) => type != currentPanel && !queue.Contains(type);
}
