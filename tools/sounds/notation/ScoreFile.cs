using System.Globalization;

namespace Pairlane.Sounds;

/// <summary>What all scores share: one statement a line, "#" before a comment line, and "include" for another file.</summary>
public static class ScoreFile
{
    /// <summary>Hands over the words of each statement, and adds the file and line to any complaint about them.</summary>
    public static void Read(string path, Action<string[]> statement)
    {
        foreach (var (index, line) in File.ReadLines(path).Index())
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words is ["include", var other]) Read(Path.Combine(Path.GetDirectoryName(path)!, other), statement);
                else if (words is [[not '#', ..], ..]) statement(words);
            }
            catch (FormatException problem)
            {
                throw new FormatException($"{Path.GetFileName(path)}, line {index + 1}: {problem.Message}", problem);
            }
        }
    }

    public static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);

    public static T Named<T>(this IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw new FormatException($"There is no {kind} '{name}'.");

    public static FormatException Unexpected(string[] words) => new($"'{string.Join(' ', words)}' makes no sense here.");
}
