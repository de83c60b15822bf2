namespace Pairlane.Engine;

/// <summary>The root of a piece of UI. It covers the screen, which is <see cref="Height"/> layout units high.</summary>
public sealed class Canvas : Component
{
    public const float Height = 1920;

    public static Vector2 Size => new(Height * Display.Aspect, Height);

    public Camera? Camera { get; set; }

    /// <summary>The distance from the camera. The view is orthographic, so it does not change the picture.</summary>
    public float PlaneDistance { get; set; }

    /// <summary>A screen-sized node whose children lie on top of each other.</summary>
    public static Node Create(SortingLayer? layer, params IEnumerable<Node?> children) => new Node("Canvas")
    {
        Space = Space.Screen,
        Layout = new Layers(),
        Sorting = layer is { } given ? new Sorting(given) : null,
    }.With(new Canvas()).Containing(children);
}
