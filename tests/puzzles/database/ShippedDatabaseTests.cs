/*
 * Holds the committed database to its sources and to the expected run of levels. Each catalogue
 * table is made anew and compared with the stored rows, value by value and in order, so a change
 * to the sources fails here until the database is rebuilt.
 */
namespace Pairlane.Puzzles.Tests;

public class ShippedDatabaseTests
{
    public static TheoryData<string> Tables => [.. Catalogue.Tables.Keys];

    [Theory, MemberData(nameof(Tables))]
    public void The_shipped_table_is_what_its_sources_make(string name)
    {
        var table = Catalogue.Tables[name](Shipped.Sources);

        Assert.Equal(
            table.Rows.Select(row => string.Join('|', row)),
            Shipped.Rows(name).Select(row => string.Join('|', table.Columns.Select(column => row[column]))));
    }

    /// <summary>
    /// Packs past the ordinary ones have 50 levels: glossorama has 16 packs of 40, then packs 17 to
    /// 20 of 50, 840 rows in all.
    /// </summary>
    [Theory]
    [InlineData("themes", 12, 20, 0)]
    [InlineData("seasons", 4, 30, 0)]
    [InlineData("chainwise", 12, 50, 0)]
    [InlineData("glossorama", 16, 40, 4)]
    [InlineData("quadrivo", 40, 40, 6)]
    [InlineData("lettertwine", 27, 20, 0)]
    public void Every_level_that_the_menu_offers_has_its_row(string table, int packs, int levels, int themes) =>
        Assert.Equal(
            from pack in Enumerable.Range(1, packs + themes)
            from level in Enumerable.Range(1, pack <= packs ? levels : 50)
            select $"{pack}-{level}",
            Shipped.Rows(table).Select(row => $"{row["pack"]}-{row["level"]}"));
}
