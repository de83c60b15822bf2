/*
 * Builds a firework node and runs its flight as a routine each time the node is enabled. The
 * routine moves the rocket, sets off the flash and particles, and reports through the
 * FireworksController on the same node. FireworksManager listens there: it plays a bang at the
 * explosion and returns the node to its pool at the end, so one node can fly many times.
 */
namespace Pairlane.App;

/// <summary>How a firework tells its show that it has burst, and that it is over.</summary>
public sealed class FireworksController : Component
{
    /// <summary>
    /// FireworksManager subscribes at each launch and removes its handler when the event comes;
    /// otherwise a reused node would call it twice.
    /// </summary>
    public event Action<FireworksController>? OnFireworksEnded;
    public event Action<FireworksController>? OnExplosion;

    public void FireworksEnded() => OnFireworksEnded?.Invoke(this);

    public void Explode() => OnExplosion?.Invoke(this);
}

/// <summary>Plays one firework whenever it leaves the pool: a rocket climbs, flashes and bursts into sparks and stars.</summary>
sealed class Firework : Component
{
    const float Climb = 900;
    const float FlashSeconds = 0.3f;

    FireworksController controller = null!;
    Node rocket = null!, flash = null!;
    ParticleSystem sparks = null!, stars = null!;

    public static Node Build(FireworkTemplates kind)
    {
        var firework = new Firework();
        // Each member of FireworkTemplates needs a ColorType of the same name, or Parse throws.
        var color = ColorDataConst.ColorForType(Enum.Parse<ColorType>($"{kind}"));
        var glow = Color.Lerp(color, Color.White, 0.55f);
        firework.sparks = new(Theme.Disc, color, color, glow)
        {
            Count = 60,
            Speed = (900, 1020),
            Size = (11, 19),
            Lifetime = (0.9f, 1.4f),
            Gravity = 380,
            Drag = 3.4f,
        };
        firework.stars = new(Icons.Star, color, glow)
        {
            Count = 16,
            Speed = (200, 700),
            Size = (22, 46),
            Lifetime = (0.8f, 1.4f),
            Gravity = 300,
            Drag = 3.4f,
        };

        return Group(
                Shape(Theme.Disc, glow).Sized(10, 110).As(out firework.rocket),
                Shape(Theme.Disc, glow.WithAlpha(0.55f)).Sized(380).As(out firework.flash))
            .With(firework.sparks).With(firework.stars).With(new FireworksController(), out firework.controller).With(firework);
    }

    protected override void OnEnable() => StartRoutine(Fly());

    /// <summary>
    /// A flight leaves the rocket squashed at the burst point, so the start values are set again
    /// before any tween.
    /// </summary>
    IEnumerator<Wait> Fly()
    {
        // Climbs of different lengths keep the bangs of one volley apart.
        var seconds = EngineRandom.Range(0.35f, 0.6f);
        (rocket.Position, rocket.Scale, rocket.Alpha, flash.Alpha) = (new(0, -Climb), Vector2.One, 0, 0);
        rocket.TweenPosition(Vector2.Zero, seconds);
        rocket.TweenScale(new Vector2(1, 0.2f), seconds);
        rocket.TweenAlpha(1, seconds / 2);
        yield return Wait.Seconds(seconds);

        (rocket.Alpha, flash.Alpha, flash.Scale) = (0, 1, Vector2.Zero);
        flash.TweenScale(1, FlashSeconds);
        flash.TweenAlpha(0, FlashSeconds);
        sparks.Play();
        stars.Play();
        controller.Explode();
        // Waits for the longest spark, 1.4 seconds. The stars' longest life is the same; if it
        // were raised alone, the flight would end with stars still in the air.
        yield return Wait.Seconds(sparks.Lifetime.Max);

        controller.FireworksEnded();
    }
}
