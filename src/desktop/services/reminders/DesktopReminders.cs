namespace Pairlane.Desktop;

/// <summary>
/// Keeps the schedule of reminders for as long as the game is open. They fall due while it is minimised and no frames
/// run, so a timer of their own delivers them.
/// </summary>
sealed class DesktopReminders(IDesktopNotifier? notifier) : Component, ILocalNotifications
{
    // Timers stand still while the machine sleeps, so the wall clock is consulted at least this often.
    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(5);

    readonly TimeProvider time = Clock.Provider;
    readonly List<LocalNotification> schedule = [];
    readonly Lock gate = new();
    ITimer? timer;
    LocalNotification? clicked;

    public bool Initialized { get; private set; }

    public void Initialize(params NotificationChannel[] channels) => Initialized = true;
    public LocalNotification CreateNotification() => new();
    public void DismissAllNotifications() => notifier?.DismissAll();

    // Taken rather than read, so that one click is reported once.
    public LocalNotification? GetLastNotification() => Interlocked.Exchange(ref clicked, null);

    public void ScheduleNotification(LocalNotification notification)
    {
        lock (gate)
        {
            schedule.Add(notification);
            WaitForNext();
        }
    }

    public void CancelAllNotifications()
    {
        lock (gate)
        {
            schedule.Clear();
            WaitForNext();
        }
    }

    protected override void OnDestroy()
    {
        CancelAllNotifications();
        DismissAllNotifications();
    }

    void DeliverDue()
    {
        lock (gate)
        {
            var now = time.GetLocalNow().DateTime;
            // After a long sleep several are overdue at once, and the latest says all there is to say.
            var due = schedule.Where(reminder => reminder.DeliveryTime <= now).MaxBy(reminder => reminder.DeliveryTime);
            schedule.RemoveAll(reminder => reminder.DeliveryTime <= now);
            if (due is not null) notifier?.Show(due.Title, due.Body, () => Volatile.Write(ref clicked, due));
            WaitForNext();
        }
    }

    void WaitForNext()
    {
        timer?.Dispose();
        timer = null;
        if (schedule is []) return;

        var wait = schedule.Min(reminder => reminder.DeliveryTime) - time.GetLocalNow().DateTime;
        wait = TimeSpan.FromTicks(Math.Clamp(wait.Ticks, TimeSpan.TicksPerMillisecond, LongestWait.Ticks));
        timer = time.CreateTimer(_ => DeliverDue(), null, wait, Timeout.InfiniteTimeSpan);
    }
}
