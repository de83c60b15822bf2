namespace Pairlane.App;

/// <summary>Makes a button swell a little under the pointer, and give way when it is pressed.</summary>
sealed class ButtonFeel(Button button) : Component
{
    const float Seconds = 0.08f;

    /// <summary>How far the edges move, in layout units, so that a wide card moves no more than a small button.</summary>
    const float Travel = 12;

    static readonly Color hoverShade = new(0.965f, 0.975f, 1);
    static readonly Color pressShade = new(0.9f, 0.91f, 0.95f);

    Tween? tween;

    protected override void Awake() => button.StateChanged += Answer;

    protected override void OnDisable()
    {
        Answer(ButtonState.Normal);
        tween?.Kill(complete: true);
    }

    void Answer(ButtonState state)
    {
        var step = Math.Min(Travel / Math.Max(Node.Size.X, 1), 0.06f);
        var (scale, shade) = state switch
        {
            ButtonState.Hovered => (1 + step, hoverShade),
            ButtonState.Pressed => (1 - step, pressShade),
            _ => (1, Color.White),
        };
        Node.Get<Image>()?.Shade = shade;
        tween?.Kill();
        tween = Node.Scale.X == scale ? null : Node.TweenScale(scale, Seconds);
    }
}
