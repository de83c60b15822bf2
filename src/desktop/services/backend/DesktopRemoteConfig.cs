/*
 * Keeps three sets of values: the defaults, the last ones fetched and the active ones. FetchAsync
 * replaces only the fetched set, which stays out of AllValues until ActivateAsync makes it the
 * active one. Info tells how the last fetch went and lets FetchAsync skip one that comes too soon.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Values = System.Collections.Generic.Dictionary<string, Pairlane.Services.RemoteValue>;

namespace Pairlane.Desktop;

/// <summary>Remote values from a flat JSON object: the one at the setting RemoteConfigUrl, or else the packaged one.</summary>
sealed class DesktopRemoteConfig : IRemoteConfigSdk
{
    const string PackagedFile = "remote-config.json";

    Values defaults = [], fetched = [], active = [];

    public FetchInfo Info { get; private set; } = new(FetchStatus.Pending, null, default);

    /// <summary>
    /// The first entry of a key wins: active a=1 over defaults a=0, b=2 gives a=1, b=2.
    /// </summary>
    public IReadOnlyDictionary<string, RemoteValue> AllValues => active.UnionBy(defaults, entry => entry.Key).ToDictionary();

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values) =>
        StandIn.Answer(() => defaults = Flatten(JObject.FromObject(values)));

    public Task ActivateAsync() => StandIn.Answer(() => active = fetched);

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        // The absolute difference keeps a clock that was set back from making old values look
        // fresh: three days back counts as three days old. An expiration of zero always fetches.
        if (Info.LastFetchStatus == FetchStatus.Success && (Clock.UtcNow - Info.FetchTime).Duration() < cacheExpiration) return;

        Info = Info with { LastFetchStatus = FetchStatus.Pending };
        try
        {
            // Filled while parsing, which may be on a worker thread, and read only after the
            // await.
            List<string> tooDeep = [];
            fetched = await (Device.Setting("RemoteConfigUrl") is { Length: > 0 } address
                ? FetchOffThread(address, Clock.Provider, tooDeep)
                : StandIn.Answer(() => Parse(File.ReadAllText(Path.Combine(Device.AssetFolder, PackagedFile)), tooDeep)));
            foreach (var key in tooDeep)
                EngineLog.Warning($"The remote value {key} nests too deep to be read, and keeps its default.");
            Info = new(FetchStatus.Success, null, Clock.UtcNow);
        }
        catch (Exception error)
        {
            // The caller sees no exception and must look at Info. The values and the time of the
            // last success stay.
            Info = new(FetchStatus.Failure, error.Message, Info.FetchTime);
        }
    }

    static Task<Values> FetchOffThread(string address, TimeProvider time, List<string> tooDeep) =>
        Task.Run(async () => Parse(await ConfigDownload.Get(address, time), tooDeep));

    // A key that nests too deep is left out, and so keeps its default, as one that cannot be read does.
    static Values Parse(string json, List<string> tooDeep) => new RemoteValue(json).ToJson(tooDeep.Add) is JObject values
        ? Flatten(values)
        : throw new InvalidDataException("The configuration is not a JSON object.");

    /// <summary>
    /// Strings are stored without their quotes, everything else as compact JSON: "on" becomes on,
    /// and { "a": 1 } becomes {"a":1}.
    /// </summary>
    static Values Flatten(JObject values) => values.Properties().ToDictionary(entry => entry.Name, entry =>
        new RemoteValue(entry.Value is JValue { Value: string text } ? text : entry.Value.ToString(Formatting.None)));
}
