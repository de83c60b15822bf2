namespace Pairlane.Desktop;

/// <summary>The folder of the player's files, held by one copy of the game at a time.</summary>
sealed class DataFolder(string path, FileStream claim) : IDisposable
{
    public const string Variable = "PAIRLANE_DATA_DIR";

    // What a file that is locked by another process is reported as on Linux, macOS and Windows.
    static readonly int[] lockedCodes = [11, 35, unchecked((int)0x80070020)];

    public string Path => path;

    public static string Locate(string name) => System.IO.Path.GetFullPath(
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } chosen ? chosen : System.IO.Path.Combine(UserData, name));

    static string UserData =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Makes the folder if need be and locks it. The system lifts the lock however the process ends.</summary>
    public static DataFolder Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var lockFile = System.IO.Path.Combine(path, "lock");
            return new(path, File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException exception) when (lockedCodes.Contains(exception.HResult))
        {
            throw new FatalException($"Another copy of the game is already running with the saves in {path}.");
        }
        catch (Exception exception) when (exception.IsFileTrouble)
        {
            throw Unwritable(path, exception);
        }
    }

    public static FatalException Unwritable(string path, Exception reason) =>
        new($"The folder {path} cannot be written ({reason.Message.TrimEnd('.')}). Set {Variable} to a folder that can.");

    public void Dispose() => claim.Dispose();
}

static class FileTrouble
{
    extension(Exception exception)
    {
        public bool IsFileTrouble => exception is IOException or UnauthorizedAccessException;
    }
}
