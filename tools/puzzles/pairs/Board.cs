using System.Numerics;

namespace Pairlane.Puzzles;

/// <summary>A pair with its words' numbers in the <see cref="Links"/>.</summary>
public readonly record struct Card(Pair Pair, int Left, int Right);

/// <summary>What a board would be like to play.</summary>
/// <param name="Faults">Clashing words, and one more for a second complete solution. A fair board has none.</param>
/// <param name="Doubts">Pairings that look plausible but would be refused.</param>
/// <param name="FalseLeads">Pairings that link but are not in the solution.</param>
public readonly record struct Verdict(int Faults, int Doubts, int FalseLeads);

/// <summary>The rules of a board of eight pairs, and its form in the database.</summary>
public static class Board
{
    public const int Size = 8;

    public static IEnumerable<string> Columns => Table.LineColumns(2 * Size);

    public static Verdict Judge(ReadOnlySpan<Card> cards, Links links)
    {
        int faults = 0, doubts = 0, falseLeads = 0;
        Span<int> leads = stackalloc int[Size];
        for (var row = 0; row < Size; row++)
        {
            for (var other = 0; other < Size; other++)
            {
                if (other == row)
                    continue;

                switch (links[cards[row].Left, cards[other].Right])
                {
                    case Tie.Near: doubts++; break;
                    case Tie.Clash: faults++; break;
                    case Tie.Linked: leads[row] |= 1 << other; break;
                }

                if (other < row && ClashInAColumn(cards[row], cards[other], links))
                    faults++;
            }

            falseLeads += BitOperations.PopCount((uint)leads[row]);
        }

        return new Verdict(faults + (FormARing(leads) ? 1 : 0), doubts, falseLeads);
    }

    /// <summary>The sixteen tiles as "word;match;connections", the left column first.</summary>
    public static IEnumerable<string> Lines(Card[] cards, Links links)
    {
        bool Link(Card left, Card right) => left == right || links[left.Left, right.Right] == Tie.Linked;
        string Line(string word, string match, IEnumerable<string> connections) =>
            $"{word};{match};{string.Join(',', connections)}";

        return
        [
            .. cards.Select(card => Line(card.Pair.Left, card.Pair.Right,
                cards.Where(other => Link(card, other)).Select(other => other.Pair.Right))),
            .. cards.Select(card => Line(card.Pair.Right, card.Pair.Left,
                cards.Where(other => Link(other, card)).Select(other => other.Pair.Left))),
        ];
    }

    public static SourceException Unfair(string pack, Card[] cards) =>
        new($"{pack}: found no fair place for {string.Join(", ", cards.Select(card => card.Pair))}");

    static bool ClashInAColumn(Card one, Card other, Links links) =>
        links[one.Left, other.Left] == Tie.Clash || links[one.Right, other.Right] == Tie.Clash;

    // A second solution is a ring of rows that each take the next one's partner. Rows whose leads all end in settled rows
    // are settled too; whatever can never be settled hangs on a ring.
    static bool FormARing(ReadOnlySpan<int> leads)
    {
        int unsettled = (1 << Size) - 1, before;
        do
        {
            before = unsettled;
            for (var row = 0; row < Size; row++)
            {
                if ((leads[row] & unsettled) == 0)
                    unsettled &= ~(1 << row);
            }
        }
        while (unsettled != before && unsettled != 0);

        return unsettled != 0;
    }
}
