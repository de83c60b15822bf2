/*
 * Checks that a themed pack uses only pairs from its own list, and none of them twice.
 */
namespace Pairlane.Puzzles.Tests;

public class ThemedTablesTests
{
    [Theory]
    [InlineData("themes")]
    [InlineData("seasons")]
    public void Each_shipped_pack_is_dealt_from_its_own_list_with_no_pair_twice(string table) =>
        Assert.All(ShippedBoard.All(table).GroupBy(board => board.Pack), pack =>
        {
            // Pack 1 belongs to the first file in FilesIn's order, so adding or renaming a file
            // can shift the packs after it. Pairs under a topic do not count as the pack's own.
            var file = Shipped.Sources.FilesIn(table).ElementAt(pack.Key - 1);
            var listed = PairList.Read(Shipped.Sources, file).Where(pair => pair.Topic is null).Select(pair => pair.Key);
            var dealt = pack.SelectMany(board => board.Solution).ToList();

            Assert.Distinct(dealt);
            Assert.Empty(dealt.Except(listed));
        });
}
