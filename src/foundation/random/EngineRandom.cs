namespace Larkspin.Utility;

/// <summary>Draws from the engine's generator, whose sequence can be restarted from a seed.</summary>
public static class EngineRandom
{
    const int FloatSteps = 1 << 24;

    public static void InitState(int seed) => Rng.Seed(seed);

    /// <summary>From <paramref name="min"/> towards, but not including, <paramref name="max"/>, which may be the lower.</summary>
    public static int Range(int min, int max) => min <= max ? Rng.Shared.Next(min, max) : Rng.Shared.Next(max, min) + 1;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Range(float min, float max)
    {
        // Steps as fine as the floats just below 1, the last of which lands on 1 itself.
        var share = Rng.Shared.Next(FloatSteps + 1) / (float)FloatSteps;
        return min * (1 - share) + max * share;
    }

    /// <summary>A point inside the ellipse with these half axes.</summary>
    public static Vector2 InsideUnitCircle(Vector2 magnitude)
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        // Without the root, the points would crowd around the centre.
        return new Vector2(cos, sin) * MathF.Sqrt(Range(0f, 1f)) * magnitude;
    }
}
