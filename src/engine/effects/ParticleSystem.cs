using SkiaSharp;

namespace Pairlane.Engine;

/// <summary>A burst of sprites that fly out from the node, slow down, fall and fade. Distances are in the node's units.</summary>
public sealed class ParticleSystem(Sprite sprite, params Color[] colors) : Graphic(Color.White)
{
    const float FadeShare = 0.4f;

    /// <summary>The fastest spin, in degrees per second.</summary>
    const float Spin = 180;

    readonly Random random = Rng.Fork();
    Particle[] particles = [];
    Tween? playing;

    public int Count { get; init; } = 40;
    public (float Min, float Max) Speed { get; init; } = (400, 1400);
    public (float Min, float Max) Size { get; init; } = (24, 64);
    public (float Min, float Max) Lifetime { get; init; } = (0.9f, 1.6f);
    public float Gravity { get; init; } = 500;
    public float Drag { get; init; } = 2.5f;

    float Age { get; set => Repaint(ref field, value); }

    /// <summary>Starts the burst afresh. The tween it returns ends with the last particle.</summary>
    public Tween Play()
    {
        playing?.Kill();
        particles = [.. Enumerable.Range(0, Count).Select(index => Emit(colors[index % colors.Length]))];
        Age = 0;
        return playing = Tween.Value(Node, 0, Lifetime.Max, Lifetime.Max, age => Age = age).Eased(Ease.Linear);
    }

    public void Stop() => playing?.Kill(complete: true);

    protected override void OnDisable() => Stop();

    internal override bool Shows(in Staged item) => playing is { IsActive: true };

    // Motion under drag and gravity has a closed form, so a particle needs no state beyond how it was launched.
    protected internal override void Draw(Painter painter)
    {
        var flight = (1 - MathF.Exp(-Drag * Age)) / Drag;
        var fall = Gravity * (Age - flight) / Drag;
        foreach (var (velocity, size, lifetime, spin, color) in particles)
        {
            if (Age >= lifetime) continue;
            var left = Math.Min((1 - Age / lifetime) / FadeShare, 1);
            var side = size * (1 + left) / 2;
            var (x, y) = (velocity.X * flight, velocity.Y * flight + fall);
            var tint = (color * Color).Faded(left);

            // A round sprite looks the same however it spins, and turning the canvas for it would only cost time.
            if (sprite.IsRound)
            {
                sprite.Draw(painter, SKRect.Create(x - side / 2, y - side / 2, side, side), tint);
                continue;
            }
            painter.Canvas.Save();
            painter.Canvas.Translate(x, y);
            painter.Canvas.RotateDegrees(spin * Age);
            sprite.Draw(painter, SKRect.Create(-side / 2, -side / 2, side, side), tint);
            painter.Canvas.Restore();
        }
    }

    Particle Emit(Color color)
    {
        var (sin, cos) = MathF.SinCos(random.Between(0, MathF.Tau));
        return new Particle(new Vector2(cos, sin) * Pick(Speed), Pick(Size), Pick(Lifetime), Pick((-Spin, Spin)), color);
    }

    float Pick((float Min, float Max) range) => random.Between(range.Min, range.Max);

    readonly record struct Particle(Vector2 Velocity, float Size, float Lifetime, float Spin, Color Color);
}
