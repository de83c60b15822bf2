using Newtonsoft.Json;

/// <summary>The saved progress in Lettertwine.</summary>
public sealed class Game07Model : GameModel<Game07Model>
{
    /// <summary>The levels whose words are spelled and whose link is still to be found, by level key.</summary>
    [JsonProperty(Order = 3)] public Dictionary<string, bool> partialComplete = [];
}
