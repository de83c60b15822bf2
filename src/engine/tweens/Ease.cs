namespace Pairlane.Engine;

/// <summary>Curves from the share of time that has passed to the share of the way that is done.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    /// <summary>The curve of a tween that names none.</summary>
    public static float OutQuad(float t) => t * (2 - t);

    public static float OutQuart(float t) => 1 - MathF.Pow(1 - t, 4);

    /// <summary>Overshoots once and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * t - 1);

    public static float OutElastic(float t) => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f);
}
