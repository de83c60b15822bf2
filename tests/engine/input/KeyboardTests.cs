/*
 * Checks which typed text and keys reach the text field that holds the keyboard, by letting the
 * field append its calls to one string so that a single comparison covers both content and order.
 */
namespace Pairlane.Engine.Tests;

public class KeyboardTests : EngineTest
{
    [Fact]
    public void Typing_reaches_only_a_field_that_nothing_covers_and_a_press_elsewhere_ends_it()
    {
        var field = new Field();
        Show(Column(ButtonSaying("field").With(field), ButtonSaying("elsewhere")));
        Game.Settle();
        Game.Run.Input.Keyboard.Give(field);

        // The 2 and the Enter key fall while the shield covers the field, and the 5 after the
        // click elsewhere has made it leave, so 1, 3, 4 and the mark of Leave remain.
        Game.Type("1");
        var question = Show(Text("question")).With(new Shield());
        Game.Settle();
        Game.Type("2");
        Game.PressKey(EditKey.Enter);
        question.Destroy();
        Game.Settle();
        Game.Type("3");
        Game.Click("field");
        Game.Type("4");
        Game.Click("elsewhere");
        Game.Type("5");

        Assert.Equal("134 left", field.Typed);
        Assert.Null(Game.Run.Input.Keyboard.Field);
    }

    sealed class Field : Component, ITextField
    {
        public string Typed { get; private set; } = "";

        public void Type(string text) => Typed += text;

        public void Press(EditKey key) => Typed += $" {key}";

        public void Leave() => Typed += " left";
    }
}
