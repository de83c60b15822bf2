/*
 * Checks how Sources.Read cuts a list into numbered lines and vets its words, using small lists in
 * scratch folders. Errors are expected to lead back to a place in the list, so line numbers have
 * to survive whatever is skipped.
 */
namespace Pairlane.Puzzles.Tests;

public class SourcesTests
{
    /// <summary>
    /// The comment and the blank line are dropped but still counted, which leaves numbers 3 and 4.
    /// The misspelling inside the comment raises no error. Fields trims the spaces around its
    /// parts.
    /// </summary>
    [Fact]
    public void Entries_keep_their_line_numbers_past_comments_and_blank_lines()
    {
        using var scratch = new ScratchSources(("list.txt", "# a commment\n\n cafe / zorblat's \nIt isn't the 4th."));

        var lines = scratch.Sources.Read("list.txt");

        Assert.Equal([3, 4], lines.Select(line => line.Number));
        Assert.Equal(["cafe", "zorblat's"], lines[0].Fields('/', 2));
        Assert.StartsWith("list.txt:4: expected 2 fields", Assert.Throws<SourceException>(() => lines[1].Fields('/', 2)).Message);
    }

    /// <summary>
    /// Problems are gathered into one exception, a line of message for each, in the order of the
    /// list. The good second line adds nothing.
    /// </summary>
    [Fact]
    public void Every_misspelled_or_offensive_word_is_reported_with_its_file_and_line()
    {
        using var scratch = new ScratchSources(("list.txt", "pirate/parot\nsalt/pepper\nDarn/sock"));

        var error = Assert.Throws<SourceException>(() => scratch.Sources.Read("list.txt"));

        Assert.Collection(error.Message.Split('\n'),
            first => Assert.StartsWith("list.txt:1: \"parot\" is neither in the dictionary", first),
            second => Assert.Equal("list.txt:3: \"Darn\" is not for all ages", second));
    }
}
