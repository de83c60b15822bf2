/*
 * Lays out the test runner and wires it to one UnitTestUIController, which holds the behaviour.
 * Build creates the controller first, because the layout calls then store the labels, images and
 * scroll views they make in its fields and arrays. Buttons does this for a row of test buttons,
 * Console for a scrolling text panel. The controller is attached to the finished sheet, and hiding
 * the sheet calls its ActionHideView.
 */
namespace Pairlane.DevTools;

/// <summary>The test runner's picture.</summary>
static class UnitTestScreen
{
    /// <summary>Room for the longest output of any page, a price in every currency.</summary>
    const int ConsoleCharacters = 10_000;

    public static Node Build(Action onClose)
    {
        // The cutoff is given here because the field is required; UpdateProgress compares the
        // length of its collected text with it.
        var runner = new UnitTestUIController { textCutoffValue = new() { value = ConsoleCharacters } };
        return Sheet("Test Runner", onClose, IconButton("Clear", Icons.Broom, runner.Action_Clear),
                Column(
                    Row(
                        IconButton("Previous", Icons.Backward, runner.Action_ContextToggleLeft),
                        Text(out runner.pageTitle, "", Theme.Strong).Grow(),
                        IconButton("Next", Icons.Forward, runner.Action_ContextToggleRight)),
                    Buttons(runner.UnitTestRow0Text, runner.UnitTestRow0Image,
                        runner.Action_UnitTest00, runner.Action_UnitTest01, runner.Action_UnitTest02, runner.Action_UnitTest03),
                    Buttons(runner.UnitTestRow1Text, runner.UnitTestRow1Image,
                        runner.Action_UnitTest10, runner.Action_UnitTest11, runner.Action_UnitTest12, runner.Action_UnitTest13),
                    Console(out runner.scroller, out runner.output).Grow(4),
                    Console(out runner.errorScroller, out runner.errorOutput).Grow())
                .InGutter().Grow())
            .With(runner).OnHidden(runner.ActionHideView);
    }

    /// <summary>
    /// The place of an action in the argument list is also its index in both arrays, so action 2
    /// fills labels[2] and faces[2]. Each array needs at least as many slots as there are actions,
    /// or the index throws.
    /// </summary>
    static Node Buttons(Label[] labels, Image[] faces, params Action[] actions) =>
        Row(actions.Select((action, place) =>
                Layers(Paragraph(out labels[place], "", Theme.Tag.At(34), Color.White)).Padded(12)
                    .On(out faces[place], Theme.CardShape, Theme.Dusk).Grow().Clickable(action)))
            .Gap(20).Tall(136);

    static Node Console(out ScrollView view, out Label text) =>
        Column(Scroll(out view, Printout(out text, "", Theme.Ink))).Padded(0, 20).On(Theme.CardShape, Color.White);
}
