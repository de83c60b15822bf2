using Pairlane.Foundation;

namespace Pairlane.Desktop;

sealed class EngineAnalytics() : AnalyticsSink("engine"), IEngineAnalytics
{
    public void CustomEvent(string name, IDictionary<string, object>? properties) => Record(name, properties);
}

sealed class BackendAnalytics() : AnalyticsSink("backend"), IBackendAnalyticsSdk
{
    public Task<string> GetAnalyticsInstanceIdAsync() => StandIn.Answer(() => StandIn.Identifier("analyticsId"));
    public void SetUserProperty(string name, string property) => SetProperty(name, property);
    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) => Record(name, parameters);
}

sealed class ProductAnalytics() : AnalyticsSink("product"), IProductAnalyticsSdk
{
    bool inSession;

    public string DeviceId => StandIn.Identifier("deviceId");
    public bool TrackSessionEvents { get; set; }
    public bool Logging { get; set; }

    public void Init(string apiKey) => inSession = false;
    public void SetUserProperty(string property, bool value) => SetProperty(property, value);
    public void SetOnceUserProperty(string property, object value) => SetProperty(property, value, once: true);

    public void LogEvent(string name, IDictionary<string, object>? properties)
    {
        // A session opens with its first event, so a player outside the sample leaves none.
        if (TrackSessionEvents && !inSession) Record("session_start");
        inSession = true;
        if (Logging) CustomDebug.Log($"Product analytics: {name}");
        Record(name, properties);
    }

    // Nothing is ever queued: each event is in the journal by the time it has been logged.
    public void UploadEvents() { }
}
