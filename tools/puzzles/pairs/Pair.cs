namespace Pairlane.Puzzles;

/// <summary>Two words that belong together, in lower case, with the topic under which they are listed, if any.</summary>
public sealed record Pair(string Left, string Right, string? Topic, SourceLine Line)
{
    /// <summary>The same for a pair and its mirror image.</summary>
    public (string, string) Key => string.CompareOrdinal(Left, Right) < 0 ? (Left, Right) : (Right, Left);

    /// <summary>The pair as each of its two words sees it.</summary>
    public (string Word, string Partner)[] Ends => [(Left, Right), (Right, Left)];

    public override string ToString() => $"{Left}/{Right}";
}
