/*
 * Puts the reminder question on a yes/no panel, passes the answer on and moves the panel queue
 * along.
 */
namespace Pairlane.App;

/// <summary>Asks, once, whether the player wants to be reminded of the daily spin.</summary>
public sealed class PanelReminderUIController : QuestionPanel
{
    protected override string Question => Global.RemoteConfig.model.panel_reminder_text;

    public static Node Build()
    {
        var panel = new PanelReminderUIController();
        return panel.Ask(Icons.Bell, Theme.Gold, "Yes, please", "No, thanks", panel.Action__ClickReminder);
    }

    public void Action__ClickReminder(bool showReminder)
    {
        NotificationManager.KeepReminderAnswer(showReminder);
        AnalyticsManager.LogEvent(showReminder ? AnalyticsEvent.Reminder_Yes : AnalyticsEvent.Reminder_No);
        // Set for a no as well as a yes: Global.ShouldShowReminder reads this flag, so either
        // answer ends the asking.
        Global.CoreManager.Change(player => player.didShowLocalRemindersPopup = true);
        PanelManager.Instance.Continue();
    }
}
