namespace Pairlane.Engine;

/// <summary>How a button stands to the pointer.</summary>
public enum ButtonState { Normal, Hovered, Pressed }

/// <summary>A control that is clicked by a press and a release on it.</summary>
public sealed class Button(Action? onClick = null) : Control
{
    bool isHovered;
    bool isPressed;

    /// <summary>The click listeners. Assigning replaces them all.</summary>
    public Action? OnClick { get; set; } = onClick;

    /// <summary>For a button that acts at once, without waiting for the release.</summary>
    public Action? OnPress { get; set; }

    public ButtonState State { get; private set; }

    public event Action<ButtonState>? StateChanged;

    internal override void Hover(bool over) => Become(over, isPressed);

    internal override void Press(Vector2 point)
    {
        Become(isHovered, pressed: true);
        OnPress?.Invoke();
    }

    internal override void Release(bool onControl)
    {
        Become(isHovered, pressed: false);
        if (onControl) OnClick?.Invoke();
    }

    void Become(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);
        var state = !hovered ? ButtonState.Normal : pressed ? ButtonState.Pressed : ButtonState.Hovered;
        if (state != State) StateChanged?.Invoke(State = state);
    }
}
