namespace Pairlane.Engine;

/// <summary>The named scenes, of which one is loaded at a time.</summary>
public static class Scenes
{
    static readonly RunLocal<Dictionary<string, Func<Node>>> builders = new(() => []);
    static readonly RunLocal<string?> loaded = new();

    public static string? Current => loaded.Value;

    static Node Root => Run.Current.Root;

    public static void Register(string name, Func<Node> build) => builders.Value[name] = build;

    /// <summary>Loads the first scene between its two hooks. Its components start after the second.</summary>
    public static void LoadFirst(string name, Action? before = null, Action? after = null)
    {
        EngineLog.Guard(before);
        Open(name, Builder(name));
        EngineLog.Guard(after);
    }

    /// <summary>Replaces the loaded scene before the next picture. Nodes kept across scenes stay.</summary>
    public static void Load(string name)
    {
        var build = Builder(name);
        Run.Current.Defer(() =>
        {
            foreach (var node in Root.Children.Where(node => !node.SurvivesScenes).ToArray()) node.DestroyNow();
            Open(name, build);
        });
    }

    /// <summary>Every <typeparamref name="T"/> on a live node, in tree order.</summary>
    public static List<T> FindAll<T>() where T : class => [.. Root.FindAll<T>()];

    public static Node? FindTagged(string tag) => Root.Descendants().Find(node => node.Tag == tag);

    /// <summary>Puts a new, empty node at the top of the scene.</summary>
    public static Node Create(string name) => Root.Add(new Node(name));

    static Func<Node> Builder(string name) =>
        builders.Value.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named {name}.", nameof(name));

    static void Open(string name, Func<Node> build)
    {
        loaded.Value = name;
        Root.Add(build().Named(name));
    }
}
