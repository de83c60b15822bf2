namespace Pairlane.Engine;

/// <summary>An orthographic camera that looks at the world's origin. The one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    public const float DefaultSize = 5;

    public static Camera? Main => Run.Current.Stage.Camera;

    /// <summary>Half the height of the screen, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            Run.Current.Stage.Invalidate();
        }
    } = DefaultSize;

    /// <summary>The world point for a viewport point: x and y from 0 to 1 across the screen, z the distance.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        new((point.X * 2 - 1) * OrthographicSize * Display.Aspect, (point.Y * 2 - 1) * OrthographicSize, point.Z);

    /// <summary>The world point for a pixel, counted from the screen's lower left corner.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 point) =>
        ViewportToWorldPoint(point / new Vector3(Display.Width, Display.Height, 1));

    protected override void OnEnable() => Node.Run.Stage.Camera = this;

    protected override void OnDisable()
    {
        if (Main == this) Node.Run.Stage.Camera = null;
    }
}
