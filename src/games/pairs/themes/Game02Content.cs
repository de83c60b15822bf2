namespace Pairlane.Games;

/// <summary>A level of Pairlane Themes as the content database holds it.</summary>
public sealed class Game02DBEntry : SixteenLineEntry;

/// <summary>A word of a Pairlane Themes level.</summary>
public sealed class Game02WordData(string? line) : LinkWordData(line);

/// <summary>A level of Pairlane Themes, parsed.</summary>
public sealed class Game02LevelData(Game02DBEntry row) : PairLevelData<Game02WordData>(row, line => new(line));
