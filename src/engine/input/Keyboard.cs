namespace Pairlane.Engine;

/// <summary>A key that edits typed text rather than adding to it.</summary>
public enum EditKey { Backspace, Enter }

/// <summary>Something that takes typed text while it has the keyboard.</summary>
public interface ITextField
{
    /// <summary>Where the field stands: a press anywhere else takes the keyboard from it.</summary>
    Node Node { get; }

    void Type(string text);

    void Press(EditKey key);

    /// <summary>The keyboard has gone to another field, or away.</summary>
    void Leave();
}

/// <summary>
/// Gives what is typed to the one field that has the keyboard, while nothing that takes all input covers it. With none,
/// typing goes nowhere.
/// </summary>
public sealed class Keyboard
{
    public ITextField? Field { get; private set; }

    public void Give(ITextField field)
    {
        if (Field == field) return;
        var left = Field;
        Field = field;
        left?.Leave();
    }

    public void TakeFrom(ITextField field)
    {
        if (Field != field) return;
        Field = null;
        field.Leave();
    }

    /// <summary>A press on anything but the field ends its editing.</summary>
    internal void Pressed(Target? target)
    {
        if (Field is { } field && target?.Node.IsWithin(field.Node) != true) TakeFrom(field);
    }
}
