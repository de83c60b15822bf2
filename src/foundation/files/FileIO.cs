/*
 * Forwards to the FileIOExtension in a RunLocal, which holds the current reader and read type of
 * both folders, so a toggle here changes what the matching property returns next.
 */
using static Pairlane.Foundation.FileIOExtension;

namespace Pairlane.Foundation;

/// <summary>The readers of the app's two folders.</summary>
public static class FileIO
{
    static readonly RunLocal<FileIOExtension> fileIOExtension = new(() => new FileIOExtension());

    /// <summary>The read-only files that ship with the app.</summary>
    public static FileIOBase StreamingAssets => fileIOExtension.Value.StreamingAssets;

    /// <summary>The player's writable folder.</summary>
    public static FileIOBase PersistentData => fileIOExtension.Value.PersistentData;

    public static ReadType GetStreamingAssetsReadType() => fileIOExtension.Value.GetReadType(DirectoryType.StreamingAssets);
    public static ReadType GetPersistentDataReadType() => fileIOExtension.Value.GetReadType(DirectoryType.PersistentData);
    /// <summary>
    /// Puts a new reader in place; a FileIOBase fetched before the call goes on reading the old
    /// way.
    /// </summary>
    public static void ToggleStreamingAssetsReadType() => fileIOExtension.Value.ToggleReadType(DirectoryType.StreamingAssets);
    /// <summary>
    /// Outside the editor on Android, the first call goes from ReadAllText to GetRequest.
    /// </summary>
    public static void TogglePersistentDataReadType() => fileIOExtension.Value.ToggleReadType(DirectoryType.PersistentData);
}
