namespace Larkspin.Utility;

/// <summary>Reaches the other components of a component's node.</summary>
public static class MethodExtensionForComponentTransform
{
    public static T GetOrAddComponent<T>(this Component child) where T : Component, new() =>
        child.Node.Get<T>() ?? child.Node.Add(new T());
}
