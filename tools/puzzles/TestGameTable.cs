namespace Pairlane.Puzzles;

/// <summary>The template game's levels: four words a line, all in pack 1.</summary>
public static class TestGameTable
{
    public static Table Build(Sources sources) =>
        Table.OfPacks(["word1", "word2", "word3", "word4"], [sources.Read("testgame.txt")], line => line.Fields('/', 4));
}
