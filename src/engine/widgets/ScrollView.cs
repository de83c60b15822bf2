/*
 * Keeps one clamped offset and turns wheel, drag and glide into changes of it. Wheel only records
 * a distance still to go, and Drag moves the content at once. Update measures the speed of a drag
 * and, once nothing holds the content, lets Glide work off debt, speed and overrun. Both Drag and
 * Glide go through Push, which splits the wanted position into offset and overrun, then through
 * ScrollTo and Show, which place content and mark.
 */
namespace Pairlane.Engine;

/// <summary>A window onto taller content, moved by the wheel or by a drag that glides on. A mark shows the position.</summary>
public sealed class ScrollView(Node content, Node? mark = null) : Control, IPerFrame
{
    const float WheelNotch = 190;
    const float WheelEasing = 22;
    const float Friction = 4;
    const float SlowestGlide = 40;
    const float SlowestGlideThatTakesAPress = 400;
    const float ShortestMark = 90;
    const float Springiness = 12;
    const float FarthestBounce = 300;

    float offset;
    float wheelDebt;
    float velocity;
    float? grip;
    float offsetLastFrame;

    /// <summary>How far a drag or glide has gone beyond an end. The content follows it less and less.</summary>
    float overrun;

    public Node Content => content;

    /// <summary>Whether the content gives way at its ends and springs back.</summary>
    public bool Bounces { get; set; }

    /// <summary>How far the content can be scrolled.</summary>
    public float Range
    {
        get
        {
            Node.Run.Stage.UpdateLayout();
            return Math.Max(ContentHeight - Node.Size.Y, 0);
        }
    }

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            // Cleared first, so that no leftover glide or overrun shifts the new position.
            wheelDebt = velocity = overrun = 0;
            ScrollTo(value);
        }
    }

    /// <summary>The position from 1 at the top of the content to 0 at its bottom.</summary>
    public float NormalizedPosition
    {
        get => Range > 0 ? 1 - offset / Range : 1;
        set => Offset = (1 - value) * Range;
    }

    public event Action? Scrolled;

    internal bool IsGliding => Math.Abs(velocity) > SlowestGlideThatTakesAPress;

    bool IsMoving => wheelDebt != 0 || velocity != 0 || (overrun != 0 && grip is null);
    float ContentHeight => content.Size.Y + content.Margin.Size.Y;

    /// <summary>A node that shows <paramref name="content"/> in a scroll view.</summary>
    public static Node Create(Node content, Node? mark, out ScrollView view)
    {
        view = new ScrollView(content, mark);
        return new Node("Scroll view") { Clips = true, Layout = new Viewport(view) }.With(view).Containing(content, mark);
    }

    public Tween TweenPosition(float to, float seconds) =>
        Tween.To(Node, () => NormalizedPosition, position => NormalizedPosition = position, to, seconds, float.Lerp);

    public void Update()
    {
        var seconds = Clock.DeltaTime;
        // Goes halfway to the last frame's speed: from rest, 10 units in 0.02 seconds is 500, so
        // velocity becomes 250. A pointer held still halves it each frame, so a late release
        // hardly glides.
        if (grip is not null && seconds > 0) velocity = float.Lerp(velocity, (offset - offsetLastFrame) / seconds, 0.5f);
        if (grip is null && IsMoving) Glide(seconds);
        offsetLastFrame = offset;
        if (Math.Abs(velocity) < SlowestGlide) velocity = 0;
        if (IsMoving) Node.Run.RequestFrame();
    }

    protected override void OnDisable() => (wheelDebt, velocity, overrun, grip) = (0, 0, 0, null);

    internal void Wheel(float notches)
    {
        velocity = 0;
        // Clamps the target, not the debt: at offset 100, one positive notch aims at -90, which
        // becomes 0 and leaves a debt of -100.
        wheelDebt = Math.Clamp(offset + wheelDebt - notches * WheelNotch, 0, Range) - offset;
    }

    internal override void Press(Vector2 point)
    {
        wheelDebt = velocity = 0;
        grip = Node.ToLocal(point).Y;
    }

    internal override void Drag(Vector2 point)
    {
        if (grip is not { } from) return;
        // Only the step since the last event counts. It is added to offset and overrun together,
        // so dragging back uses up the overrun first.
        grip = Node.ToLocal(point).Y;
        Push(offset + overrun + grip.Value - from);
    }

    internal override void Release(bool onControl) => grip = null;

    void Glide(float seconds)
    {
        // The decay keeps the pace independent of frame length; a debt below 1 is paid whole, so
        // that it reaches exactly 0.
        var paid = Math.Abs(wheelDebt) < 1 ? wheelDebt : wheelDebt * (1 - MathF.Exp(-WheelEasing * seconds));
        var left = Math.Abs(overrun) < 1 ? 0 : overrun * MathF.Exp(-Springiness * seconds);
        var wanted = offset + left + paid + velocity * seconds;
        wheelDebt -= paid;
        velocity *= MathF.Exp(-(overrun == 0 ? Friction : Springiness) * seconds);
        Push(wanted);
        // Clamping at an end makes the two differ. The debt is dropped there, and speed survives
        // only to bounce.
        if (offset != wanted) (wheelDebt, velocity) = (0, Bounces ? velocity : 0);
    }

    void Push(float wanted)
    {
        overrun = Bounces ? wanted - Math.Clamp(wanted, 0, Range) : 0;
        ScrollTo(wanted);
    }

    void ScrollTo(float wanted)
    {
        Show(wanted, Range);
        Scrolled?.Invoke();
    }

    /// <summary>
    /// Takes the range as an argument because Arrange calls it during layout, where reading Range
    /// would ask for layout again.
    /// </summary>
    void Show(float wanted, float range)
    {
        offset = Math.Clamp(wanted, 0, range);
        // The content follows at about half pace at first and stays within 300 of the end: an
        // overrun of 300 shows as about 139.
        content.Position = new(0, offset + FarthestBounce * MathF.Tanh(overrun / FarthestBounce / 2));
        if (mark is null) return;

        var track = Node.Size.Y - mark.Margin.Size.Y;
        var length = Math.Max(track * Node.Size.Y / (Node.Size.Y + range), ShortestMark);
        mark.Alpha = range > 0 ? 1 : 0;
        mark.Height = length;
        // With a height of 600, no margin and a range of 600, the mark is 300 long and moves from
        // 0 to -300.
        mark.Position = new(0, range > 0 ? (length - track) * offset / range : 0);
    }

    sealed class Viewport(ScrollView view) : Layout
    {
        protected internal override Vector2 Measure(Node parent, float maxWidth) => Vector2.Zero;

        protected internal override void Arrange(Node parent, Vector2 room)
        {
            Place(view.Content, Vector2.Zero, room with { Y = view.Content.Measure(room.X).Y });
            view.Show(view.offset, Math.Max(view.ContentHeight - room.Y, 0));
            foreach (var child in Members(parent))
                if (child != view.Content) Place(child.Aligned(Align.End, Align.Start), Vector2.Zero, room);
        }
    }
}
