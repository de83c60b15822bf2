namespace Pairlane.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Each tween reads its first value when its turn comes.</summary>
public sealed class Sequence(Node owner) : Tween(owner)
{
    readonly List<(float Start, Tween Tween)> steps = [];
    float end;

    private protected override float Duration => end;

    public Sequence Then(Tween tween) => Insert(end, tween);

    /// <summary>Plays a tween together with the one added last.</summary>
    public Sequence With(Tween tween) => Insert(steps.Count > 0 ? steps[^1].Start : end, tween);

    public Sequence Pause(float seconds)
    {
        end += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(new Sequence(Owner).OnComplete(action));

    private protected override void Apply(float time)
    {
        foreach (var (start, tween) in steps)
            if (!WasCutShort) tween.Seek(time - start);
    }

    Sequence Insert(float start, Tween tween)
    {
        Owner.Run.Tweener.Remove(tween);
        steps.Add((start, tween));
        end = Math.Max(end, start + tween.Length);
        return this;
    }
}
