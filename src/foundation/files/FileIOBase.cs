using System.Text.RegularExpressions;

namespace Pairlane.Foundation;

/// <summary>Reads texts and JSON objects from one folder. A missing file gives null; results arrive on the main thread.</summary>
public abstract partial class FileIOBase(string directory)
{
    [GeneratedRegex(@"^[\w/\:.-]+;base64,")]
    static partial Regex DataAddressHead { get; }

    /// <summary>The file's text as it stands, by this reader's own way of reading.</summary>
    public abstract Task<string?> Read(string filename);

    /// <summary>The file's text without blanks and invisible marks at its ends, unpacked if it is compressed.</summary>
    public async Task<string?> LoadObject(string filename, bool compressed = false)
    {
        if (await Read(filename) is not { } content)
        {
            CustomDebug.LogWarning($"{filename}: content is null");
            return null;
        }
        var text = content.Trim().Trim('\uFEFF', '\u200B');
        return compressed ? DataAddressHead.Replace(text, "").Decompress() : text;
    }

    public Task<string?> LoadObject(string subfolder, string filename, bool compressed = false) =>
        LoadObject(Path.Combine(subfolder, filename), compressed);

    /// <summary>The file's JSON as a <typeparamref name="T"/>; the default if there is none or it does not read.</summary>
    public async Task<T?> LoadObject<T>(string filename, bool compressed = false) =>
        await LoadObject(filename, compressed) is { } text ? text.DeserializeObject<T>() : default;

    public Task<T?> LoadObject<T>(string subfolder, string filename, bool compressed = false) =>
        LoadObject<T>(Path.Combine(subfolder, filename), compressed);

    public async Task<string?> ReadAllText(string filename) =>
        Locate(filename) is { } path ? await Task.Run(() => File.ReadAllText(path)) : null;

    public async Task<string?> ReadToEnd(string filename)
    {
        if (Locate(filename) is not { } path) return null;
        using var reader = File.OpenText(path);
        return await reader.ReadToEndAsync();
    }

    public Task<string?> GetRequest(string filename)
    {
        var path = Path.Combine(directory, filename);
        CustomDebug.Log($"GetRequest file: {path}");
        return WebRequestExtension.GetRequestAsync(path);
    }

    public void Write(string filename, string content, bool append = false)
    {
        var path = Path.Combine(directory, filename);
        CustomDebug.Log($"Writing to file:{path} exist:{File.Exists(path)}");
        using var writer = new StreamWriter(path, append);
        writer.Write(content);
    }

    string? Locate(string filename)
    {
        var path = Path.Combine(directory, filename);
        if (!File.Exists(path))
        {
            CustomDebug.LogWarning($"file does NOT exist: {path}");
            return null;
        }
        CustomDebug.Log($"Reading file: {path}");
        return path;
    }
}
