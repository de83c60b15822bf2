using SQLite;

namespace Pairlane.Puzzles.Tests;

/// <summary>The committed sources and database.</summary>
static class Shipped
{
    public static Sources Sources { get; } = new(Repository.SourceFolder);

    /// <summary>A table's rows in order of level, each by column name, read from the file as the game would find them.</summary>
    public static List<Dictionary<string, string>> Rows(string table)
    {
        using var database = new SQLiteConnection(Repository.DatabaseFile, SQLiteOpenFlags.ReadOnly);
        var columns = database.GetTableInfo(table).Select(column => column.Name).ToList();
        return [.. database.QueryScalars<string>($"select concat_ws(char(10), {string.Join(", ", columns)}) from {table}")
            .Select(row => columns.Zip(row.Split('\n')).ToDictionary())];
    }
}
