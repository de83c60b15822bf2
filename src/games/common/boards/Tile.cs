namespace Pairlane.Games;

/// <summary>A tile of a board, in world units: a face with a text, and the small animations that answer a move.</summary>
public abstract class Tile : Touchable
{
    const float GlowSeconds = 0.7f;
    const float WiggleReach = 0.125f;

    static readonly Vector2 glowFrom = new(0.68f, 0.63f);
    static readonly Vector2 glowTo = new(0.77f, 0.92f);

    public Image background = null!;
    public Label text = null!;
    public Image? glow;

    Tween? glowSequence;
    Tween? wiggleSequence;
    Tween? bounceSequence;

    /// <summary>How far a bounce stretches the tile.</summary>
    protected virtual Vector2 BouncePunch => new(0.2f, 0.4f);

    protected virtual int BounceVibrato => 10;

    /// <summary>How long the first and the last stroke of a wiggle take.</summary>
    protected virtual float WiggleTurnSeconds => 0.06f;

    /// <summary>A flash that starts at the size of the face and swells as it fades.</summary>
    public void Glow()
    {
        if (glow is not { Node: var flash }) return;
        glowSequence?.Kill();
        (flash.Active, flash.Scale, glow.Color) = (true, glowFrom, Color.White.WithAlpha(0.7f));
        glowSequence = new Sequence(Node)
            .Then(glow.TweenAlpha(0, GlowSeconds))
            .With(flash.TweenScale(glowTo, GlowSeconds))
            .OnComplete(() => flash.Active = false);
    }

    /// <summary>Shakes the text from side to side, as one shakes one's head.</summary>
    public void Wiggle()
    {
        wiggleSequence?.Kill(complete: true);
        wiggleSequence = new Sequence(Node)
            .Then(text.Node.TweenX(-WiggleReach, WiggleTurnSeconds))
            .Then(text.Node.TweenX(WiggleReach, 0.12f))
            .Then(text.Node.TweenX(0, WiggleTurnSeconds));
    }

    public void Bounce(float delay)
    {
        bounceSequence?.Kill(complete: true);
        bounceSequence = new Sequence(Node).Pause(delay).Then(Node.PunchScale(BouncePunch, 0.1f, BounceVibrato));
    }

    /// <summary>Bounces after a short random delay, so that tiles dealt together do not move as one.</summary>
    public void BounceSoon() => Bounce(EngineRandom.Range(0.05f, 0.25f));

    /// <summary>Builds the hidden flash for a face of this size.</summary>
    protected Node GlowOver(Vector2 face, float radius) =>
        Shape(out glow, new RoundedBox(radius / glowFrom.Y), Color.White)
            .Sized(face.X / glowFrom.X, face.Y / glowFrom.Y).Hidden();
}
