using SQLite;

namespace Pairlane.Puzzles;

/// <summary>Writes the database that the game ships with.</summary>
public static class PuzzleDatabase
{
    /// <summary>Replaces the file in one step, so that a failed run leaves the old database whole.</summary>
    public static void Write(string file, IReadOnlyDictionary<string, Table> tables)
    {
        using var database = new SQLiteConnection(":memory:");
        foreach (var (name, table) in tables)
            Add(database, name, table);

        var draft = file + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.Delete(draft);
        database.Execute("vacuum into ?", draft);
        File.Move(draft, file, overwrite: true);
    }

    // Without row ids the table is its own index by level.
    static void Add(SQLiteConnection database, string name, Table table)
    {
        var columns = table.Columns.Zip(table.Rows[0],
            (column, value) => $"{column} {(value is int ? "integer" : "text")} not null");
        database.Execute($"create table {name} ({Listed(columns)}, primary key ({Listed(table.Key)})) without rowid");

        var insert = $"insert into {name} values ({Listed(table.Columns.Select(_ => "?"))})";
        foreach (var row in table.Rows)
            database.Execute(insert, row);
    }

    static string Listed(IEnumerable<string> items) => string.Join(", ", items);
}
