using Newtonsoft.Json;

namespace Pairlane.Services;

/// <summary>Schedules reminders when the player leaves, and on their return reports the tapped one and clears the rest.</summary>
public partial class NotificationManager : TemplateSingleton<NotificationManager>
{
    public const string ReminderChannelId = "reminder_channel1";
    const int maxTries = 3;
    const float waitTime = 0.5f;
    const float questionDelay = 0.5f;

    readonly ILocalNotifications manager = Run.Service<ILocalNotifications>();
    int tries;

    static IAppShell App => AppShell.Current;

    public void ProcessNotificationData()
    {
        CustomDebug.Log("Process Notification Data");
        string? data;
        try
        {
            data = manager.GetLastNotification()?.Data;
        }
        catch (Exception error)
        {
            RetryProcessing(error);
            return;
        }
        tries = 0;
        if (string.IsNullOrEmpty(data))
        {
            CustomDebug.Log("No Notification Data ");
            return;
        }
        CustomDebug.Log($"Clicked Notification Data: {data}");
        if (Read(data) is (var clicked, var properties)) AnalyticsManager.LogEvent(clicked.clickedEvent, properties);
    }

    /// <summary>Asks whether the player wants reminders, unless they were asked before. Answers whether it asks.</summary>
    public bool ReminderPopup()
    {
        if (App.DidShowLocalRemindersPopup) return false;
        ShowReminderDialog().Forget();
        return true;
    }

    protected override void Start()
    {
        InitializeNotification(forceInit: false);
        ClearNotifications();
    }

    protected override void OnBackground()
    {
        if (App.Reminders) ScheduleLocalNotifications();
    }

    protected override void OnForeground()
    {
        InitializeNotification(forceInit: false);
        ProcessNotificationData();
        ClearNotifications();
    }

    protected override void OnDestroy()
    {
        tries = 0;
        base.OnDestroy();
    }

    void InitializeNotification(bool forceInit)
    {
        if (forceInit || !manager.Initialized)
            manager.Initialize(new NotificationChannel(ReminderChannelId, "Reminder Channel", "Reminder notifications"));
    }

    void ClearNotifications()
    {
        manager.CancelAllNotifications();
        manager.DismissAllNotifications();
    }

    void RetryProcessing(Exception error)
    {
        CustomDebug.LogWarningFormat("manager.GetLastNotification() - Exception Occurred - Reinitializing\n{0}", error);
        if (++tries > maxTries)
        {
            CustomDebug.LogError($"Max tries reached - {tries}");
            return;
        }
        InitializeNotification(forceInit: true);
        After(waitTime, ProcessNotificationData);
    }

    // A reminder left by another version of the game may carry data of another shape; reporting it as ours would mislead.
    static (NotificationData, Dictionary<string, object>)? Read(string data)
    {
        try
        {
            var clicked = JsonConvert.DeserializeObject<NotificationData>(data);
            if (Enum.IsDefined(clicked.notificationType))
                return (clicked, JsonConvert.DeserializeObject<Dictionary<string, object>>(data)!);
        }
        catch (JsonException error)
        {
            CustomDebug.LogWarning($"The tapped reminder's data cannot be read: {error.Message}");
            return null;
        }
        CustomDebug.LogWarning($"The tapped reminder is of no known kind: {data}");
        return null;
    }

    static async Task ShowReminderDialog()
    {
        EngineLog.Info("ShowReminderDialog");
        // Until the player answers, no reminder is set: a question closed without an answer is not a yes.
        SetReminders(false);
        await AsyncTaskExtension.DelaySeconds(questionDelay);
        new Alert("Daily Free Gems", "Would you like a reminder when your Daily Spin is ready?",
            new("YES!", () => KeepReminderAnswer(true)), new("No free gems", () => KeepReminderAnswer(false))).Show();
        App.DidShowLocalRemindersPopup = true;
        App.SavePlayer();
    }

    /// <summary>Keeps the player's answer to a question whether to remind them: reminders on for a yes, off for a no.</summary>
    public static void KeepReminderAnswer(bool remind)
    {
        SetReminders(remind);
        if (remind) MessageManager.SendMessage(MessageType.Notification_ReminderSet);
    }

    static void SetReminders(bool on)
    {
        App.Reminders = on;
        App.SavePlayer();
    }
}
