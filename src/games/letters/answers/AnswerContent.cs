namespace Pairlane.Games;

/// <summary>The row of a level in which one answer is spelled.</summary>
public abstract class AnswerEntry : Game00DBEntry
{
    public string? answer { get; set; }
}

/// <summary>The letter on a tile.</summary>
public abstract class LetterData(char letter)
{
    public char letter { get; } = letter;
}

/// <summary>A level's row with its answer taken apart into letters, exactly as they are stored.</summary>
public abstract class AnswerLevelData<TLetter>(AnswerEntry row, Func<char, TLetter> create) where TLetter : LetterData
{
    public int pack { get; } = row.pack;
    public int level { get; } = row.level;
    public Dictionary<int, TLetter> data { get; } = row.answer.Required().Select(create).Index().ToDictionary();
}
