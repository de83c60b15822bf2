namespace Larkspin.MVC;

/// <summary>The saved developer switches.</summary>
public sealed class SystemSettings : ModelController<SystemSettings, SystemSettings.Model>
{
    /// <summary>The stored form of the switches.</summary>
    public sealed class Model : Model<Model>
    {
        /// <summary>Information lines and the debug panel are on, also in a release build.</summary>
        public bool DebuggerEnabled;

        /// <summary>Reminders are scheduled in their debug mode.</summary>
        public bool NotificationDebugEnabled;

        /// <summary>While the app counts as in development, the daily spin is always due.</summary>
        public bool DailySpinDebugEnabled;
    }

    public bool DebuggerEnabled => model.DebuggerEnabled;
    public bool NotificationDebugEnabled => model.NotificationDebugEnabled;
    public bool DailySpinDebugEnabled => model.DailySpinDebugEnabled;
}
