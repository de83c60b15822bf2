using System.Text.Json;

namespace Pairlane.Desktop;

/// <summary>Reads settings.json, a flat object of texts.</summary>
static class Settings
{
    const string FileName = "settings.json";

    /// <summary>Far more than any settings need, and little enough to read at every start.</summary>
    const int MaxBytes = 1024 * 1024;

    static readonly JsonDocumentOptions lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>Merges the files of some folders, of which later ones win. A bad file is reported and left out whole.</summary>
    public static Dictionary<string, string> Load(IEnumerable<string> folders, Action<string> report)
    {
        Dictionary<string, string> settings = [];
        foreach (var file in folders.Select(folder => Path.Combine(folder, FileName)).Where(File.Exists))
        {
            try
            {
                foreach (var (name, value) in Read(file)) settings[name] = value;
            }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException or InvalidDataException
                || exception.IsFileTrouble)
            {
                var reason = exception is JsonException { LineNumber: { } line }
                    ? $"Line {line + 1} is not valid JSON."
                    : exception.Message;
                report($"{file} cannot be read, so the default settings are used. {reason}");
            }
        }
        return settings;
    }

    static List<(string Name, string Value)> Read(string file)
    {
        using var json = JsonDocument.Parse(ReadText(file), lenient);
        if (json.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It must hold one JSON object.");
        return [.. json.RootElement.EnumerateObject().Select(member => (member.Name, TextOf(member)))];
    }

    // Of a larger file, only as much is read as it takes to know that it is too large.
    static string ReadText(string file)
    {
        using var stream = File.OpenRead(file);
        var bytes = new byte[Math.Min(stream.CanSeek ? stream.Length : long.MaxValue, MaxBytes + 1)];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        // The number and its unit are kept on one line.
        if (length > MaxBytes) throw new InvalidDataException($"It is larger than {MaxBytes / 1024 / 1024}\u00A0MB.");
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length));
        return reader.ReadToEnd();
    }

    static string TextOf(JsonProperty member) => member.Value.ValueKind == JsonValueKind.String
        ? member.Value.GetString()!
        : throw new JsonException($"The value of {member.Name} must be a text in quotes.");
}
