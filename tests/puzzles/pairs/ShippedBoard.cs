/*
 * Reads one shipped row into eight left and eight right tiles and works out which pairings the
 * game would accept. Tiles are parsed when the board is made, so a malformed one fails at once.
 * Link decides on a pairing, and Accepted, FalseLeads and Completions build on it.
 */
namespace Pairlane.Puzzles.Tests;

/// <summary>A shipped eight-pair board, judged by the game's own substring tests and not by the dealer's.</summary>
sealed class ShippedBoard(Dictionary<string, string> row)
{
    public sealed record Tile(string Word, string Match, string Connections);

    public int Mega => int.Parse(row["mega"]);

    public int Pack => int.Parse(row["pack"]);

    public int Level => int.Parse(row["level"]);

    public Tile[] Left { get; } = [.. Table.LineColumns(16).Take(8).Select(column => Parse(row[column]))];

    public Tile[] Right { get; } = [.. Table.LineColumns(16).Skip(8).Select(column => Parse(row[column]))];

    public IEnumerable<(string, string)> Solution => Left.Select(tile => Unordered(tile.Word, tile.Match));

    /// <summary>
    /// Evaluated anew each time it is enumerated, in the order of the left tiles and then the right
    /// ones.
    /// </summary>
    public IEnumerable<(string, string)> Accepted =>
        from left in Left from right in Right where Link(left, right) select Unordered(left.Word, right.Word);

    /// <summary>
    /// Holds only if each solution pair is itself accepted: ten accepted pairings on eight left
    /// tiles mean two false leads.
    /// </summary>
    public int FalseLeads => Accepted.Count() - Left.Length;

    public static List<ShippedBoard> All(string table) => Shipped.Rows(table).ConvertAll(row => new ShippedBoard(row));

    /// <summary>
    /// Ordinal order makes king/crown and crown/king the same key, (crown, king).
    /// </summary>
    public static (string, string) Unordered(string one, string other) =>
        string.CompareOrdinal(one, other) < 0 ? (one, other) : (other, one);

    /// <summary>Every way to finish the board, as the right words in the order of the left ones.</summary>
    public IEnumerable<string[]> Completions() =>
        Left.Aggregate<Tile, IEnumerable<string[]>>([[]], (starts, left) =>
            from start in starts
            from right in Right
            where Link(left, right) && !start.Contains(right.Word)
            select (string[])[.. start, right.Word]);

    /// <summary>
    /// These are substring tests, so connections naming "elephant" also hold "ant". Both tiles must
    /// name each other.
    /// </summary>
    static bool Link(Tile left, Tile right) => left.Connections.Contains(right.Word) && right.Connections.Contains(left.Word);

    static Tile Parse(string line) =>
        line.Split(';') is [var word, var match, var connections]
            ? new(word, match, connections)
            : throw new FormatException(line);
}
