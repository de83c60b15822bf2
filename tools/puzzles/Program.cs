/*
 * Builds the tables that Catalogue lists from their text sources and prints how many levels each
 * has. It returns 0 on success, 1 for an error in the sources and 2 for an unknown table name.
 */
using Pairlane.Puzzles;

// With table names as arguments, only those tables are checked and dealt, and nothing is written.
if (args.Except(Catalogue.Tables.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no table \"{unknown}\". The tables are: {string.Join(", ", Catalogue.Tables.Keys)}.");
    return 2;
}

try
{
    var sources = new Sources(Repository.SourceFolder);
    var tables = new Dictionary<string, Table>();
    foreach (var name in args.Length > 0 ? args.Distinct() : Catalogue.Tables.Keys)
    {
        tables[name] = Catalogue.Tables[name](sources);
        Console.WriteLine($"{name,-12} {tables[name].Rows.Count,5} levels");
    }

    if (args.Length == 0)
    {
        // Every table has been built by now, so an error in a source leaves the database
        // untouched.
        PuzzleDatabase.Write(Repository.DatabaseFile, tables);
        Console.WriteLine($"Wrote {Repository.DatabaseFile}");
    }

    return 0;
}
catch (SourceException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
