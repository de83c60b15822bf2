/*
 * Checks the reminders that NotificationManager schedules when the game is minimised, and what it
 * does with them when the player returns. StartManager puts a manager into the running game, and
 * StayMinimised moves the clock while noting when reminders appear. Device failures and odd tapped
 * data are played by FakeNotifications, which must be provided before the manager starts. Options
 * are set before the start as well.
 */
namespace Pairlane.Services.Tests;

public class ReminderTests : ServicesTest
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_minimised_game_reminds_on_five_days_of_a_fortnight(bool reminders, bool dailySpin)
    {
        (App.Reminders, Config.dailySpin) = (reminders, dailySpin);
        StartManager();
        var today = Clock.Today;

        // The title separates the two kinds of reminder: true holds the daily spin ones, false the
        // others.
        var shown = StayMinimised(TimeSpan.FromDays(20), step: TimeSpan.FromMinutes(1))
            .ToLookup(seen => seen.Title == "Free Spin!");

        int[] days = reminders ? [1, 2, 3, 7, 14] : [];
        // Days are counted from midnight of the starting day, so any time tomorrow is day 1.
        // Switching reminders off silences the daily spin too.
        Assert.Equal(dailySpin ? days : [], shown[true].Select(seen => (seen.At - today).Days));
        Assert.Equal(days, shown[false].Select(seen => (seen.At - today).Days));
        // A reminder is noticed only at the end of a one-minute step, about 0.017 hours late at
        // most. The upper bounds therefore lie just past 9.75 and 19.
        Assert.All(shown[true], seen => Assert.InRange(seen.At.TimeOfDay.TotalHours, 9.25, 9.77));
        Assert.All(shown[false], seen => Assert.InRange(seen.At.TimeOfDay.TotalHours, 16, 19.02));
    }

    /// <summary>
    /// Needs both the debugger and the notification setting. Five days for two kinds make ten
    /// reminders, and the last, for day 14, comes 40 to 49 seconds after the fourteenth minute.
    /// </summary>
    [Fact]
    public void In_debug_mode_a_day_lasts_a_minute()
    {
        CustomDebug.EnableDebugger(true);
        App.SystemSettings.model.NotificationDebugEnabled = true;
        StartManager();
        var left = Clock.Now;

        var shown = StayMinimised(TimeSpan.FromMinutes(20), step: TimeSpan.FromSeconds(1));

        Assert.Equal(10, shown.Count);
        Assert.InRange((shown[^1].At - left).TotalSeconds, 14 * 60 + 40, 14 * 60 + 49);
    }

    /// <summary>
    /// After one day a single reminder is showing, and it is clicked. The second, empty absence
    /// must not report it again, and twenty days of play must bring up none of those still
    /// scheduled.
    /// </summary>
    [Fact]
    public void Coming_back_reports_a_clicked_reminder_once_and_clears_the_rest()
    {
        StartManager();
        StayMinimised(TimeSpan.FromDays(1), step: TimeSpan.FromHours(1));
        Assert.Single(App.Notifier.Showing).Click();

        Game.Resume();
        BeAway(TimeSpan.Zero);
        Game.Wait(TimeSpan.FromDays(20).TotalSeconds);

        Assert.Equal(["notification_local_dailyspin"], Events());
        Assert.Equal(1, (int?)Journal("engine")[0].SelectToken("properties.day"));
        Assert.Empty(App.Notifier.Showing);
    }

    [Fact]
    public void A_closed_game_sends_none()
    {
        StartManager();
        // Kept in a local so that the check after the restart looks at the notifier of the closed
        // game.
        var notifier = App.Notifier;

        Game.Restart(machine => machine.Calendar.Advance(TimeSpan.FromDays(2)));

        Assert.Empty(notifier.Showing);
    }

    [Fact]
    public void An_unreadable_last_reminder_is_read_three_more_times()
    {
        var device = new FakeNotifications(() => throw new InvalidOperationException());
        Run.Current.Provide<ILocalNotifications>(device);
        StartManager();

        BeAway(TimeSpan.Zero);
        Game.Wait(10);

        // One initialization comes from the start and three from the retries. Only the final
        // failure is logged as an error.
        Assert.Equal(1 + 3, device.Initializations);
        Assert.EndsWith("Max tries reached - 4", Assert.Single(Game.Errors));
    }

    /// <summary>
    /// The kind may be a number or a name, and the hour may be missing. A number without a kind
    /// gives a different warning from data that cannot be parsed, and neither is reported as an
    /// event.
    /// </summary>
    [Theory]
    [InlineData("""{"notificationType": 3, "day": 7, "hour": 16.5}""", "notification_local_relax", "")]
    [InlineData("""{"notificationType": "StaySharp", "day": 2}""", "notification_local_staysharp", "")]
    [InlineData("""{"notificationType": 9, "day": 1, "hour": 16}""", null, "of no known kind")]
    [InlineData("""{"notificationType": 1, "day": "soon"}""", null, "cannot be read")]
    [InlineData("{not JSON", null, "cannot be read")]
    [InlineData("[3]", null, "cannot be read")]
    [InlineData("null", null, "cannot be read")]
    public void A_tapped_reminder_is_reported_by_its_kind_and_one_of_another_shape_is_skipped(
        string data, string? reported, string warning)
    {
        var device = new FakeNotifications(() => new() { Data = data });
        Run.Current.Provide<ILocalNotifications>(device);
        StartManager();

        BeAway(TimeSpan.Zero);

        Assert.Equal(reported is null ? [] : [reported], Events());
        if (reported is not null) AssertJson(data, Journal("engine")[0]["properties"]);
        if (warning is "") Assert.Empty(Game.Warnings);
        else Assert.Contains(warning, Assert.Single(Game.Warnings));
        // The count is the same for readable and unreadable data, so a bad reminder does not keep
        // the scheduled ones from being cancelled.
        Assert.Equal(2, device.Clearings);
    }

    /// <summary>
    /// Either answer counts as having been asked, so the second call to ReminderPopup returns
    /// false. Only a yes sends the message that reminders are set.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_question_is_asked_once_and_its_answer_is_saved(bool yes)
    {
        var manager = StartManager();

        Assert.True(manager.ReminderPopup());
        Game.Wait(0.6);
        var alert = Alert.Current!;
        alert.Close(yes ? alert.Positive : alert.Negative);

        Assert.Equal((yes, true, false), App.Saved);
        Assert.Equal(yes ? 1 : 0, App.Heard(MessageType.Notification_ReminderSet));
        Assert.False(manager.ReminderPopup());
    }

    /// <summary>
    /// Runs one step after adding the manager, so that it has started before a test pauses the
    /// game.
    /// </summary>
    NotificationManager StartManager()
    {
        var manager = Game.Add(new NotificationManager());
        Game.Step();
        return manager;
    }

    /// <summary>
    /// Pauses the game and leaves it paused, so a test that needs the return calls Resume itself. A
    /// reminder's time is the clock after the step in which it appeared, so it can be late by up to
    /// one step.
    /// </summary>
    List<(string Title, DateTime At)> StayMinimised(TimeSpan absence, TimeSpan step)
    {
        List<(string, DateTime)> shown = [];
        Game.Pause();
        for (var end = Clock.Now + absence; Clock.Now < end;)
        {
            Game.Step(step.TotalSeconds);
            // Skipping as many as are already noted picks out the new ones. This relies on Showing
            // adding at its end and losing nothing meanwhile.
            shown.AddRange(App.Notifier.Showing.Skip(shown.Count).Select(reminder => (reminder.Title, Clock.Now)).ToArray());
        }
        return shown;
    }

    /// <summary>
    /// A device whose last tapped reminder is whatever the given function returns or throws. It
    /// counts initializations and cancellations, and since CreateNotification gives null and
    /// scheduling throws, no reminder can be scheduled on it.
    /// </summary>
    sealed class FakeNotifications(Func<LocalNotification?> lastTapped) : ILocalNotifications
    {
        public int Initializations { get; private set; }
        public int Clearings { get; private set; }
        public bool Initialized => Initializations > 0;

        public void Initialize(params NotificationChannel[] channels) => Initializations++;
        public LocalNotification? CreateNotification() => null;
        public void ScheduleNotification(LocalNotification notification) => throw new InvalidOperationException();
        public LocalNotification? GetLastNotification() => lastTapped();
        public void CancelAllNotifications() => Clearings++;
        public void DismissAllNotifications() { }
    }
}
