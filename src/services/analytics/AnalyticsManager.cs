/*
 * Sends each reported event to the engine's analytics, to Firebase and to Amplitude. The public
 * LogEvent stops everything during development and passes the event's name to the private
 * overload, which does the sending. The instance methods follow the app's life and keep the
 * Amplitude user in step with the sampled segment.
 */
using System.Globalization;
using Larkspin.Firebase;

namespace Larkspin.Analytics;

/// <summary>Fans each event out to the three sinks. Nothing is reported while the app is in development.</summary>
public class AnalyticsManager : GlobalEventClass
{
    public static void LogEvent(AnalyticsEvent e, Dictionary<string, object>? eventInfo = null)
    {
        if (!AppShell.Current.IsDevelopment) LogEvent(e.Name(), eventInfo);
    }

    public override void Initialize()
    {
        base.Initialize();
        AmplitudeManager.Initialize();
    }

    public override void OnForeground()
    {
        base.OnForeground();
        AmplitudeManager.UploadEvents();
    }

    public void Identify(string? userId) => AmplitudeManager.Identify(userId);
    public void Unidentify() => AmplitudeManager.Unidentify();

    public void SegmentEnabledUpdated()
    {
        if (AmplitudeManager.IsEnabled) Identify();
        else Unidentify();
    }

    void Identify() => Identify(AppShell.Current.UserId);

    static void LogEvent(string name, Dictionary<string, object>? eventInfo = null)
    {
        Run.Service<IEngineAnalytics>().CustomEvent(name, eventInfo);
        // An event that comes before Firebase is ready skips this sink and is not queued. Null
        // eventInfo becomes an empty list.
        if (FirebaseServer.IsReady) FirebaseServer.Sdk.Analytics.LogEvent(name, [.. (eventInfo ?? []).Select(ToParameter)]);
        AmplitudeManager.LogEvent(name, eventInfo);
    }

    /// <summary>
    /// Whole numbers become long and the rest text: 5 stays a number, 0.25 becomes "0.25" under any
    /// culture, and null becomes "".
    /// </summary>
    static KeyValuePair<string, object> ToParameter(KeyValuePair<string, object> property) =>
        new(property.Key.ToLowerInvariant(), property.Value is short or int or long
            ? Convert.ToInt64(property.Value)
            : Convert.ToString(property.Value, CultureInfo.InvariantCulture) ?? "");
}
