using static Pairlane.Foundation.FileIOExtension;

namespace Pairlane.Foundation;

/// <summary>The readers of the app's two folders.</summary>
public static class FileIO
{
    static readonly RunLocal<FileIOExtension> readers = new(() => new FileIOExtension());

    /// <summary>The read-only files that ship with the app.</summary>
    public static FileIOBase StreamingAssets => readers.Value.StreamingAssets;

    /// <summary>The player's writable folder.</summary>
    public static FileIOBase PersistentData => readers.Value.PersistentData;

    public static ReadType GetStreamingAssetsReadType() => readers.Value.GetReadType(DirectoryType.StreamingAssets);
    public static ReadType GetPersistentDataReadType() => readers.Value.GetReadType(DirectoryType.PersistentData);
    public static void ToggleStreamingAssetsReadType() => readers.Value.ToggleReadType(DirectoryType.StreamingAssets);
    public static void TogglePersistentDataReadType() => readers.Value.ToggleReadType(DirectoryType.PersistentData);
}
