namespace Pairlane.Engine;

/// <summary>A value from 0 to 1, shown by how much of its node a fill covers.</summary>
public sealed class Slider(Node fill) : Component
{
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Run.Current.Stage.InvalidateLayout();
        }
    }

    Node Fill => fill;

    public Tween TweenValue(float to, float seconds) =>
        Tween.To(Node, () => Value, value => Value = value, to, seconds, float.Lerp);

    protected override void Awake()
    {
        Node.Layout = new Track(this);
        Node.Add(fill);
    }

    sealed class Track(Slider slider) : Layout
    {
        protected internal override Vector2 Measure(Node parent, float maxWidth) => Vector2.Zero;

        // Any value above 0 shows at least a dot, so that a round fill keeps its shape.
        protected internal override void Arrange(Node parent, Vector2 room) =>
            Place(slider.Fill, Vector2.Zero, room with { X = slider.Value > 0 ? Math.Max(room.X * slider.Value, room.Y) : 0 });
    }
}
