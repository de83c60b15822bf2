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
}
