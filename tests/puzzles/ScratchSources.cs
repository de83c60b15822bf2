namespace Pairlane.Puzzles.Tests;

/// <summary>A throwaway source folder that holds the given files, accepts "Zorblat" and takes offense at "darn".</summary>
sealed class ScratchSources : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pairlane-");

    public ScratchSources(params (string File, string Text)[] files)
    {
        foreach (var (file, text) in files.Concat([("accepted/names.txt", "Zorblat"), ("offensive.txt", "darn"), ("lettertwine/overlooked.txt", "")]))
        {
            var path = Path.Combine(folder.FullName, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        Sources = new Sources(folder.FullName);
    }

    public Sources Sources { get; }

    public void Dispose() => folder.Delete(recursive: true);
}
