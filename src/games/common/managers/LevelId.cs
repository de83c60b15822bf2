namespace Pairlane.Games;

/// <summary>Which level of a game. The numbers count from 1; 0 stands for none, and only Pairlane has megas.</summary>
public readonly record struct LevelId(int Pack, int Level, int Mega = 0)
{
    /// <summary>The level's key in the saved progress.</summary>
    public string Key => Mega > 0 ? $"{Mega}-{Pack}-{Level}" : $"{Pack}-{Level}";

    /// <summary>
    /// The level whose key a text is, or null: "01-1" or "1-1 " is no level's key. It is read by hand, as the progress shown
    /// reads every saved key at every refresh.
    /// </summary>
    public static LevelId? FromKey(ReadOnlySpan<char> key)
    {
        Span<int> numbers = stackalloc int[3];
        var (count, digits) = (0, 0);
        foreach (var character in key)
        {
            if (character == '-' && digits > 0 && count < 2) (count, digits) = (count + 1, 0);
            else if (character is >= '0' and <= '9' && !(digits == 0 && character == '0') && digits < MostDigits)
                (numbers[count], digits) = (numbers[count] * 10 + character - '0', digits + 1);
            else return null;
        }
        return (count, digits) switch
        {
            (_, 0) or (0, _) => null,
            (1, _) => new(numbers[0], numbers[1]),
            _ => new(numbers[1], numbers[2], numbers[0]),
        };
    }

    // No level has a number as long, and one longer would not fit.
    const int MostDigits = 9;
}
