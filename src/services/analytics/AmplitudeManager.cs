/// <summary>The front of product analytics. Events and properties pass only for players inside the sampled segment.</summary>
public static class AmplitudeManager
{
    static readonly RunLocal<string?> deviceID = new();

    /// <summary>
    /// Asked of the app on each use, so a change of segment takes effect at the next call.
    /// </summary>
    public static bool IsEnabled => AppShell.Current.IsAmplitudeSegmentEnabled;
    public static string? DeviceID => deviceID.Value;

    static IProductAnalyticsSdk Sdk => Run.Service<IProductAnalyticsSdk>();
    /// <summary>
    /// Null outside the segment, which turns the ?. calls below into no-ops.
    /// </summary>
    static IProductAnalyticsSdk? SdkIfEnabled => IsEnabled ? Sdk : null;

    /// <summary>
    /// Runs whether or not the player is in the segment, so the service is ready and the device ID
    /// known if the player joins later.
    /// </summary>
    public static void Initialize()
    {
        Sdk.Init(Device.Setting("ProductAnalyticsApiKey"));
        Sdk.TrackSessionEvents = true;
        Sdk.Logging = true;
        deviceID.Value = Sdk.DeviceId;
    }

    public static void Identify(string? userId) => Sdk.SetUserId(userId);
    /// <summary>
    /// Not gated by the segment, because AnalyticsManager calls it just when the player is outside
    /// it.
    /// </summary>
    public static void Unidentify() => Sdk.SetUserId(null);
    public static void SetUserProperty(string property, bool value) => SdkIfEnabled?.SetUserProperty(property, value);
    public static void UploadEvents() => SdkIfEnabled?.UploadEvents();

    public static void LogEvent(string evt, IDictionary<string, object>? properties = null) =>
        SdkIfEnabled?.LogEvent(evt, properties);

    public static void SetOnceUserProperty(string property, object? value)
    {
        if (!IsEnabled) return;
        var type = value?.GetType().Name;
        // Other types, such as long, float or null, are logged as an error and not sent; for null
        // the logged type is empty.
        if (value is bool or int or double or string)
        {
            Sdk.SetOnceUserProperty(property, value);
            CustomDebug.Log($"SUCCESS - SetOnceUserProperty property:{property}, type:{type}, value:{value}");
        }
        else
        {
            CustomDebug.LogError($"FAILED - SetOnceUserProperty Unsupported Property:{property}, type:{type} value:{value}");
        }
    }
}
