namespace Pairlane.Sounds;

/// <summary>Something written in a line, with its place and length in bars.</summary>
public readonly record struct Step<T>(T Value, double Start, double Length);

/// <summary>Bars parted by "|". The words of a bar share it evenly; "-" holds the word before it and "." rests.</summary>
public sealed class Line<T>(Func<string, T> parse)
{
    readonly List<Step<T>> steps = [];
    bool sounding;

    public IReadOnlyList<Step<T>> Steps => steps;
    public int Bars { get; private set; }

    public Line<T> Append(IEnumerable<string> words)
    {
        foreach (var bar in string.Join(' ', words).Split('|'))
            AppendBar(bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return this;
    }

    void AppendBar(string[] words)
    {
        if (words is []) throw new FormatException("A bar is empty.");
        var length = 1.0 / words.Length;
        foreach (var (index, word) in words.Index())
        {
            if (word == "-")
            {
                if (sounding) steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                continue;
            }
            sounding = word != ".";
            if (sounding) steps.Add(new(parse(word), Bars + index * length, length));
        }
        Bars++;
    }
}
