/*
 * Reports every install as organic to the listener given to Init, one frame after Start, and
 * parses or logs whatever else it is handed.
 */
using Newtonsoft.Json;

namespace Pairlane.Desktop;

/// <summary>No campaign leads to a desktop install, so every one is organic.</summary>
sealed class OrganicAttribution : IAttributionSdk
{
    IConversionListener? listener;

    public string DeviceId => StandIn.Identifier("attributionId");
    public bool IsDebug { get; set; }

    public void Init(string devKey, string appId, IConversionListener? listener) => this.listener = listener;
    /// <summary>
    /// The listener is looked up when the frame comes, not when Start is called.
    /// </summary>
    public void Start() => StandIn.Answer(() => listener?.onConversionDataSuccess("""{"af_status":"Organic"}""")).Forget();

    /// <summary>
    /// The JSON text null gives an empty dictionary; malformed text throws.
    /// </summary>
    public Dictionary<string, object> ToDictionary(string json) =>
        JsonConvert.DeserializeObject<Dictionary<string, object>>(json) ?? [];

    public void Log(string tag, string text)
    {
        if (IsDebug) EngineLog.Info($"Attribution {tag}: {text}");
    }
}
