namespace Pairlane.Foundation;

/// <summary>What the rest of the app knows of a game without knowing which game it is.</summary>
public interface IGameManager
{
    /// <summary>The game's saved progress by level key; true means completed.</summary>
    Dictionary<string, bool> levelComplete { get; }

    string GameName { get; }

    /// <summary>Marks the level completed, without saving.</summary>
    void AssignLevelComplete(string key);
}

/// <summary>The base of each playable game's manager.</summary>
public abstract class GameManager<T> : Singleton<T>, IGameManager where T : Component, new()
{
    public abstract Dictionary<string, bool> levelComplete { get; }

    public string GameName => GetType().Name;

    public abstract void AssignLevelComplete(string key);
}
