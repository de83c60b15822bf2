using System.Globalization;

namespace Pairlane.DevTools;

/// <summary>
/// The field of a number option. A click gives it the keyboard; Enter takes what was typed when it is a number, and
/// otherwise the option keeps its value. Taking the keyboard away drops what was typed.
/// </summary>
sealed class NumberField(NumberOption option, Label text) : Engine.Component, ITextField
{
    const string Caret = "|";

    string? draft;

    public static Node Build(NumberOption option, TextStyle style, out Action read)
    {
        var box = Layers(Text(out var text, "", style).Right()).Padded(28, 0).On(Theme.PillShape, Theme.Mist).Wide(240);
        var field = new NumberField(option, text);
        read = field.Show;
        return box.With(field).Clickable(field.Edit).Named(option.Name);
    }

    /// <summary>Takes the keyboard, to type the number afresh.</summary>
    public void Edit()
    {
        draft = "";
        Show();
        Run.Current.Input.Keyboard.Give(this);
    }

    public void Type(string typed)
    {
        draft += typed;
        Show();
    }

    public void Press(EditKey key)
    {
        if (key == EditKey.Enter) Take();
        else if (draft is { Length: > 0 })
        {
            draft = draft[..^1];
            Show();
        }
    }

    public void Leave()
    {
        draft = null;
        Show();
    }

    /// <summary>Shows what is being typed, or else the option's value.</summary>
    public void Show() => text.Text = draft is null ? $"{option.Get():0.0##}" : draft + Caret;

    void Take()
    {
        if (float.TryParse(draft, NumberStyles.Float, CultureInfo.CurrentCulture, out var value) && float.IsFinite(value))
            option.Set(value);
        Run.Current.Input.Keyboard.TakeFrom(this);
    }

    protected override void OnDisable() => Run.Current.Input.Keyboard.TakeFrom(this);
}
