using System.Globalization;
using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pairlane.Foundation;

/// <summary>
/// The stored form of a model, which both model bases share: its key, and the way back from its text, which mends a
/// damaged record rather than losing it.
/// </summary>
public static partial class SavedRecord
{
    const string Repaired = "Some of your saved progress was damaged. What could be read is kept, and the rest is taken "
        + "from the last good start, or starts afresh.";

    static readonly RunLocal<bool> anyRepaired = new();
    static readonly RunLocal<IReadOnlyList<Kind>> kinds = new(() => []);
    static readonly RunLocal<HashSet<string>> read = new(() => []);

    /// <summary>Whether every record read in this run so far was whole.</summary>
    public static bool AllReadWhole => !anyRepaired.Value;

    public static string KeyOf<T>() => $"k{typeof(T).FullName}";

    /// <summary>Names every kind of record that the game stores, for <see cref="ReadAllWhole"/>.</summary>
    public static void List(IReadOnlyList<Kind> all) => kinds.Value = all;

    /// <summary>
    /// Reads every stored record of the kinds listed that this run has not read yet, mending what is damaged, and tells
    /// whether every record read in this run was whole. A start calls it before it keeps its copy of the saves, so that no record that the start itself
    /// does not read, such as one that a screen reads later, reaches that copy with its damage.
    /// </summary>
    public static bool ReadAllWhole()
    {
        foreach (var kind in kinds.Value) kind.Check();
        return AllReadWhole;
    }

    /// <summary>A kind of saved record: its model, and the reading of what is stored for it.</summary>
    public sealed class Kind(Type model, Action check)
    {
        public Type Model { get; } = model;

        internal Action Check { get; } = check;

        /// <summary>The record of <typeparamref name="T"/>, stored under its type's key, compressed if it is sensitive.</summary>
        public static Kind Of<T>(bool sensitive = false) where T : class, new() => new(typeof(T), () =>
        {
            if (!read.Value.Contains(KeyOf<T>()) && Preferences.Get(KeyOf<T>()) is { } stored)
                Read<T>(KeyOf<T>(), stored, sensitive, converters: null);
        });
    }

    /// <summary>
    /// The model that a stored value holds, and whether it could be read. What cannot be read of it, a member or all of it,
    /// takes its value in the copy from the last good start where that copy can be read, and else its default. A value that
    /// is not a text, or an empty one, cannot be read at all. A damaged value is kept under a second key, the mended model
    /// takes its place, and the player is told.
    /// </summary>
    public static (T Model, bool Readable) Read<T>(string key, object stored, bool sensitive, JsonConverter[]? converters)
        where T : class, new()
    {
        read.Value.Add(key);
        List<string> unreadable = [];
        var text = TextOf(stored, sensitive);
        var model = Parsed<T>(text, stored, unreadable, converters);
        if (model is not null && unreadable.Count == 0) return (model, true);

        var backedUp = Preferences.BackedUp(key);
        var backup = backedUp is null ? "" : TextOf(backedUp, sensitive);
        if (model is null)
        {
            if (backup is not "") model = Parsed<T>(backup, backedUp!, unreadable, converters);
            if (model is not null) CustomDebug.LogWarning($"{key} cannot be read, and takes its value of the last good start.");
        }
        else
        {
            var lost = unreadable.ToList();
            if (backup is not "" && FromBackup<T>(text, backup, stored, unreadable, converters) is { } mended)
            {
                model = mended;
                CustomDebug.LogWarning(
                    $"{key} has values that cannot be read, which take those of the last good start: {Listed(lost.Except(unreadable))}");
            }
            if (unreadable.Count > 0)
                CustomDebug.LogWarning($"{key} has values that cannot be read, which take their defaults: {Listed(unreadable)}");
        }

        var readable = model is not null;
        model ??= new T();
        Mend(key, stored, model.ToString()!, sensitive);
        return (model, readable);
    }

    static string Listed(IEnumerable<string> paths) => string.Join(", ", paths.Distinct());

    // A number is no record's text, and reads as unreadable as any other value that is not an object.
    static string TextOf(object stored, bool sensitive)
    {
        var text = Convert.ToString(stored, CultureInfo.InvariantCulture) ?? "";
        if (!sensitive || stored is not string) return text;
        try
        {
            return text.Decompress() ?? "";
        }
        catch (Exception)
        {
            // Whatever the decoders throw means the same: this is no compressed text, and so no record.
            return "";
        }
    }

    // A reading that fails logs the value as stored, which does not show a sensitive record's text.
    static T? Parsed<T>(string text, object stored, List<string> unreadable, JsonConverter[]? converters) where T : class
    {
        unreadable.Clear();
        return StringExtension.ReadOrWarn(stored.ToString(), () => NullSafeJson.Read<T>(text, unreadable.Add, converters));
    }

    /// <summary>
    /// The model read once more, with each value that could not be read taken from the backup where the backup has it.
    /// An entry of a list is left out, as its place in the backup's list may hold another. Null if the backup cannot help.
    /// </summary>
    static T? FromBackup<T>(string text, string backup, object stored, List<string> unreadable, JsonConverter[]? converters)
        where T : class
    {
        JToken mended, kept;
        try
        {
            (mended, kept) = (Tree(text), Tree(backup));
        }
        catch (JsonException)
        {
            return null;
        }

        var changed = false;
        foreach (var path in unreadable) changed |= TakeFrom(kept, mended, path);
        return changed ? Parsed<T>(mended.ToString(Formatting.None), stored, unreadable, converters) : null;
    }

    // The record as its reading sees it, so that each path that it could not read leads to the same place in the tree.
    static JToken Tree(string record) => NullSafeJson.Parse(record, levels: NullSafeJson.RecordLevels);

    static bool TakeFrom(JToken backup, JToken record, string path)
    {
        // A list where none belongs, such as where a number is, is replaced as a whole, but not an entry of a list.
        if (ListEntry().Match(path) is { Success: true } entry)
        {
            if (backup.SelectToken(path[..entry.Index]) is JArray) return false;
            path = path[..entry.Index];
        }
        if (backup.SelectToken(path) is not { } value) return false;

        if (record.SelectToken(path) is { } damaged) damaged.Replace(value.DeepClone());
        else if (value.Parent is JProperty { Parent: JObject { Parent: null } } member && record is JObject whole)
            whole[member.Name] = value.DeepClone();
        else return false;
        return true;
    }

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex ListEntry();

    /// <summary>
    /// Puts the mended text of a damaged record in its place, keeps the damaged value under a second key, and tells the
    /// player, once a run. That start's copy of the saves is then not kept. A record whose damage reads well, and which a
    /// model finds only by what it lacks, is mended so too.
    /// </summary>
    /// <remarks>
    /// The record is replaced before the damaged value is kept, so that the space it took is used again for that. Only one
    /// damaged value is kept per record: the latest.
    /// </remarks>
    public static void Mend(string key, object damaged, string mended, bool sensitive)
    {
        Preferences.SetString(key, sensitive ? mended.Compress() : mended);
        Preferences.Set($"{key}.unreadable", damaged);
        if (anyRepaired.Value) return;
        anyRepaired.Value = true;
        Alert.Tell(Repaired);
    }
}
