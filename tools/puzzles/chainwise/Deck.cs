namespace Pairlane.Puzzles;

/// <summary>All of Chainwise's pairs in order of play: every five in a row are a board.</summary>
public sealed class Deck(IEnumerable<Pair> order)
{
    public const int BoardSize = 5;

    readonly Pair[] pairs = [.. order];

    public IEnumerable<Pair[]> Boards => pairs.Chunk(BoardSize);

    /// <summary>
    /// Moves each pair with a half that joins another pair's to the nearest board that can take it in exchange, so that the order
    /// of difficulty survives and fair boards are mostly left alone. Returns the pairs for which there is no such board.
    /// </summary>
    public List<Pair> Separate(Func<string, string, bool> joins)
    {
        foreach (var place in Misplaced())
        {
            foreach (var other in Around(place).Where(other => Fits(pairs[place], other) && Fits(pairs[other], place)).Take(1))
                (pairs[place], pairs[other]) = (pairs[other], pairs[place]);
        }

        return [.. Misplaced().Select(place => pairs[place])];

        IEnumerable<int> Misplaced() => Enumerable.Range(0, pairs.Length).Where(place => !Fits(pairs[place], place));

        bool Fits(Pair pair, int place) => !Neighbors(place).Any(other =>
            joins(pair.Left, other.Left) || joins(pair.Left, other.Right)
            || joins(pair.Right, other.Left) || joins(pair.Right, other.Right));
    }

    IEnumerable<Pair> Neighbors(int place) =>
        Enumerable.Range(place - place % BoardSize, BoardSize).Where(other => other != place).Select(other => pairs[other]);

    /// <summary>The places on other boards, the nearest first.</summary>
    IEnumerable<int> Around(int place) =>
        from distance in Enumerable.Range(1, pairs.Length)
        from other in new[] { place + distance, place - distance }
        where other >= 0 && other < pairs.Length && other / BoardSize != place / BoardSize
        select other;
}
