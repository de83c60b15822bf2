namespace Larkspin.Utility;

/// <summary>The run's general random generator, apart from the engine's. Every upper bound is excluded.</summary>
public static class SystemRandom
{
    static readonly RunLocal<Random> random = new(Rng.Fork);

    public static int Range(int maxValue) => random.Value.Next(maxValue);

    public static int Range(int minValue, int maxValue) => random.Value.Next(minValue, maxValue);

    public static float Range(float maxValue) => Range(0f, maxValue);

    public static float Range(float minValue, float maxValue) => random.Value.Between(minValue, maxValue);

    public static bool RandomBoolean() => Range(2) == 1;
}
