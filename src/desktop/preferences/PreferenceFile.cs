using SQLite;

namespace Pairlane.Desktop;

/// <summary>Looks after preferences.db: keeps a copy from every good start, and falls back on it after damage.</summary>
static class PreferenceFile
{
    public const string Name = "preferences.db";
    public const string BackupName = "preferences.backup.db";

    public static PreferenceStore Open(string folder, Action<string> report)
    {
        var (file, backup) = (Path.Combine(folder, Name), Path.Combine(folder, BackupName));
        try
        {
            if (TryOpen(file, mayBeNew: !File.Exists(file) || !File.Exists(backup)) is not { } store)
                return Recover(file, backup, report);
            Replace(backup, with: file);
            return store;
        }
        catch (Exception exception) when (exception is SQLiteException || exception.IsFileTrouble)
        {
            throw DataFolder.Unwritable(folder, exception);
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
