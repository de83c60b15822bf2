/*
 * Links.Vet returns the address to open, with spaces and quotes escaped but existing escapes left
 * alone, or null for a file address, a plain path, an option or an empty text.
 */
namespace Pairlane.Desktop.Tests;

public class LinksTests
{
    [Theory]
    [InlineData("https://example.com/a b?c=\"d\"", "https://example.com/a%20b?c=%22d%22")]
    [InlineData("mailto:help@example.com?subject=A%20%26%20B&body=x%0Ay", "mailto:help@example.com?subject=A%20%26%20B&body=x%0Ay")]
    [InlineData("mailto:?subject=A%20B&body=x%0Ay", "mailto:?subject=A%20B&body=x%0Ay")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_and_mail_addresses_are_opened(string url, string? opened) => Assert.Equal(opened, Links.Vet(url));
}
