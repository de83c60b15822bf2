namespace Pairlane.Foundation;

/// <summary>Chooses how each folder is read on this device, and keeps a reader for it.</summary>
public class FileIOExtension
{
    /// <summary>The folders that can be read.</summary>
    public enum DirectoryType { Editor, StreamingAssets, PersistentData }

    /// <summary>The ways to get at a file's text.</summary>
    public enum ReadType { GetRequest, ReadToEnd, ReadAllText }

    /// <summary>Reads by a local request, the only way into an Android package.</summary>
    public sealed class FileIOGetRequest(string directory) : FileIOBase(directory)
    {
        public override Task<string?> Read(string filename) => GetRequest(filename);
    }

    /// <summary>Reads through an asynchronous text reader.</summary>
    public sealed class FileIOReadToEnd(string directory) : FileIOBase(directory)
    {
        public override Task<string?> Read(string filename) => ReadToEnd(filename);
    }

    /// <summary>Reads the whole file on a pool thread.</summary>
    public sealed class FileIOReadAllText(string directory) : FileIOBase(directory)
    {
        public override Task<string?> Read(string filename) => ReadAllText(filename);
    }

    readonly Dictionary<DirectoryType, ReadType> currentConfig = [];

    public FileIOExtension()
    {
        var platform = new Platform();
        StreamingAssets = CreateFileIO(platform.deviceType, DirectoryType.StreamingAssets, platform.isEditor);
        PersistentData = CreateFileIO(platform.deviceType, DirectoryType.PersistentData, platform.isEditor);
    }

    /// <summary>Always null: a player's build has no editor folder.</summary>
    public FileIOBase? Editor => null;

    public FileIOBase StreamingAssets { get; private set; }
    public FileIOBase PersistentData { get; private set; }

    public ReadType GetReadType(DirectoryType directoryType) => currentConfig[directoryType];

    /// <summary>Moves a folder on to the next read type. Anything but the packaged folder means the writable one.</summary>
    public void ToggleReadType(DirectoryType directoryType)
    {
        if (directoryType == DirectoryType.StreamingAssets) StreamingAssets = NextReader(DirectoryType.StreamingAssets);
        else PersistentData = NextReader(DirectoryType.PersistentData);
    }

    FileIOBase CreateFileIO(DeviceType deviceType, DirectoryType directoryType, bool isEditor)
    {
        var readType = isEditor || deviceType == DeviceType.iOS ? ReadType.ReadToEnd
            : directoryType == DirectoryType.StreamingAssets ? ReadType.GetRequest
            : ReadType.ReadAllText;
        CustomDebug.Log($"Configure -{directoryType}- File Read for Device:{deviceType} - ReadType:{readType}");
        return Reader(directoryType, readType);
    }

    FileIOBase NextReader(DirectoryType directoryType) => Reader(directoryType, Utility.ToggleEnum(GetReadType(directoryType)));

    FileIOBase Reader(DirectoryType directoryType, ReadType readType)
    {
        currentConfig[directoryType] = readType;
        var folder = directoryType switch
        {
            DirectoryType.StreamingAssets => Device.AssetFolder,
            DirectoryType.PersistentData => Device.DataFolder,
            _ => "Assets/Scripts/Editor/",
        };
        return readType switch
        {
            ReadType.GetRequest => new FileIOGetRequest(folder),
            ReadType.ReadToEnd => new FileIOReadToEnd(folder),
            _ => new FileIOReadAllText(folder),
        };
    }
}
