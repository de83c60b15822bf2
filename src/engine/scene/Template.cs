namespace Pairlane.Engine;

/// <summary>A recipe for an object, of which any number of copies can be made at run time.</summary>
public sealed class Template(string name, Func<Node> build)
{
    public string Name => name;

    /// <summary>The template of a bare node with one component.</summary>
    public static Template Of<T>(Func<T> create) where T : Component => new(typeof(T).Name, () => new Node().With(create()));

    /// <summary>Builds a copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? Run.Current.Root).Add(build().Named(name));

    /// <summary>Builds a copy and returns the component on its top node.</summary>
    public T Instantiate<T>(Node? parent = null) where T : Component =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"The template {name} has no {typeof(T).Name}.");
}
