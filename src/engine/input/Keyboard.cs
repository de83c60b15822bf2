namespace Pairlane.Engine;

/// <summary>A key that edits typed text rather than adding to it.</summary>
public enum EditKey { Backspace, Enter }

/// <summary>Something that takes typed text while it has the keyboard.</summary>
public interface ITextField
{
    void Type(string text);

    void Press(EditKey key);

    /// <summary>The keyboard has gone to another field, or away.</summary>
    void Leave();
}

/// <summary>Gives what is typed to the one field that has the keyboard. With none, typing goes nowhere.</summary>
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

    internal void Type(string text) => Field?.Type(text);

    internal void Press(EditKey key) => Field?.Press(key);
}
