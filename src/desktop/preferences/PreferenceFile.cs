using SQLite;

namespace Pairlane.Desktop;

/// <summary>Looks after preferences.db: keeps a copy from every good start, and falls back on it after damage.</summary>
static class PreferenceFile
{
    public const string Name = "preferences.db";
    public const string BackupName = "preferences.backup.db";

    // The copy taken as a start begins, which becomes the backup only if that start finds every record whole.
    const string StartCopyName = BackupName + ".new";

    public static PreferenceStore Open(string folder, Action<string> report)
    {
        var (file, backup) = (Path.Combine(folder, Name), Path.Combine(folder, BackupName));
        try
        {
            File.Delete(Path.Combine(folder, StartCopyName));
            if (TryOpen(file, mayBeNew: !File.Exists(file) || !File.Exists(backup)) is not { } store)
                return Recover(file, backup, report);
            File.Copy(file, Path.Combine(folder, StartCopyName));
            return store;
        }
        catch (Exception exception) when (exception is SQLiteException || exception.IsFileTrouble)
        {
            throw DataFolder.Unwritable(folder, exception);
        }
    }

    /// <summary>
    /// Once the start is over, makes the copy taken as it began the one to fall back on, if it read every record whole.
    /// Otherwise the copy of an earlier start stays, which does not hold the damage.
    /// </summary>
    public static void Settle(string folder, bool readWhole)
    {
        var copy = Path.Combine(folder, StartCopyName);
        try
        {
            if (!File.Exists(copy)) return;
            if (readWhole) File.Move(copy, Path.Combine(folder, BackupName), overwrite: true);
            else File.Delete(copy);
        }
        catch (Exception exception) when (exception.IsFileTrouble)
        {
            // The backup of an earlier start stays, and the next start tries again.
            EngineLog.Warning($"The copy of {Name} from this start cannot be kept: {exception.Message}");
        }
    }

    // The damaged file stays in place until a whole one replaces it, so a recovery that is cut short is simply done again.
    static PreferenceStore Recover(string file, string backup, Action<string> report)
    {
        var damage = $"Your saved progress was damaged. The damaged file is kept as {Path.GetFileName(KeepAside(file))}";
        if (File.Exists(backup))
        {
            Replace(file, with: backup);
            if (TryOpen(file, mayBeNew: false) is { } restored)
            {
                report($"{damage}, and the copy from the last good start has taken its place.");
                return restored;
            }
            KeepAside(file);
            File.Delete(backup);
        }

        File.Delete(file);
        report($"{damage}. There is no good copy, so the game starts afresh.");
        return new PreferenceStore(file, mayBeNew: true);
    }

    static PreferenceStore? TryOpen(string file, bool mayBeNew)
    {
        try
        {
            return new PreferenceStore(file, mayBeNew);
        }
        catch (SQLiteException exception)
            when (exception.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile or SQLite3.Result.Error)
        {
            return null;
        }
    }

    /// <summary>Copies a damaged database to a name not yet taken. Its log goes along: it must never meet another file.</summary>
    static string KeepAside(string file)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => Path.ChangeExtension(file, $"damaged-{n}.db"))
            .First(name => !File.Exists(name));
        File.Copy(file, aside);
        if (File.Exists(file + "-wal")) File.Move(file + "-wal", aside + "-wal", overwrite: true);
        return aside;
    }

    static void Replace(string file, string with)
    {
        File.Copy(with, file + ".new", overwrite: true);
        File.Move(file + ".new", file, overwrite: true);
    }
}
