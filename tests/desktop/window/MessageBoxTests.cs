/*
 * Window.Wrapped breaks a message at spaces to fit a width: with 16, "run. The disk is" just fits,
 * while a path longer than the width stays whole on its own line.
 */
namespace Pairlane.Desktop.Tests;

public class MessageBoxTests
{
    [Theory]
    [InlineData("Pairlane cannot run. The disk is full.", 16, "Pairlane cannot\nrun. The disk is\nfull.")]
    [InlineData("See /a/very/long/path/to/log.txt now", 10, "See\n/a/very/long/path/to/log.txt\nnow")]
    [InlineData("One line.\n\nAnother  one.", 40, "One line.\n\nAnother one.")]
    public void A_message_is_broken_between_words_and_keeps_its_own_breaks(string message, int width, string shown) =>
        Assert.Equal(shown, Window.Wrapped(message, width));
}
