namespace Pairlane.App;

/// <summary>Where, how large and how often fireworks go off. Each property makes one random draw.</summary>
public sealed class FireworksSettings : DataAsset
{
    public Vector2 explosionCenter = new(0, 440);

    /// <summary>The half axes of the ellipse in which fireworks burst.</summary>
    public Vector2 explosionArea = new(520, 420);

    /// <summary>The smallest and the largest size, in hundreds.</summary>
    public Vector2 explosionScale = new(0.009f, 0.014f);

    public int randomFireworksPerShot = 3;
    public int TotalShots = 9;

    /// <summary>The shortest and the longest pause after a volley, in seconds.</summary>
    public Vector2 randomDelayPerShot = new(0.3f, 0.65f);

    public float InitialDelay;

    public Vector2 FireworkPosition => explosionCenter + EngineRandom.InsideUnitCircle(explosionArea);
    public Vector2 FireworkScale => new(EngineRandom.Range(explosionScale.X, explosionScale.Y) * 100);
    public int FireworksPerShot => EngineRandom.Range(1, randomFireworksPerShot + 1);
    public float DelayPerShot => EngineRandom.Range(randomDelayPerShot.X, randomDelayPerShot.Y);
}
