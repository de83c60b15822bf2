using static Pairlane.App.PanelWidgets;

namespace Pairlane.App;

/// <summary>Asks, once, whether the player wants to be reminded of the daily spin.</summary>
public sealed class PanelReminderUIController : Component
{
    Label prompt = null!;

    public static Node Build()
    {
        var panel = new PanelReminderUIController();
        return Question(Icons.Bell, Theme.Gold, out panel.prompt, "Yes, please", "No, thanks", panel.Action__ClickReminder)
            .With(panel).OnShown(panel.Action__UpdateUI);
    }

    public void Action__UpdateUI() => prompt.Text = Global.RemoteConfig.model.panel_reminder_text;

    public void Action__ClickReminder(bool showReminder)
    {
        if (showReminder)
        {
            Global.CoreManager.Change(player => player.reminders = true);
            MessageManager.SendMessage(MessageType.Notification_ReminderSet);
        }
        AnalyticsManager.LogEvent(showReminder ? AnalyticsEvent.Reminder_Yes : AnalyticsEvent.Reminder_No);
        Global.CoreManager.Change(player => player.didShowLocalRemindersPopup = true);
        PanelManager.Instance.Continue();
    }
}
