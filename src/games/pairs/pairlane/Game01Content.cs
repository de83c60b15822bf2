namespace Pairlane.Games;

/// <summary>A level of Pairlane as the content database holds it.</summary>
public sealed class Game01DBEntry : SixteenLineEntry
{
    public int mega { get; set; }
}

/// <summary>A word of a Pairlane level.</summary>
public sealed class Game01WordData(string? line) : LinkWordData(line);

/// <summary>A level of Pairlane, parsed.</summary>
public sealed class Game01LevelData(Game01DBEntry row) : PairLevelData<Game01WordData>(row, line => new(line))
{
    public int mega { get; } = row.mega;
}

/// <summary>A pack of Pairlane as the key of a map.</summary>
public readonly record struct Game01PackKey(int mega, int pack)
{
    public override int GetHashCode() => mega * 10000 + pack * 100;
}

/// <summary>A level of Pairlane as the key of a map.</summary>
public readonly record struct Game01LevelKey(int mega, int pack, int level)
{
    public override int GetHashCode() => mega * 10000 + pack * 100 + level;
}
