namespace Pairlane.Services;

/// <summary>The sink that takes every event.</summary>
public interface IEngineAnalytics
{
    void CustomEvent(string name, IDictionary<string, object>? properties);
}

/// <summary>The product-analytics service, which follows a sample of the players.</summary>
public interface IProductAnalyticsSdk
{
    string DeviceId { get; }
    bool TrackSessionEvents { get; set; }
    bool Logging { get; set; }

    void Init(string apiKey);
    void SetUserId(string? userId);
    void SetUserProperty(string property, bool value);

    /// <summary>Sets a switch, number or text, unless this user already has the property.</summary>
    void SetOnceUserProperty(string property, object value);

    void LogEvent(string name, IDictionary<string, object>? properties);
    void UploadEvents();
}
