using Newtonsoft.Json;

namespace Pairlane.DevTools;

/// <summary>Shows every saved record under its key, as it is stored when the panel opens.</summary>
static class ModelPanel
{
    public static Node Build(Action onClose)
    {
        var records = Column();
        return Sheet("Saved Records", onClose, trailing: null, Scroll(records)).OnShown(() =>
        {
            records.DestroyChildren();
            records.Containing(Preferences.Keys.Order().Select(Record));
        });
    }

    static Node Record(string key) =>
        Section(key, Printout(out _, Indented(Preferences.GetString(key, fallback: $"{Preferences.GetInt(key)}")), Theme.Ink));

    /// <summary>A plain value, or a damaged record, is shown as it stands.</summary>
    static string Indented(string stored)
    {
        if (stored is not ['{', .., '}']) return stored;
        try
        {
            using var reader = new JsonTextReader(new StringReader(stored)) { DateParseHandling = DateParseHandling.None };
            using var text = new StringWriter();
            using var writer = new JsonTextWriter(text) { Formatting = Formatting.Indented, Indentation = 4 };
            while (reader.Read()) writer.WriteToken(reader, writeChildren: false);
            return text.ToString();
        }
        catch (JsonException)
        {
            return stored;
        }
    }
}
