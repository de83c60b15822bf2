/*
 * Checks that PairList.Read refuses a malformed or repeated pair and names its file and line.
 */
namespace Pairlane.Puzzles.Tests;

public class PairListTests
{
    [Theory]
    [InlineData("salt/pepper/mill", "expected 2 fields")]
    [InlineData("salt/", "expected 2 fields")]
    [InlineData("salt/Salt", "a word is paired with itself")]
    [InlineData("salt/pepper; mill", "\"pepper; mill\" holds a comma or a semicolon")]
    [InlineData("salt/freshly ground pepper", "\"freshly ground pepper\" has more than 16 characters")]
    [InlineData("Parrot/pirate", "parrot/pirate is already listed at list.txt:2")]
    public void A_bad_entry_is_reported_with_its_file_and_line(string entry, string reason)
    {
        using var scratch = new ScratchSources(("list.txt", $"[sea]\npirate/parrot\n{entry}"));

        var error = Assert.Throws<SourceException>(() => PairList.Read(scratch.Sources, "list.txt"));

        Assert.StartsWith($"list.txt:3: {reason}", error.Message);
    }
}
