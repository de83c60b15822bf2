namespace Pairlane.Games;

/// <summary>A level of Quadrivo as the content database holds it.</summary>
public sealed class Game06DBEntry : AnswerEntry
{
    public string? hint1 { get; set; }
    public string? hint2 { get; set; }
    public string? hint3 { get; set; }
    public string? hint4 { get; set; }
}

/// <summary>A letter of a Quadrivo level.</summary>
public sealed class Game06LetterData(char letter) : LetterData(letter);

/// <summary>A level of Quadrivo, parsed: four clue words and the letters of their answer.</summary>
public sealed class Game06LevelData(Game06DBEntry row) : AnswerLevelData<Game06LetterData>(row, letter => new(letter))
{
    public string hint1 { get; } = row.hint1.Required();
    public string hint2 { get; } = row.hint2.Required();
    public string hint3 { get; } = row.hint3.Required();
    public string hint4 { get; } = row.hint4.Required();
}
