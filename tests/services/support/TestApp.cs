/*
 * Stands in for the app shell that the services under test talk to. Awake registers the shell, its
 * settings and its notifier with the current run, then listens to each message type. What the
 * services ask for afterwards is kept in lists and in Saved rather than acted on, and tests read
 * it there. Resumes and the connection message go on to Backend.
 */
using Larkspin.Analytics;
using Larkspin.MVC;

namespace Pairlane.Services.Tests;

/// <summary>The least an app does for the services: owns their managers and passes on resumes and the connection.</summary>
sealed class TestApp : Component, IAppShell
{
    public Platform Platform { get; } = new();
    public RemoteConfig RemoteConfig { get; } = new();
    public SystemSettings SystemSettings { get; } = new();
    public FirebaseManager Backend { get; } = new();
    public AnalyticsManager Analytics { get; } = new();
    public CancellationTokenSource Cancellation { get; } = new();

    public bool IsDevelopment => CustomDebug.isDebuggerEnabled;
    public CancellationToken CancellationToken => Cancellation.Token;
    public string? UserId { get; set; }
    public DateTime FirstOpen { get; } = new(2026, 3, 1, 9, 50, 0);
    public bool IsAmplitudeSegmentEnabled { get; set; } = true;
    public bool Reminders { get; set; } = true;
    public bool DidShowLocalRemindersPopup { get; set; }
    public bool DidShowRegisterNotificationsPopup { get; set; }

    /// <summary>
    /// Null until the first SavePlayer, so a test can tell "not saved" from "saved with every flag
    /// false". It is a snapshot: flags changed later don't show until the next save replaces it.
    /// </summary>
    public (bool Reminders, bool AskedForReminders, bool AskedForPermission)? Saved { get; private set; }
    public HashSet<string> PaidBonuses { get; } = [];
    public List<(int Gems, string Source)> Deposits { get; } = [];
    public List<(MessageType Type, object? Data)> Messages { get; } = [];
    public List<AdShow> Ads { get; } = [];
    public TestNotifier Notifier { get; } = new();

    public int Heard(MessageType type) => Messages.Count(message => message.Type == type);
    public bool WasBonusPaid(string key) => PaidBonuses.Contains(key);
    public void SavePlayer() => Saved = (Reminders, DidShowLocalRemindersPopup, DidShowRegisterNotificationsPopup);
    public void DepositGems(int gems, float delay, string source, bool hasSound) => Deposits.Add((gems, source));

    protected override void Awake()
    {
        Run.Current.Provide<IAppShell>(this);
        Run.Current.Provide(SystemSettings);
        Run.Current.Provide<IDesktopNotifier>(Notifier);
        DesktopServices.Install(Present);
        Analytics.Initialize();
        // Each turn of the loop has its own type variable, so every listener records the type it
        // was added for.
        foreach (var type in Enum.GetValues<MessageType>())
            MessageManager.AddListener(type, message => Messages.Add((type, message.Data)));
        MessageManager.AddListener(MessageType.Firebase_Connected, _ => Backend.ProcessConnected());
    }

    protected override void OnPause(bool paused)
    {
        // A resume before the server has a state is dropped, and so is every pause.
        if (!paused && FirebaseServer.CurrentState is not null) Backend.OnForeground();
    }

    Node Present(AdShow show)
    {
        Ads.Add(show);
        return Scenes.Create("Ad");
    }
}

sealed class TestNotifier : IDesktopNotifier
{
    public List<(string Title, string Body, Action Click)> Showing { get; } = [];

    public void Show(string title, string body, Action clicked) => Showing.Add((title, body, clicked));
    /// <summary>
    /// Emptying the list keeps Showing to what is still up, not a history.
    /// </summary>
    public void DismissAll() => Showing.Clear();
}
