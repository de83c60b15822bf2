/*
 * Fills the player's absence with reminders. OnBackground calls ScheduleLocalNotifications when
 * reminders are on, and it passes each day offset to AddLocalNotification, which turns day and
 * hour into a delivery time, looks up the device's wording and hands the notification to the
 * manager. Nothing here removes earlier reminders: that is left to ClearNotifications, which runs
 * at start and on each return to the foreground.
 */
using Newtonsoft.Json;
using TextsByDevice = System.Collections.Generic.Dictionary<DeviceType, string>;

namespace Pairlane.Services;

// Which reminders one absence gets, when they fall and what they say.
public partial class NotificationManager
{
    /// <summary>
    /// Random reminders fall between 16:00 and 19:00: this hour plus up to RandomizeHourAddition.
    /// </summary>
    const int NotificationHour = 16;
    const float RandomizeHourAddition = 3;
    const float RandomizeFirstOpenHourAddition0 = 0.25f;
    const float RandomizeFirstOpenHourAddition1 = 0.75f;

    /// <summary>
    /// Days counted from today's date, not from the moment of leaving: 1 is tomorrow, even if the
    /// player leaves just before midnight.
    /// </summary>
    static readonly int[] notificationDays = [1, 2, 3, 7, 14];

    static readonly Dictionary<NotificationTypes, TextsByDevice> titles = new()
    {
        [NotificationTypes.DailySpin] = Texts("", "Free Spin!"),
        [NotificationTypes.StaySharp] = Texts("", "Stay sharp!"),
        [NotificationTypes.TakeaBreak] = Texts("", "Take a break!"),
        [NotificationTypes.Relax] = Texts("", "Relax!"),
    };

    /// <summary>
    /// Like titles, this needs an entry for each notification type, because AddLocalNotification
    /// indexes both without a check and a missing key would throw.
    /// </summary>
    static readonly Dictionary<NotificationTypes, TextsByDevice> messages = new()
    {
        [NotificationTypes.DailySpin] = Texts("Your daily spin is ready!", "Your daily spin is ready!"),
        [NotificationTypes.StaySharp] = Texts("Keep your brain active.", "STAY SHARP by keeping your brain active."),
        [NotificationTypes.TakeaBreak] = Texts("TAKE A BREAK from your day and fire some neurons.", "Fire some neurons."),
        [NotificationTypes.Relax] =
            Texts("RELAX and take a few minutes to play with words.", "Take a few minutes to play with words."),
    };

    static bool DebugMode => App.SystemSettings.NotificationDebugEnabled;

    public void ScheduleLocalNotifications()
    {
        foreach (var day in notificationDays)
        {
            // With the daily spin on, each day gets two reminders, ten in all; with it off, only
            // the one below, five in all.
            if (App.RemoteConfig.dailySpin) AddLocalNotification(day, GetFirstOpenHour(), NotificationTypes.DailySpin);
            var type = Larkspin.Utility.Utility.RandomEnum(NotificationTypes.DailySpin);
            AddLocalNotification(day, GetHour(), type);
        }
    }

    static TextsByDevice Texts(string iOS, string android) => new() { [DeviceType.iOS] = iOS, [DeviceType.Android] = android };

    static float GetHour() => NotificationHour + EngineRandom.Range(0f, RandomizeHourAddition);

    /// <summary>
    /// Lands 15 to 45 minutes past the hour of the first opening: an hour of 9 gives 9.25 to 9.75,
    /// so 9:15 to 9:45.
    /// </summary>
    static float GetFirstOpenHour() =>
        App.FirstOpen.Hour + EngineRandom.Range(RandomizeFirstOpenHourAddition0, RandomizeFirstOpenHourAddition1);

    // In debug mode a day lasts a minute, so that a developer can watch a fortnight's reminders arrive.
    static DateTime DeliveryTime(int day, float hour) => CustomDebug.isDebuggerEnabled && DebugMode
        ? Clock.Now.Plus(TimeSpan.FromMinutes(day + hour / 24.0))
        : Clock.Today.Plus(TimeSpan.FromDays(day) + TimeSpan.FromHours(hour));

    void AddLocalNotification(int day, float hour, NotificationTypes notificationType)
    {
        // Nor does one come after the end of the calendar.
        var deliveryTime = DeliveryTime(day, hour);
        if (deliveryTime < Clock.Now || deliveryTime == DateTime.MaxValue) return;

        var title = titles[notificationType][App.Platform.deviceType];
        var message = messages[notificationType][App.Platform.deviceType];
        CustomDebug.Log($"Scheduling Local Notification: Day {day}, AlarmTime {hour}, {notificationType} -- {title}, {message}");
        // Without a notification from the device this reminder is skipped, and the caller's loop
        // goes on to the next.
        if (manager.CreateNotification() is not { } notification) return;

        notification.Title = title;
        notification.Body = message;
        notification.Group = ReminderChannelId;
        notification.DeliveryTime = deliveryTime;
        notification.BadgeNumber = 1;
        // ProcessNotificationData reads this JSON back after a tap, and its field names become the
        // property names of the logged event, so renaming a field changes what is reported.
        notification.Data = JsonConvert.SerializeObject(
            new NotificationData { notificationType = notificationType, day = day, hour = hour });
        manager.ScheduleNotification(notification);
    }
}
