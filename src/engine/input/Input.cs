namespace Pairlane.Engine;

/// <summary>Where the host reports input, in window pixels. Events wait here for the next frame and keep their order.</summary>
public sealed class Input
{
    /// <summary>
    /// How long what has just appeared takes no press and no back key, so that a click meant for what was there before never
    /// acts on it. A press that comes meanwhile was meant for what was there before, and so may the next quick one be, so
    /// the wait starts again with each.
    /// </summary>
    public const float AppearSeconds = 0.3f;

    readonly Run run;
    readonly Queue<Action> events = [];
    readonly List<(Node Node, double Until)> appearing = [];
    Node? backKeyScope;

    internal Input(Run run)
    {
        this.run = run;
        Pointer = new Pointer(run.Stage);
    }

    /// <summary>Whether the pointer is over something that can be clicked or touched.</summary>
    public bool IsPointingAtTarget => Pointer.IsOverTarget;

    /// <summary>Whether something on the screen is still appearing, so that presses and the back key are not taken.</summary>
    internal bool IsHeld
    {
        get
        {
            appearing.RemoveAll(entry => !entry.Node.IsLive || entry.Until <= run.GameClock.Time);
            return appearing.Count > 0;
        }
    }

    internal Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    // Frames go on while something appears, so that whoever waits for the game to come to rest waits for that too.
    internal bool HasWork => events.Count > 0 || Pointer.IsTouching || IsHeld;

    public void Press(Vector2 pixel) => events.Enqueue(() =>
    {
        if (Refuses()) Pointer.Refuse(pixel);
        else Pointer.Press(pixel);
    });

    public void Move(Vector2 pixel) => events.Enqueue(() => Pointer.Move(pixel));

    public void Release(Vector2 pixel) => events.Enqueue(() => Pointer.Release(pixel));

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => events.Enqueue(Pointer.Leave);

    /// <summary>Turns the wheel; positive notches scroll up.</summary>
    public void Wheel(Vector2 pixel, float notches) => events.Enqueue(() => Pointer.Wheel(pixel, notches));

    public void ReleaseBackKey() => events.Enqueue(RouteBackKey);

    /// <summary>Text typed for the field that has the keyboard.</summary>
    public void Type(string text) => events.Enqueue(() => Keyboard.Type(text));

    public void PressKey(EditKey key) => events.Enqueue(() => Keyboard.Press(key));

    /// <summary>Takes no press and no back key until a node that has just appeared has been seen, or has gone.</summary>
    public void HoldWhileAppearing(Node node) => appearing.Add((node, run.GameClock.Time + AppearSeconds));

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

    /// <summary>Whether a press or the back key comes while something appears, in which case the wait starts again.</summary>
    bool Refuses()
    {
        if (!IsHeld) return false;
        for (var i = 0; i < appearing.Count; i++) appearing[i] = appearing[i] with { Until = run.GameClock.Time + AppearSeconds };
        return true;
    }

    void RouteBackKey()
    {
        if (Refuses()) return;
        var shield = run.Stage.Items.Select(item => item.Component).OfType<Shield>().LastOrDefault(found => found.TakesBackKey);
        backKeyScope = shield?.Node ?? run.Root;
        shield?.OnBack?.Invoke();
    }
}
