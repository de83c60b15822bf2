namespace Pairlane.Games;

/// <summary>A level of Chainwise as the content database holds it.</summary>
public sealed class Game04DBEntry() : TenLineEntry
{
    /// <summary>Makes a level of ten words, parted by commas or line breaks, of which every two in turn are a pair.</summary>
    public Game04DBEntry(string wordList) : this()
    {
        var words = wordList.Split(',', '\n');
        if (words.Length < 10) throw new FormatException($"The list \"{wordList}\" does not have ten words.");
        (line01, line02) = Pair(0);
        (line03, line04) = Pair(2);
        (line05, line06) = Pair(4);
        (line07, line08) = Pair(6);
        (line09, line10) = Pair(8);

        (string, string) Pair(int first) => ($"{words[first]};{words[first + 1]}", $"{words[first + 1]};{words[first]}");
    }
}

/// <summary>A word of a Chainwise level.</summary>
public sealed class Game04WordData(string? line) : WordData(line, fieldCount: 2);

/// <summary>A level of Chainwise, parsed.</summary>
public sealed class Game04LevelData(Game04DBEntry row) : PairLevelData<Game04WordData>(row, line => new(line));
