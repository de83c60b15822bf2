using Newtonsoft.Json;

/// <summary>What every game saves.</summary>
public abstract class GameModel<T> : Model<T> where T : GameModel<T>, new()
{
    [JsonProperty(Order = 1)] public bool didShowHelp;
    [JsonProperty(Order = 2)] public Dictionary<string, bool> levelComplete = [];

    /// <summary>How far the player has got in dismissing the notice that a board's last pair cannot be made.</summary>
    [JsonProperty(Order = 4)] public int warningTotal;
}
