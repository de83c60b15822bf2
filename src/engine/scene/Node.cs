namespace Pairlane.Engine;

/// <summary>
/// An object in the scene tree: a place, some components and some children. A new node stands alone, so a builder can
/// wire up a whole screen at leisure; its components wake when it is attached, active, to the running tree.
/// </summary>
public sealed partial class Node(string name = "")
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this node and all its ancestors are active and attached to the running tree.</summary>
    public bool IsLive { get; private set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    internal Run Run { get; } = Run.Current;
    internal bool SurvivesScenes { get; private set; }
    internal List<Component> Components => components;
    internal List<Node> ChildList => children;

    /// <summary>Makes a node the last, topmost child of this one. Its local placement stays as it is.</summary>
    public Node Add(Node child)
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Refresh();
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.Node = this;
        Run.Stage.InvalidateLayout();
        component.Wake();
        component.Synchronize();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    /// <summary>The first <typeparamref name="T"/> on this node or an active one below it.</summary>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Descendants(includeInactive).SelectMany(node => node.components.OfType<T>());

    public T? FindInParents<T>() where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>This node and those below it, parents first.</summary>
    public List<Node> Descendants(bool includeInactive = false)
    {
        List<Node> found = [];
        Visit(this);
        return found;

        void Visit(Node node)
        {
            found.Add(node);
            foreach (var child in node.children)
                if (includeInactive || child.Active) Visit(child);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Moves this node to the top of the tree, where scene changes leave it alone.</summary>
    public Node KeepAcrossScenes()
    {
        SurvivesScenes = true;
        return Parent == Run.Root ? this : Run.Root.Add(this);
    }

    /// <summary>Destroys this node and everything below it at the end of the frame.</summary>
    public void Destroy() => Run.Lifecycle.Doom(DestroyNow);

    public void DestroyChildren()
    {
        foreach (var child in children) child.Destroy();
    }

    public override string ToString() => Name;

    internal static Node CreateRoot() => new("Root") { IsLive = true };

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        Active = false;
        var nodes = Descendants(includeInactive: true);
        foreach (var node in nodes) node.IsDestroyed = true;
        foreach (var component in nodes.SelectMany(node => node.components).ToArray()) component.DestroyNow();
        Parent?.children.Remove(this);
        Parent = null;
    }

    void Refresh()
    {
        if (IsLive || Parent is { IsLive: true }) Run.Stage.InvalidateLayout();
        List<Component> affected = [];
        Propagate(affected);
        foreach (var component in affected) component.Wake();
        foreach (var component in affected) component.Synchronize();
    }

    void Propagate(List<Component> affected)
    {
        var live = Active && !IsDestroyed && Parent is { IsLive: true };
        if (live == IsLive) return;
        IsLive = live;
        affected.AddRange(components);
        foreach (var child in children) child.Propagate(affected);
    }
}
