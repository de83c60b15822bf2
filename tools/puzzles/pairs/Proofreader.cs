namespace Pairlane.Puzzles;

/// <summary>Holds dealt boards to links that the dealer did not know, and leaves alone every board that is still fair.</summary>
public static class Proofreader
{
    /// <summary>The pack, in which each board that is no longer fair has traded pairs with others until it is.</summary>
    public static List<Card[]> Mend(string pack, IEnumerable<Card[]> dealt, Links links)
    {
        List<Card[]> boards = [.. dealt.Select(board => Array.ConvertAll(board, card => links.CardOf(card.Pair)))];
        for (var index = 0; index < boards.Count; index++)
        {
            while (Board.Judge(boards[index], links).Faults > 0)
            {
                var trade = Trades(boards, index, links).FirstOrDefault() ?? throw Board.Unfair(pack, boards[index]);
                (boards[index], boards[trade.Other]) = (trade.Here, trade.There);
            }
        }

        return boards;
    }

    /// <summary>The trades of one pair that lessen a board's faults and leave the other board fair, the best first.</summary>
    static IEnumerable<Trade> Trades(List<Card[]> boards, int index, Links links) =>
        from other in Enumerable.Range(0, boards.Count).Where(other => other != index)
        from given in boards[index]
        from taken in boards[other]
        let trade = new Trade(other, Replaced(boards[index], given, taken), Replaced(boards[other], taken, given))
        let here = Board.Judge(trade.Here, links)
        let there = Board.Judge(trade.There, links)
        where here.Faults < Board.Judge(boards[index], links).Faults && there.Faults == 0
        orderby here.Doubts + there.Doubts, Math.Abs(other - index)
        select trade;

    static Card[] Replaced(Card[] board, Card old, Card card) => Array.ConvertAll(board, held => held == old ? card : held);

    sealed record Trade(int Other, Card[] Here, Card[] There);
}
