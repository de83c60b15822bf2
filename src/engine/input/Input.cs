namespace Pairlane.Engine;

/// <summary>Where the host reports input, in window pixels. Events wait here for the next frame and keep their order.</summary>
public sealed class Input
{
    /// <summary>
    /// How long after a screen, panel, popup, alert or dialog comes, goes or turns its page no press and no back key is taken,
    /// so that the second click of a double click, meant for what was there before, never acts on what came or was uncovered.
    /// Desktop systems take two clicks up to half a second apart as a double click; this waits a little longer, for the frame
    /// in which a press is judged and for the slack of whatever sends the clicks. It is counted from the change alone: a press
    /// that it refuses does not make it longer, so a player who keeps clicking is answered as soon as it is over.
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
        if (IsQuiet) Pointer.Refuse(pixel);
        else Keyboard.Pressed(Pointer.Press(pixel));
    });

    public void Move(Vector2 pixel) => events.Enqueue(() => Pointer.Move(pixel));

    public void Release(Vector2 pixel) => events.Enqueue(() => Pointer.Release(pixel));

    /// <summary>The pointer has left the window.</summary>
    public void Leave() => events.Enqueue(Pointer.Leave);

    /// <summary>Turns the wheel; positive notches scroll up.</summary>
    public void Wheel(Vector2 pixel, float notches) => events.Enqueue(() => Pointer.Wheel(pixel, notches));

    public void ReleaseBackKey() => events.Enqueue(RouteBackKey);

    /// <summary>Text typed for the field that has the keyboard.</summary>
    public void Type(string text) => events.Enqueue(() => FieldInFront?.Type(text));

    public void PressKey(EditKey key) => events.Enqueue(() => FieldInFront?.Press(key));

    /// <summary>
    /// Takes no press and no back key for <see cref="QuietSeconds"/>, because what the player looks at has changed: a screen,
    /// panel, popup, alert or dialog came or went, or one of them turned its page. Whatever merely shows or hides a part of
    /// what is there, such as a button at the end of a count or a page of a list, does not call it, or input would be held
    /// for as long as it keeps changing.
    /// </summary>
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

    /// <summary>The field that has the keyboard, unless a panel, popup, alert or dialog that it is not in covers it.</summary>
    ITextField? FieldInFront =>
        Keyboard.Field is { } typedIn && typedIn.Node.IsWithin(TopmostShield(_ => true)?.Node ?? run.Root) ? typedIn : null;

    Shield? TopmostShield(Func<Shield, bool> which) =>
        run.Stage.Items.Select(item => item.Component).OfType<Shield>().LastOrDefault(which);

    void RouteBackKey()
    {
        if (IsQuiet) return;
        var shield = TopmostShield(found => found.TakesBackKey);
        backKeyScope = shield?.Node ?? run.Root;
        shield?.OnBack?.Invoke();
    }
}
