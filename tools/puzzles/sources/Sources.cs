namespace Pairlane.Puzzles;

/// <summary>The folder of text sources: one entry a line, with blank lines and lines that begin with "#" left out.</summary>
public sealed class Sources
{
    readonly string folder;

    public Sources(string folder)
    {
        this.folder = folder;
        Vocabulary = new Vocabulary(
            accepted: FilesIn("accepted").SelectMany(Lines).Select(line => line.Text),
            offensive: Lines("offensive.txt").Select(line => line.Text),
            overlooked: Lines("lettertwine/overlooked.txt").Select(line => line.Text));
    }

    public Vocabulary Vocabulary { get; }

    /// <summary>The entries of a file, every word of which is spelled right and fit for all ages.</summary>
    public IReadOnlyList<SourceLine> Read(string file)
    {
        var lines = Lines(file);
        SourceException.ThrowIfAny(lines.SelectMany(line => Vocabulary.Objections(line.Text).Select(line.Error)));
        return lines;
    }

    /// <summary>The text files of a subfolder in order of name, as <see cref="Read"/> takes them.</summary>
    public IEnumerable<string> FilesIn(string subfolder) =>
        Directory.Exists(Path.Combine(folder, subfolder))
            ? Directory.GetFiles(Path.Combine(folder, subfolder), "*.txt")
                .Select(path => $"{subfolder}/{Path.GetFileName(path)}").Order(StringComparer.Ordinal)
            : throw new SourceException($"{subfolder}: the folder is missing");

    List<SourceLine> Lines(string file) =>
        File.Exists(Path.Combine(folder, file))
            ? [.. File.ReadLines(Path.Combine(folder, file))
                .Select((text, index) => new SourceLine(file, index + 1, text.Trim()))
                .Where(line => line.Text is not ("" or ['#', ..]))]
            : throw new SourceException($"{file}: the file is missing");
}
