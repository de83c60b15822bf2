/*
 * Checks how boards of eight pairs are judged, dealt and mended. Links holds the pairs known to
 * belong together, and its CardOf turns a pair into the card that Board.Judge and Proofreader.Mend
 * work on. A test controls the outcome by choosing which links are known besides those on the
 * board. Hands are written as short text and parsed by Pairs.
 */
namespace Pairlane.Puzzles.Tests;

public class DealerTests
{
    /// <summary>
    /// Six pairs that add no fault, doubt or false lead of their own, so a case needs only two more
    /// to fill a board of eight.
    /// </summary>
    const string SixStrangers = "king/crown bee/honey shoe/lace rain/puddle lock/key owl/hoot";

    /// <summary>
    /// A known link between a left and a right word of different pairs is a false lead. Two that
    /// cross, cat/barn and cow/milk, make a second solution, hence one fault and two false leads.
    /// Near misses, such as a listed plural, count only as doubts. "Ant" inside "elephant" is a
    /// fault without any link.
    /// </summary>
    [Theory]
    [InlineData("bat/cave baseball/glove", "", 0, 0, 0)]
    [InlineData("bat/cave glove/baseball", "baseball/bat", 0, 0, 1)]
    [InlineData("bat/cave glove/baseball", "bats/baseball", 0, 1, 0)] // A plural of a listed pair
    [InlineData("cat/purr wolf/bone", "cat/dog dog/bone", 0, 1, 0)] // A shared partner
    [InlineData("cat/milk cow/barn", "cat/barn cow/milk", 1, 0, 2)] // A second solution
    [InlineData("hill/ant circus/elephant", "", 1, 0, 0)] // A word inside another
    public void A_board_is_judged_by_what_the_lists_know(string pairs, string alsoKnown, int faults, int doubts, int falseLeads)
    {
        var board = Pairs($"{pairs} {SixStrangers}");
        var links = new Links([.. board, .. Pairs(alsoKnown)], barred: []);

        var verdict = Board.Judge([.. board.Select(links.CardOf)], links);

        Assert.Equal(new Verdict(faults, doubts, falseLeads), verdict);
    }

    /// <summary>
    /// The hand has nine pairs for a board of eight. Leaving out one of the two pets is the only
    /// way to keep them apart, so exactly one must remain.
    /// </summary>
    [Fact]
    public void Pairs_of_one_topic_are_kept_apart_when_the_reserve_allows()
    {
        List<Pair> hand = [.. Pairs("cat/purr dog/fetch", topic: "pets"), .. Pairs($"{SixStrangers} salt/pepper")];

        var board = Assert.Single(new Dealer(new Links(hand, barred: []), new Dice("test")).Deal("pack", hand, [0]));

        Assert.Single(board, card => card.Pair.Topic == "pets");
    }

    /// <summary>
    /// The first hand has 1 + 6 = 7 pairs. The second has the eight it needs, but "cat" occurs
    /// twice in it.
    /// </summary>
    [Theory]
    [InlineData("cat/purr", "pack: needs 8 pairs, but only 7")]
    [InlineData("cat/purr cat/meow", "pack: found no fair place for")]
    public void A_hand_that_makes_no_fair_board_is_refused(string pairs, string message)
    {
        var hand = Pairs($"{pairs} {SixStrangers}");
        var dealer = new Dealer(new Links(hand, barred: []), new Dice("test"));

        Assert.StartsWith(message, Assert.Throws<SourceException>(() => dealer.Deal("pack", hand, [0])).Message);
    }

    /// <summary>
    /// The 24 pairs make three boards. The late links cat/barn and cow/milk give the first a second
    /// solution, which is cured by exchanging pairs with another board. No pair may be lost, and
    /// the third board must stay as it was. With only one board there is nothing to exchange with,
    /// so Mend throws.
    /// </summary>
    [Fact]
    public void A_link_learned_after_the_deal_changes_just_the_board_it_spoils_and_one_other()
    {
        List<Pair> hand =
        [
            .. Pairs($"cat/milk cow/barn {SixStrangers}"),
            .. Pairs("salt/pepper sun/moon fork/spoon needle/thread bat/cave dog/bone pig/mud hen/egg"),
            .. Pairs("red/rose duck/pond frog/leap ship/sail bird/nest fox/den ice/cube nut/bolt"),
        ];
        var early = new Links(hand, barred: []);
        var dealt = hand.Select(early.CardOf).Chunk(Board.Size).ToList();
        var links = new Links([.. hand, .. Pairs("cat/barn cow/milk")], barred: []);

        var mended = Proofreader.Mend("pack", dealt, links);

        Assert.All(mended, board => Assert.Equal(0, Board.Judge(board, links).Faults));
        Assert.Equal(hand.ToHashSet(), mended.SelectMany(board => board).Select(card => card.Pair).ToHashSet());
        Assert.Equal(dealt[2], mended[2]);
        Assert.Throws<SourceException>(() => Proofreader.Mend("pack", dealt.Take(1), links));
    }

    /// <summary>
    /// Empty text gives no pairs, which is how a case says that nothing more is known. Entries are
    /// split at spaces, so a word here cannot contain one.
    /// </summary>
    static List<Pair> Pairs(string text, string? topic = null) =>
    [
        .. from entry in text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           let words = entry.Split('/')
           select new Pair(words[0], words[1], topic, new SourceLine("test", 1, entry)),
    ];
}
