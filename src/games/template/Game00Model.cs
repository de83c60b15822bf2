using Newtonsoft.Json;

/// <summary>The saved progress in the template game.</summary>
public sealed class Game00Model : GameModel<Game00Model>
{
    /// <summary>The packs that were bought, by number.</summary>
    [JsonProperty(Order = 3)] public Dictionary<string, bool> packUnlock = [];
}
