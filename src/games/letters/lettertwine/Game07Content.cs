namespace Pairlane.Games;

/// <summary>A level of Lettertwine as the content database holds it.</summary>
public sealed class Game07DBEntry : Game00DBEntry
{
    /// <summary>The side of the letter grid.</summary>
    public int size { get; set; }

    /// <summary>The words to spell, parted by spaces.</summary>
    public string? spell_ans { get; set; }

    /// <summary>The grid's letters, row by row.</summary>
    public string? letter_order { get; set; }

    public string? hint { get; set; }
    public string? link_ans { get; set; }
}

/// <summary>A letter of a Lettertwine level.</summary>
public sealed class Game07LetterData(char letter) : LetterData(letter);

/// <summary>A level of Lettertwine, parsed: the grid, the words in it, and the clue and answer that link them.</summary>
public sealed class Game07LevelData(Game07DBEntry row)
{
    public int pack { get; } = row.pack;
    public int level { get; } = row.level;
    public int size { get; } = row.size;
    public List<string> spell_ans { get; } = [.. row.spell_ans.Required().Split(' ')];
    public string letter_order { get; } = row.letter_order.Required();
    public string hint { get; } = row.hint.Required();
    public string link_ans { get; } = row.link_ans.Required();
    public Dictionary<int, Game07LetterData> data { get; } = [];
}
