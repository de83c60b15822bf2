/*
 * Pins down how the semicolon-separated rows of the pair games are read and when two words count
 * as a pair. The objects are built straight from strings, without a running game, and the tests
 * share no state. A row with too little in it must fail with a FormatException instead of giving
 * half a pair.
 */
namespace Pairlane.Tests;

public class PairRowTests
{
    [Fact]
    public void A_line_keeps_its_connections_whole_and_ignores_further_fields()
    {
        var link = new Game01WordData("Sun;moon;moon, star;extra");
        var chain = new Game04WordData("rain;;extra");

        Assert.Equal(("Sun", "moon"), (link.word, link.match));
        Assert.Equal(["moon, star"], link.connections);
        Assert.Equal(("rain", ""), (chain.word, chain.match));
    }

    [Fact]
    public void Too_few_fields_or_words_are_an_error()
    {
        Assert.Throws<FormatException>(() => new Game02WordData("sun;moon"));
        Assert.Throws<FormatException>(() => new Game04WordData("rain"));
        Assert.Throws<FormatException>(() => new Game03LevelData(new Game03DBEntry()));
        // Nine words, one short of the ten that five pairs need.
        Assert.Throws<FormatException>(() => new Game04DBEntry("a,b,c,d,e,f,g,h,i"));
    }

    [Fact]
    public void A_word_list_becomes_five_pairs_in_both_directions()
    {
        // Commas and line breaks both separate words. Each pair is written forwards and then
        // backwards, so a,b gives a;b and b;a.
        var row = new Game04DBEntry("a,b\nc,d\ne,f,g,h,i,j");

        Assert.Equal("a;b b;a c;d d;c e;f f;e g;h h;g i;j j;i", string.Join(' ', row.Lines()));
        Assert.Equal("abcdefghij", string.Concat(Enumerable.Range(0, 10).Select(key => new Game04LevelData(row).data[key].word)));
    }

    /// <summary>
    /// The connections are searched as text, so ant is found inside anthill, and case counts: Sun
    /// is not sun.
    /// </summary>
    [Theory]
    [InlineData("sun;;moon", "moon;;sun", true)]
    [InlineData("sun;;moon", "moon;;star", false)]
    [InlineData("sun;;star", "moon;;sun", false)]
    [InlineData("ant;;hill", "hill;;anthill", true)]
    [InlineData("Sun;;moon", "moon;;sun", false)]
    public void Two_words_pair_when_each_stands_in_the_connections_of_the_other(string left, string right, bool pair) =>
        Assert.Equal(pair, new Game01WordData(left).PairsWith(new Game01WordData(right)));

    [Fact]
    public void Level_keys_with_one_hash_still_differ()
    {
        // 1 * 10000 + 2 * 100 + 3 and 1 * 10000 + 1 * 100 + 103 both make 10203, so equality has
        // to compare the fields.
        Assert.Equal([10203, 10203], new[] { new Game01LevelKey(1, 2, 3), new(1, 1, 103) }.Select(key => key.GetHashCode()));
        Assert.NotEqual(new Game01LevelKey(1, 2, 3), new Game01LevelKey(1, 1, 103));
    }

    /// <summary>
    /// Lengths 13 to 21 are tried. The size reaches 25 at 20 letters and stays there at 21.
    /// </summary>
    [Fact]
    public void Longer_words_are_set_smaller() =>
        Assert.Equal([34, 32, 30, 29, 28, 27, 26, 25, 25],
            Enumerable.Range(13, 9).Select(n => WordTile.FontSizeFor(new('a', n))));
}
