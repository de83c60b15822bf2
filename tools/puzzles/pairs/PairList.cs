/*
 * Turns a file's lines into lower-case pairs, each carrying the latest heading as its topic, and
 * throws if a line is malformed or a pair is repeated.
 */
namespace Pairlane.Puzzles;

/// <summary>Reads lists of "left/right" lines, in which a "[topic]" line heads the pairs that follow it.</summary>
public static class PairList
{
    const int LongestWord = 16;

    public static List<Pair> Read(Sources sources, string file)
    {
        var pairs = new List<Pair>();
        string? topic = null;
        foreach (var line in sources.Read(file))
        {
            // A heading holds until the next one; pairs above the first keep a null topic.
            if (line.Text is ['[', .. var heading, ']'])
                topic = heading;
            else
                pairs.Add(Parse(line, topic));
        }

        RefuseRepeats(pairs);
        return pairs;
    }

    /// <summary>
    /// Grouping by Key makes "cat/dog" and "dog/cat" repeats of each other. Every entry after the
    /// first is reported with the first one's place.
    /// </summary>
    public static void RefuseRepeats(IEnumerable<Pair> pairs) =>
        SourceException.ThrowIfAny(
            from same in pairs.GroupBy(pair => pair.Key)
            from repeat in same.Skip(1)
            select repeat.Line.Error($"{repeat} is already listed at {same.First().Line.Place}"));

    static Pair Parse(SourceLine line, string? topic)
    {
        // Lower-casing comes before the checks, so "Cat/cat" counts as a word paired with itself.
        var words = Array.ConvertAll(line.Fields('/', 2), word => word.ToLowerInvariant());
        foreach (var word in words)
        {
            if (word.Length > LongestWord)
                throw line.Error($"\"{word}\" has more than {LongestWord} characters");
            if (word.AsSpan().ContainsAny(',', ';'))
                throw line.Error($"\"{word}\" holds a comma or a semicolon, which separate a tile's fields");
        }

        return words[0] != words[1]
            ? new Pair(words[0], words[1], topic, line)
            : throw line.Error("a word is paired with itself");
    }
}
