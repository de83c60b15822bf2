using Bins = System.Collections.Generic.List<System.Collections.Generic.List<string>>;

namespace Pairlane.Games;

// Packing words into rows that fill the slot area. Lengths are in tiles, except those of the area and of a tile itself.
public sealed partial class Game07SpellAnswers
{
    public const float width = 6.6666f;
    public const float maxTileSize = 0.75f;

    const float verticalSpacingPercent = 0.12f;
    const float horizontalSpacingPercent = 0.75f;
    const float endSpacingPercent = 0.5f;
    const int FewestRows = 2, MostRows = 5;

    /// <summary>The rows, from the top, whose block comes closest to the proportions of the area. Some may be empty.</summary>
    public static Bins CalculateBins(IReadOnlyList<string> words, float areaAspectRatio) =>
        BinSortAscending(words.Count <= FewestRows
            ? words.Select(word => new List<string> { word })
            : Enumerable.Range(FewestRows, MostRows - FewestRows + 1)
                .Select(rows => Pack(words, rows))
                .MinBy(rows => Math.Abs(areaAspectRatio - AspectRatioOf(rows)))!);

    /// <summary>The largest step at which the rows fit an area of this height.</summary>
    public static float TileSizeFor(Bins rows, float height)
    {
        var room = new Vector2(width, height) / SizeOf(rows);
        return Math.Min(maxTileSize, Math.Min(room.X, room.Y));
    }

    /// <summary>The middle of each word's first slot, when every row and the block of rows are centred on the origin.</summary>
    public static IEnumerable<(string Word, Vector2 Start)> WordStarts(Bins rows)
    {
        foreach (var (index, row) in rows.Index())
        {
            var y = ((rows.Count - 1) / 2f - index) * (1 + verticalSpacingPercent);
            var x = endSpacingPercent + 0.5f - ListTileWidth(row) / 2;
            foreach (var word in row)
            {
                yield return (word, new(x, y));
                x += word.Length + horizontalSpacingPercent;
            }
        }
    }

    public static float ListTileWidth(List<string> row) =>
        ListSum(row) + 2 * endSpacingPercent + horizontalSpacingPercent * (row.Count - 1);

    public static int ListSum(List<string> row) => row.Sum(word => word.Length);

    public static string ListConcat(List<string> row) => string.Join(", ", row);

    public static List<string> ListSortDescending(IEnumerable<string> words) => [.. words.OrderByDescending(word => word.Length)];

    /// <summary>Rows with fewer letters first. Rows with equally many swap their order each time.</summary>
    public static Bins BinSortAscending(IEnumerable<List<string>> rows) => [.. rows.OrderByDescending(ListSum).Reverse()];

    /// <summary>Gives each word, longest first, to the row that has the fewest letters so far.</summary>
    static Bins Pack(IEnumerable<string> words, int count)
    {
        var rows = BinSortAscending(Enumerable.Range(0, count).Select(_ => new List<string>()));
        foreach (var word in ListSortDescending(words))
        {
            rows[0].Add(word);
            rows = BinSortAscending(rows);
        }
        CustomDebug.Log($"Aspect Ratio: {AspectRatioOf(rows)} for {count}-BIN TEST\n{Describe(rows)}");
        return rows;
    }

    static Vector2 SizeOf(Bins rows) => new(rows.Max(ListTileWidth), (rows.Count + 1) * verticalSpacingPercent + rows.Count);

    static float AspectRatioOf(Bins rows) => SizeOf(rows).X / SizeOf(rows).Y;

    static string Describe(Bins rows) => string.Concat(rows.Select(row => $"[ {ListConcat(row)} ]\n"));
}
