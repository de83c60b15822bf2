namespace Pairlane.Engine;

/// <summary>Where the host reports input, in window pixels. Events wait here for the next frame and keep their order.</summary>
public sealed class Input
{
    readonly Run run;
    readonly Queue<Action> events = [];
    Node? backKeyScope;

    internal Input(Run run)
    {
        this.run = run;
        Pointer = new Pointer(run.Stage);
    }

    /// <summary>Whether the pointer is over something that can be clicked or touched.</summary>
    public bool IsPointingAtTarget => Pointer.IsOverTarget;

    internal Pointer Pointer { get; }
    internal bool HasWork => events.Count > 0 || Pointer.IsTouching;

    public void Press(Vector2 pixel) => events.Enqueue(() => Pointer.Press(pixel));

    public void Move(Vector2 pixel) => events.Enqueue(() => Pointer.Move(pixel));

    public void Release(Vector2 pixel) => events.Enqueue(() => Pointer.Release(pixel));

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => events.Enqueue(Pointer.Leave);

    /// <summary>Turns the wheel; positive notches scroll up.</summary>
    public void Wheel(Vector2 pixel, float notches) => events.Enqueue(() => Pointer.Wheel(pixel, notches));

    public void ReleaseBackKey() => events.Enqueue(RouteBackKey);

    internal bool BackKeyReaches(Node node) => backKeyScope is not null && node.IsWithin(backKeyScope);

    internal void Dispatch()
    {
        backKeyScope = null;
        if (events.Count == 0) Pointer.Rest();

        // Components poll the back key later in the frame, so whatever follows it waits for the next one.
        while (backKeyScope is null && events.TryDequeue(out var handle))
        {
            EngineLog.Guard(handle);
            run.Settle();
        }
        Pointer.UpdateHover();
    }

    internal void Cancel()
    {
        events.Clear();
        Pointer.Cancel();
    }

    void RouteBackKey()
    {
        var shield = run.Stage.Items.Select(item => item.Component).OfType<Shield>().LastOrDefault(found => found.TakesBackKey);
        backKeyScope = shield?.Node ?? run.Root;
        shield?.OnBack?.Invoke();
    }
}
