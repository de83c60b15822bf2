namespace Pairlane.Engine;

/// <summary>Where the host reports input, in window pixels. Events wait here for the next frame and keep their order.</summary>
public sealed class Input
{
    /// <summary>
    /// How long after a screen, panel or dialog opens, closes or changes no press and no back key is taken, so that the second
    /// click of a double click, meant for what was there before, never acts on what came or was uncovered. Desktop systems
    /// take two clicks up to half a second apart as a double click; this waits a little longer, for the frame in which a press
    /// is judged and for the slack of whatever sends the clicks. A press that comes meanwhile may be followed by another quick
    /// one, so the quiet time starts again with each.
    /// </summary>
    public const float QuietSeconds = 0.6f;

    readonly Run run;
    readonly Queue<Action> events = [];
    double quietUntil = double.NegativeInfinity;
    Node? backKeyScope;

    internal Input(Run run)
    {
        this.run = run;
        Pointer = new Pointer(run.Stage);
    }

    /// <summary>Whether the pointer is over something that can be clicked or touched.</summary>
    public bool IsPointingAtTarget => Pointer.IsOverTarget;

    /// <summary>Whether what is on the screen has just changed, so that presses and the back key are not taken.</summary>
    internal bool IsQuiet => run.GameClock.RealTime < quietUntil;

    internal Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    // Frames go on through the quiet time, so that whoever waits for the game to come to rest waits for that too.
    internal bool HasWork => events.Count > 0 || Pointer.IsTouching || IsQuiet;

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

    /// <summary>Takes no press and no back key for <see cref="QuietSeconds"/>: what is on the screen has changed.</summary>
    public void BeQuiet() => quietUntil = run.GameClock.RealTime + QuietSeconds;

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

    /// <summary>Whether a press or the back key comes in the quiet time, in which case the quiet time starts again.</summary>
    bool Refuses()
    {
        if (!IsQuiet) return false;
        BeQuiet();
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
