namespace Pairlane.Puzzles;

/// <summary>One entry of a source file, which knows where it stands.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    public string Place => $"{File}:{Number}";

    public SourceException Error(string reason) => new($"{Place}: {reason}");

    /// <summary>The entry's trimmed fields, of which there must be exactly <paramref name="count"/>, none empty.</summary>
    public string[] Fields(char separator, int count)
    {
        var fields = Text.Split(separator, StringSplitOptions.TrimEntries);
        return fields.Length == count && !fields.Contains("")
            ? fields
            : throw Error($"expected {count} fields separated by \"{separator}\"");
    }
}
