namespace Pairlane.Games;

/// <summary>A word of a template level.</summary>
public sealed record Game00WordData(string word);

/// <summary>A template level, made from its row of the content database.</summary>
public sealed class Game00LevelData(Game00DBEntry row)
{
    public readonly int pack = row.pack;
    public readonly int level = row.level;

    /// <summary>The four words, by the number of their tile.</summary>
    public readonly Dictionary<int, Game00WordData> data = new[] { row.word1, row.word2, row.word3, row.word4 }
        .Index().ToDictionary(column => column.Index, column => new Game00WordData(column.Item ?? ""));
}
