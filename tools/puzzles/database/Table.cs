namespace Pairlane.Puzzles;

/// <summary>
/// The levels of one game. The columns up to and including "level" are the key; each row holds an int or a string per column.
/// </summary>
public sealed record Table(IReadOnlyList<string> Columns, IReadOnlyList<object[]> Rows)
{
    public IEnumerable<string> Key => Columns.TakeWhile(column => column != "level").Append("level");

    /// <summary>A table keyed by pack and level, both counted from 1, with the given columns after them.</summary>
    public static Table OfPacks<T>(
        IEnumerable<string> columns, IEnumerable<IEnumerable<T>> packs, Func<T, IEnumerable<object>> values) => new(
        ["pack", "level", .. columns],
        [
            .. from pack in packs.Index()
               from level in pack.Item.Index()
               select (object[])[pack.Index + 1, level.Index + 1, .. values(level.Item)],
        ]);

    /// <summary>The names of the columns that hold a board's tiles: line01, line02 and so on.</summary>
    public static IEnumerable<string> LineColumns(int count) => Enumerable.Range(1, count).Select(number => $"line{number:00}");
}
