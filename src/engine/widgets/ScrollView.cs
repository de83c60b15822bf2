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

    float offset;
    float wheelDebt;
    float velocity;
    float? grip;
    float offsetLastFrame;

    public Node Content => content;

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
            wheelDebt = velocity = 0;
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
    internal override bool KeepsDrags => true;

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
        if (grip is not null && seconds > 0) velocity = float.Lerp(velocity, (offset - offsetLastFrame) / seconds, 0.5f);
        if (grip is null && (wheelDebt != 0 || velocity != 0)) Glide(seconds);
        offsetLastFrame = offset;
        if (Math.Abs(velocity) < SlowestGlide) velocity = 0;
        if (wheelDebt != 0 || velocity != 0) Node.Run.RequestFrame();
    }

    protected override void OnDisable() => (wheelDebt, velocity, grip) = (0, 0, null);

    internal void Wheel(float notches)
    {
        velocity = 0;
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
        grip = Node.ToLocal(point).Y;
        ScrollTo(offset + grip.Value - from);
    }

    internal override void Release(bool onControl) => grip = null;

    void Glide(float seconds)
    {
        var paid = Math.Abs(wheelDebt) < 1 ? wheelDebt : wheelDebt * (1 - MathF.Exp(-WheelEasing * seconds));
        var wanted = offset + paid + velocity * seconds;
        wheelDebt -= paid;
        velocity *= MathF.Exp(-Friction * seconds);
        ScrollTo(wanted);
        if (offset != wanted) wheelDebt = velocity = 0;
    }

    void ScrollTo(float wanted)
    {
        Show(wanted, Range);
        Scrolled?.Invoke();
    }

    void Show(float wanted, float range)
    {
        offset = Math.Clamp(wanted, 0, range);
        content.Position = new(0, offset);
        if (mark is null) return;

        var track = Node.Size.Y - mark.Margin.Size.Y;
        var length = Math.Max(track * Node.Size.Y / (Node.Size.Y + range), ShortestMark);
        mark.Alpha = range > 0 ? 1 : 0;
        mark.Height = length;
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
