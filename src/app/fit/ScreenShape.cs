namespace Pairlane.App;

/// <summary>Picks a value by the screen's shape, between one for 2:3 or wider and one for 9:16 or taller.</summary>
public abstract class ScreenShapeFit : Component
{
    public const float iPhone4SAR = 0.66666f;
    public const float iPhone5SAR = 0.5634f;

    protected static float Aspect => Math.Clamp(Display.Aspect, iPhone5SAR, iPhone4SAR);

    public abstract void Execute();

    protected static float Between(float wide, float tall) =>
        float.Lerp(wide, tall, (iPhone4SAR - Aspect) / (iPhone4SAR - iPhone5SAR));

    protected override void Awake() => Execute();
}

/// <summary>Puts its node at a share of the screen's height, from 0 at the bottom to 1 at the top.</summary>
public sealed class ObjectAlign(float minClampPos = 0.5f, float maxClampPos = 0.5f, float offset = 0) : ScreenShapeFit
{
    const float WorldWidth = 6.66666f;

    public override void Execute() =>
        Node.Position = Node.Position with { Y = offset + WorldWidth / Aspect * (Between(minClampPos, maxClampPos) - 0.5f) };
}

/// <summary>Scales its node by the screen's shape.</summary>
public sealed class ObjectScale(float minClampScale = 0.5f, float maxClampScale = 0.5f) : ScreenShapeFit
{
    public override void Execute() => Node.Scale = new(Between(minClampScale, maxClampScale));
}

/// <summary>Widens the camera's view on a narrow screen, so that it never shows less across than a 2:3 screen does.</summary>
public sealed class CameraAspectRatio(float defaultSize = Camera.DefaultSize) : Component
{
    // A float, as the aspect is: widened to a double, the aspect 0.6666f lies below 0.6666 and would count as narrow.
    const float NarrowBelow = 0.6666f;

    /// <summary>Whether the screen is narrower than 2:3, so that a board spreads its rows further apart.</summary>
    public static bool IsNarrow => Display.Aspect < NarrowBelow;

    protected override void Awake() =>
        Node.Get<Camera>()!.OrthographicSize = IsNarrow ? defaultSize * NarrowBelow / Display.Aspect : defaultSize;
}
