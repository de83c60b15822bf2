namespace Pairlane.Desktop.Tests;

/// <summary>A test with an empty folder of its own, and a list of what the player was told.</summary>
public abstract class FolderTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("pairlane-test-").FullName;
    protected List<string> Notices { get; } = [];

    public void Dispose()
    {
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);
}
