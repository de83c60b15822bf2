namespace Pairlane.Games;

/// <summary>A level of Pairlane Seasons as the content database holds it.</summary>
public sealed class Game03DBEntry : SixteenLineEntry;

/// <summary>A word of a Pairlane Seasons level.</summary>
public sealed class Game03WordData(string? line) : LinkWordData(line);

/// <summary>A level of Pairlane Seasons, parsed.</summary>
public sealed class Game03LevelData(Game03DBEntry row) : PairLevelData<Game03WordData>(row, line => new(line));
