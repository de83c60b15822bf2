namespace Pairlane.Engine;

/// <summary>The engine's random generator, and the source of any other generator a run needs.</summary>
public static class Rng
{
    static readonly RunLocal<Random> seeds = new(() => Run.Current.Host.Seed is { } seed ? new Random(seed) : new Random());
    static readonly RunLocal<Random> shared = new(Fork);

    public static Random Shared => shared.Value;

    public static void Seed(int seed) => shared.Value = new Random(seed);

    /// <summary>A generator of its own. It repeats from run to run only when the host fixes the seed.</summary>
    public static Random Fork() => new(seeds.Value.Next());

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();
}
