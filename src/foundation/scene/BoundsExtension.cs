namespace Larkspin.Utility;

/// <summary>Random places inside a box, at least a radius away from its faces.</summary>
public static class BoundsExtension
{
    public static float RandomX(this Bounds bounds, float radius = 0) => Between(bounds.Min.X, bounds.Max.X, radius);
    public static float RandomY(this Bounds bounds, float radius = 0) => Between(bounds.Min.Y, bounds.Max.Y, radius);
    public static float RandomZ(this Bounds bounds, float radius = 0) => Between(bounds.Min.Z, bounds.Max.Z, radius);

    /// <summary>A place in the plane z = 0.</summary>
    public static Vector3 RandomPoint(this Bounds bounds, float radius = 0) =>
        new(bounds.RandomX(radius), bounds.RandomY(radius), 0);

    public static Vector3 RandomPosition(this Bounds bounds, float radius = 0) =>
        bounds.RandomPoint(radius) with { Z = bounds.RandomZ(radius) };

    static float Between(float min, float max, float margin) => SystemRandom.Range(min + margin, max - margin);
}
