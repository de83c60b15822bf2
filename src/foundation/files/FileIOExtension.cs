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

    static readonly Dictionary<DirectoryType, Func<string>> directoryLookup = new()
    {
        [DirectoryType.Editor] = () => "Assets/Scripts/Editor/",
        [DirectoryType.StreamingAssets] = () => Device.AssetFolder,
        [DirectoryType.PersistentData] = () => Device.DataFolder,
    };

    static readonly Dictionary<ReadType, Func<string, FileIOBase>> readLookup = new()
    {
        [ReadType.GetRequest] = folder => new FileIOGetRequest(folder),
        [ReadType.ReadToEnd] = folder => new FileIOReadToEnd(folder),
        [ReadType.ReadAllText] = folder => new FileIOReadAllText(folder),
    };

    static readonly Dictionary<DirectoryType, ReadType> readToEndConfig =
        directoryLookup.Keys.ToDictionary(folder => folder, _ => ReadType.ReadToEnd);

    static readonly Dictionary<DirectoryType, ReadType> androidConfig = new()
    {
        [DirectoryType.StreamingAssets] = ReadType.GetRequest,
        [DirectoryType.PersistentData] = ReadType.ReadAllText,
    };

    static readonly Dictionary<DeviceType, Dictionary<DirectoryType, ReadType>> lookup = new()
    {
        [DeviceType.iOS] = readToEndConfig,
        [DeviceType.Android] = androidConfig,
    };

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
        if (directoryType == DirectoryType.StreamingAssets) StreamingAssets = ToggleReadOperation(directoryType);
        else PersistentData = ToggleReadOperation(DirectoryType.PersistentData);
    }

    /// <summary>The next way to read, round the three. Anything that is none of them starts the round again.</summary>
    internal static ReadType ToggleReadType(ReadType readType) => readType switch
    {
        ReadType.GetRequest => ReadType.ReadToEnd,
        ReadType.ReadToEnd => ReadType.ReadAllText,
        _ => ReadType.GetRequest,
    };

    FileIOBase CreateFileIO(DeviceType deviceType, DirectoryType directoryType, bool isEditor = false)
    {
        var readType = (isEditor ? readToEndConfig : lookup[deviceType])[directoryType];
        CustomDebug.Log($"Configure -{directoryType}- File Read for Device:{deviceType} - ReadType:{readType}");
        return Reader(directoryType, readType);
    }

    FileIOBase ToggleReadOperation(DirectoryType directoryType) =>
        Reader(directoryType, ToggleReadType(GetReadType(directoryType)));

    FileIOBase Reader(DirectoryType directoryType, ReadType readType)
    {
        currentConfig[directoryType] = readType;
        return readLookup[readType](directoryLookup[directoryType]());
    }
}
