namespace Pairlane.Games;

/// <summary>One line of a level: a tile's word, and the text that names its intended partner.</summary>
public abstract class WordData
{
    /// <exception cref="FormatException">The line has fewer fields than <paramref name="fieldCount"/>.</exception>
    protected WordData(string? line, int fieldCount)
    {
        Fields = line?.Split(';') ?? [];
        if (Fields.Length < fieldCount) throw new FormatException($"The line \"{line}\" does not have {fieldCount} fields.");
    }

    public string word => Fields[0];
    public string match => Fields[1];

    protected string[] Fields { get; }

    /// <summary>Whether the other word stands anywhere in this one's match text, exactly as it is stored.</summary>
    public bool Matches(WordData other) => match.Contains(other.word);
}

/// <summary>A line of a two-column level, which also lists every word that this one may be paired with.</summary>
public abstract class LinkWordData(string? line) : WordData(line, fieldCount: 3)
{
    public IReadOnlyList<string> connections => [Fields[2]];

    /// <summary>Whether each of the two words stands anywhere in the other's connections, exactly as it is stored.</summary>
    public bool PairsWith(LinkWordData other) => ConnectsTo(other) && other.ConnectsTo(this);

    bool ConnectsTo(LinkWordData other) => connections.Any(entry => entry.Contains(other.word));
}

/// <summary>A level's row with its lines parsed. The first line has the key 0.</summary>
public abstract class PairLevelData<TWord>(TenLineEntry row, Func<string?, TWord> parse) where TWord : WordData
{
    public int pack { get; } = row.pack;
    public int level { get; } = row.level;
    public Dictionary<int, TWord> data { get; } = row.Lines().Select(parse).Index().ToDictionary();
}
