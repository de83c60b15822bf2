namespace Pairlane.Puzzles;

/// <summary>Deals a pack of eight-pair boards, then swaps pairs about until each board is fair and as tricky as asked.</summary>
public sealed class Dealer(Links links, Dice dice)
{
    const int Rounds = 12, SwapsPerRound = 600;
    const int FaultCost = 1000, DoubtCost = 5, LeadCost = 2;

    /// <summary>The pairs of each board. Those of the hand that do not fit on the boards at first are the reserve.</summary>
    /// <param name="pack">The pack's name, for the message when it cannot be dealt.</param>
    /// <param name="hand">The pairs to deal from, the preferred ones first.</param>
    /// <param name="falseLeads">How many false leads each board should hold.</param>
    public List<Card[]> Deal(string pack, IEnumerable<Pair> hand, IReadOnlyList<int> falseLeads)
    {
        var cards = hand.Select(links.CardOf).ToArray();
        var needed = falseLeads.Count * Board.Size;
        if (cards.Length < needed)
            throw new SourceException($"{pack}: needs {needed} pairs, but only {cards.Length} are at hand");

        for (var round = 0; round < Rounds; round++)
        {
            for (var board = 0; board < falseLeads.Count; board++)
                Improve(cards, board, falseLeads);
        }

        var boards = cards.Take(needed).Chunk(Board.Size).ToList();
        return boards.Find(board => Board.Judge(board, links).Faults > 0) is { } unfair
            ? throw Board.Unfair(pack, unfair)
            : boards;
    }

    /// <summary>False leads for a pack's boards, rising evenly from the first to the last.</summary>
    public static int[] Rising(int boards, int first, int last) =>
        [.. Enumerable.Range(0, boards).Select(board => first + board * (last - first + 1) / boards)];

    // Swaps that change nothing are kept too: they let a board wander until a better swap turns up.
    void Improve(Card[] cards, int board, IReadOnlyList<int> falseLeads)
    {
        var cost = Cost(board);
        for (var swap = 0; swap < SwapsPerRound && cost > 0; swap++)
        {
            int here = board * Board.Size + dice.Next(Board.Size), there = dice.Next(cards.Length);
            var otherBoard = there / Board.Size;
            var otherCost = Cost(otherBoard);

            (cards[here], cards[there]) = (cards[there], cards[here]);
            var newCost = Cost(board);
            if (newCost <= cost + otherCost && newCost + Cost(otherBoard) <= cost + otherCost)
                cost = newCost;
            else
                (cards[here], cards[there]) = (cards[there], cards[here]);
        }

        int Cost(int index)
        {
            if (index >= falseLeads.Count)
                return 0;

            var verdict = Board.Judge(cards.AsSpan(index * Board.Size, Board.Size), links);
            return FaultCost * verdict.Faults + DoubtCost * verdict.Doubts
                + LeadCost * Math.Abs(verdict.FalseLeads - falseLeads[index]);
        }
    }
}
