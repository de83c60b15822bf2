using System.Globalization;
using System.Text;

namespace Pairlane.Desktop;

/// <summary>The log on disk. A full file becomes the old one and a new one begins, so the two never grow without bound.</summary>
sealed class LogFile(string folder, TextWriter? echo = null) : IDisposable
{
    public const int MostBytes = 512 * 1024;

    const int LongestMessage = 16 * 1024;

    readonly Lock gate = new();
    FileStream? stream;

    public string Path { get; } = System.IO.Path.Combine(folder, "log.txt");

    public void Write(LogLevel level, string message)
    {
        var text = message.AsSpan(0, Math.Min(message.Length, LongestMessage));
        var line = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff}Z {level}: {text}\n");
        lock (gate)
        {
            try
            {
                echo?.Write(line);
                Append(Encoding.UTF8.GetBytes(line));
            }
            catch (Exception exception) when (exception.IsFileTrouble)
            {
                // A log that cannot be written has nowhere to say so, and is no reason to stop playing.
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        stream?.Dispose();
        stream = null;
    }

    void Append(byte[] line)
    {
        stream ??= Open();
        if (stream.Position + line.Length > MostBytes)
        {
            Dispose();
            File.Move(Path, System.IO.Path.ChangeExtension(Path, "old.txt"), overwrite: true);
            stream = Open();
        }
        stream.Write(line);
    }

    FileStream Open() => new(Path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
