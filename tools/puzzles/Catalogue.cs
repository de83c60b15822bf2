namespace Pairlane.Puzzles;

/// <summary>Every table of the database, by name, with the function that makes it from the sources.</summary>
public static class Catalogue
{
    public static IReadOnlyDictionary<string, Func<Sources, Table>> Tables { get; } = new Dictionary<string, Func<Sources, Table>>
    {
        ["pln"] = PairlaneTable.Build,
        ["themes"] = ThemedTables.Themes,
        ["seasons"] = ThemedTables.Seasons,
        ["chainwise"] = ChainwiseTable.Build,
        ["glossorama"] = RiddleTables.Glossorama,
        ["quadrivo"] = RiddleTables.Quadrivo,
        ["lettertwine"] = LettertwineTable.Build,
        ["testgame"] = TestGameTable.Build,
    };
}
