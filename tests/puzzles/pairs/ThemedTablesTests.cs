using Pairlane.Puzzles.Pairs;

namespace Pairlane.Puzzles.Tests;

public class ThemedTablesTests
{
    [Theory]
    [InlineData("themes", 12, 20)]
    [InlineData("seasons", 4, 30)]
    public void Each_shipped_pack_is_full_and_dealt_from_its_own_list_with_no_pair_twice(string table, int packs, int levels)
    {
        var shipped = Shipped.Rows(table).GroupBy(row => row["pack"]).ToList();

        Assert.Equal(packs, shipped.Count);
        foreach (var (rows, file) in shipped.Zip(Shipped.Sources.FilesIn(table)))
        {
            var listed = PairList.Read(Shipped.Sources, file).Where(pair => pair.Topic is null).Select(pair => pair.ToString());
            var dealt = rows.SelectMany(row =>
                Table.LineColumns(8).Select(column => string.Join('/', row[column].Split(';')[..2])));

            Assert.Equal(Enumerable.Range(1, levels).Select(level => $"{level}"), rows.Select(row => row["level"]));
            Assert.Equal(8 * levels, dealt.Intersect(listed).Count());
        }
    }
}
