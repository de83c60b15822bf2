namespace Pairlane.Engine;

/// <summary>An animation. It starts when it is made, and ends with its node at the latest.</summary>
public abstract class Tween
{
    Action? completed;
    double startTime;

    private protected Tween(Node owner)
    {
        Owner = owner;
        startTime = owner.Run.GameClock.Time;
        owner.Run.Tweener.Add(this);
    }

    /// <summary>Whether the tween has neither finished nor been killed.</summary>
    public bool IsActive { get => field && !Owner.IsDestroyed; private set; } = true;

    internal Node Owner { get; }
    internal float Length => Delay + Duration;

    private protected abstract float Duration { get; }
    private protected Func<float, float> Curve { get; private set; } = Ease.OutQuad;
    private protected bool WasCutShort { get; private set; }

    float Delay { get; set; }

    /// <summary>Moves a property from the value it has when the tween begins.</summary>
    public static Tween To<T>(Node owner, Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> lerp) =>
        new Change<T>(owner, get, set, seconds, (from, t) => t == 1 ? to : lerp(from, to, t));

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set) =>
        To(owner, () => from, set, to, seconds, float.Lerp);

    public Tween Eased(Func<float, float> curve)
    {
        Curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Ends the tween where it is, or, with <paramref name="complete"/>, as if it had played to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Seek(float.PositiveInfinity);
        else WasCutShort = true;
        IsActive = false;
    }

    internal void Advance(double now) => Seek((float)(now - startTime));

    internal void Seek(float time)
    {
        if (!IsActive || time < Delay) return;
        var finished = time >= Length;
        IsActive = !finished;
        Apply(finished ? float.PositiveInfinity : time - Delay);
        if (finished && !WasCutShort) completed?.Invoke();
    }

    private protected abstract void Apply(float time);

    /// <summary>A tween of one property, given as a function of its first value and the eased progress.</summary>
    internal sealed class Change<T>(Node owner, Func<T> get, Action<T> set, float seconds, Func<T, float, T> at) : Tween(owner)
    {
        readonly Lazy<T> from = new(get, LazyThreadSafetyMode.None);

        private protected override float Duration => seconds;

        private protected override void Apply(float time) => set(at(from.Value, time >= seconds ? 1 : Curve(time / seconds)));
    }
}

/// <summary>Plays the tweens of one run.</summary>
sealed class Tweener
{
    readonly List<Tween> playing = [];
    readonly List<Tween> round = [];

    public bool HasWork => playing.Count > 0;

    public void Add(Tween tween) => playing.Add(tween);

    public void Remove(Tween tween) => playing.Remove(tween);

    public void Advance(double now)
    {
        round.AddRange(playing);
        foreach (var tween in round) EngineLog.Guard((tween, now), static step => step.tween.Advance(step.now));
        round.Clear();
        playing.RemoveAll(static tween => !tween.IsActive);
    }
}
