namespace Pairlane.Services;

/// <summary>The service that tells where an install came from.</summary>
public interface IAttributionSdk
{
    string DeviceId { get; }
    bool IsDebug { get; set; }

    void Init(string devKey, string appId, IConversionListener? listener);
    void Start();
    void Log(string tag, string text);
    Dictionary<string, object> ToDictionary(string json);
}

/// <summary>Receives the attribution service's answers, as JSON or error text, on the main thread.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string conversionData);
    void onConversionDataFail(string error);
    void onAppOpenAttribution(string attributionData);
    void onAppOpenAttributionFailure(string error);
}
