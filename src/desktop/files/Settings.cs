using System.Text.Json;

namespace Pairlane.Desktop;

/// <summary>Reads settings.json, a flat object of texts.</summary>
static class Settings
{
    const string FileName = "settings.json";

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
            catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileTrouble)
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
        using var json = JsonDocument.Parse(File.ReadAllText(file), lenient);
        if (json.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("It must hold one JSON object.");
        return [.. json.RootElement.EnumerateObject().Select(member => (member.Name, TextOf(member)))];
    }

    static string TextOf(JsonProperty member) => member.Value.ValueKind == JsonValueKind.String
        ? member.Value.GetString()!
        : throw new JsonException($"The value of {member.Name} must be a text in quotes.");
}
