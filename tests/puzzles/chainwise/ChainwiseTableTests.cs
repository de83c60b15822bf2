/*
 * Checks that no chainwise board of five pairs can be matched in a second way. The shipped table
 * is tested tile against tile with the known phrases and the vocabulary. The other tests write
 * small lists to a scratch folder and run the dealing on them, to see clashing pairs separated or
 * a hopeless list refused.
 */
namespace Pairlane.Puzzles.Tests;

public class ChainwiseTableTests
{
    // Pairs whose halves go with nothing else in these tests.
    const string Harmless = "polka/dot\nyoga/mat\nhula/hoop\nsanta/claus\nmaple/syrup\nolive/oil\nscuba/diver\nlava/lamp\n";

    [Fact]
    public void Every_shipped_tile_has_one_partner_on_its_board_and_no_pair_comes_twice()
    {
        var phrases = KnownPairs.All(Shipped.Sources).Concat(PairList.Read(Shipped.Sources, "chainwise/keep-apart.txt"))
            .Select(pair => (pair.Left, pair.Right)).ToHashSet();
        // Order counts here, so the caller asks both ways round. Two halves also read together
        // when they form one known word, as rain and bow do.
        bool Reads(string first, string second) =>
            phrases.Contains((first, second)) || Shipped.Sources.Vocabulary.Knows(first + second);

        var dealt = new HashSet<(string, string)>();
        foreach (var row in Shipped.Rows("chainwise"))
        {
            // Each of the ten columns holds a tile and its partner as "word;match". A tile that
            // came twice on a board would throw here.
            var tiles = Table.LineColumns(10).Select(column => row[column].Split(';'))
                .ToDictionary(line => line[0], line => line[1]);
            foreach (var (word, match) in tiles)
            {
                // The match must be a tile itself and contain no other: with boot and boots on one
                // board, boots would find both.
                Assert.Equal([match], tiles.Keys.Where(match.Contains));
                Assert.Equal([match], tiles.Keys.Where(other => other != word && (Reads(word, other) || Reads(other, word))));
                // Both halves are tiles, so a pair enters in both directions and is caught even if
                // it returns turned round.
                Assert.True(dealt.Add((word, match)), $"{word}/{match} is dealt twice");
            }
        }
    }

    /// <summary>
    /// The clashes differ in kind: rain and bow make a word, brushes/tooth is listed, boot/camp has
    /// to catch the plural boots, and ear sits inside bear.
    /// </summary>
    [Theory]
    [InlineData("rain/coat", "bow/tie", "")]
    [InlineData("tooth/fairy", "paint/brushes", "brushes/tooth")]
    [InlineData("hiking/boots", "summer/camp", "boot/camp")]
    [InlineData("ear/muffs", "teddy/bear", "")]
    public void Pairs_whose_halves_could_be_joined_never_share_a_board(string one, string other, string keptApart)
    {
        using var scratch = Lists($"{one}\n{other}\n{Harmless}", keptApart);
        var pairs = PairList.Read(scratch.Sources, "chainwise/grades/1.txt");
        var phrasebook = new Phrasebook(PairList.Read(scratch.Sources, "chainwise/keep-apart.txt"));
        var deck = new Deck(pairs);

        // Separate rearranges the deck's own boards and returns what it could not part, so it has
        // to run before they are examined.
        Assert.Empty(deck.Separate((first, second) => phrasebook.Joins(first, second, scratch.Sources.Vocabulary)));

        // Ten pairs fill two boards, and each must have exactly one of the two clashing pairs,
        // which head the list.
        Assert.All(deck.Boards, board => Assert.Single(board.Intersect(pairs.Take(2))));
        Assert.Equal(pairs.Count, deck.Boards.SelectMany(board => board).Distinct().Count());
    }

    /// <summary>
    /// Three pairs share fire and there is no spare pair to swap in; mat/yoga repeats yoga/mat
    /// reversed; one pair cannot fill a board of five.
    /// </summary>
    [Theory]
    [InlineData("fire/ant\nfire/drill\nfire/truck\nsoy/sauce\ntin/foil", "", "chainwise/grades/1.txt:1: found no board")]
    [InlineData(Harmless, "mat/yoga", "chainwise/keep-apart.txt:1: mat/yoga is already listed at chainwise/grades/1.txt:2")]
    [InlineData("polka/dot", "", "need 5 pairs, but only 1 are listed")]
    public void Lists_that_cannot_be_dealt_fairly_are_refused(string pairs, string keptApart, string message)
    {
        using var scratch = Lists(pairs, keptApart);

        var error = Assert.Throws<SourceException>(() =>
            ChainwiseTable.Deal(scratch.Sources, boards: 1, known: [], overlooked: []));

        Assert.Contains(message, error.Message);
    }

    static ScratchSources Lists(string pairs, string keptApart) =>
        new(("chainwise/grades/1.txt", pairs), ("chainwise/keep-apart.txt", keptApart));
}
