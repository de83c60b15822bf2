namespace Pairlane.App;

/// <summary>A small flourish on a node, which remembers how the node stood at first.</summary>
public abstract class Juice : Component
{
    protected Vector2 originalScale;
    protected Vector2 originalPosition;

    public abstract void Execute();

    protected override void Awake() => (originalScale, originalPosition) = (Node.Scale, Node.Position);
}

/// <summary>Lets its node spring into place from slightly smaller, after a short pause.</summary>
public sealed class JuicePop : Juice
{
    public const float startScale = 0.925f;

    const float Seconds = 0.4f;

    public bool overrideRandomDelay;
    public float overrideDelayTime = 0.25f;

    public override void Execute()
    {
        var delay = overrideRandomDelay ? overrideDelayTime : EngineRandom.Range(0.1f, 0.25f);
        Node.Scale = originalScale * startScale;
        new Sequence(Node).Pause(delay).Then(Node.TweenScale(originalScale.X, Seconds).Eased(Ease.OutElastic));
    }
}
