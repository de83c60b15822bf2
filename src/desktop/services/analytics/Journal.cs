using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pairlane.Desktop;

/// <summary>A JSON-lines file in the data folder. When it is full it replaces the one older file and starts afresh.</summary>
sealed class Journal(string name)
{
    const int MaxBytes = 256 * 1024;

    bool complained;

    public void Append(JObject entry)
    {
        entry.AddFirst(new JProperty("time", Clock.UtcNow));
        var line = Encoding.UTF8.GetBytes(entry.ToString(Formatting.None) + "\n");
        var file = new FileInfo(Path.Combine(Device.DataFolder, "analytics", $"{name}.jsonl"));
        try
        {
            if (!file.Exists)
                file.Directory!.Create();
            else if (file.Length + line.Length > MaxBytes)
                File.Move(file.FullName, Path.ChangeExtension(file.FullName, "old.jsonl"), overwrite: true);
            File.AppendAllBytes(file.FullName, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk is no reason to interrupt the game, or to say so at every event.
            if (!complained) EngineLog.Warning($"Analytics cannot be written to {file.FullName}: {error.Message}");
            complained = true;
        }
    }
}
