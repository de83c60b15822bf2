namespace Pairlane.Games;

/// <summary>A level of Glossorama as the content database holds it.</summary>
public sealed class Game05DBEntry : AnswerEntry
{
    public string? hint { get; set; }
}

/// <summary>A letter of a Glossorama level.</summary>
public sealed class Game05LetterData(char letter) : LetterData(letter);

/// <summary>A level of Glossorama, parsed: a definition and the letters of its answer.</summary>
public sealed class Game05LevelData(Game05DBEntry row) : AnswerLevelData<Game05LetterData>(row, letter => new(letter))
{
    public string hint { get; } = row.hint.Required();
}
