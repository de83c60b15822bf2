using SQLite;

namespace Pairlane.Desktop;

/// <summary>Looks after preferences.db: keeps a copy from every good start, and falls back on it after damage.</summary>
static class PreferenceFile
{
    public const string Name = "preferences.db";
    public const string BackupName = "preferences.backup.db";

    // The copy taken as a start begins, which becomes the backup only if that start finds every record whole.
    const string StartCopyName = BackupName + ".new";

    // Damaged files are numbered in the order they were set aside, and only the latest few are kept.
    const string DamagedStart = "preferences.damaged-", DamagedEnd = ".db";
    const int DamagedKept = 3;

    /// <param name="report">Tells the player what became of damaged files.</param>
    /// <param name="warn">Logs what the player need not be told.</param>
    public static PreferenceStore Open(string folder, Action<string> report, Action<string> warn)
    {
        var (file, backup) = (Path.Combine(folder, Name), Path.Combine(folder, BackupName));
        try
        {
            File.Delete(Path.Combine(folder, StartCopyName));
            if (TryOpen(file, backup, mayBeNew: !File.Exists(file) || !File.Exists(backup), warn) is not { } store)
                return Recover(file, backup, report, warn);
            try
            {
                store.CopyTo(Path.Combine(folder, StartCopyName));
            }
            catch
            {
                store.Dispose();
                throw;
            }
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
    static PreferenceStore Recover(string file, string backup, Action<string> report, Action<string> warn)
    {
        var damage = $"Your saved progress was damaged. The damaged file is kept as {Path.GetFileName(KeepAside(file))}";
        if (File.Exists(backup))
        {
            Replace(file, with: backup);
            if (TryOpen(file, backup, mayBeNew: false, warn) is { } restored)
            {
                report($"{damage}, and the copy from the last good start has taken its place.");
                return restored;
            }
            KeepAside(file);
            File.Delete(backup);
        }

        File.Delete(file);
        report($"{damage}. There is no good copy, so the game starts afresh.");
        return new PreferenceStore(file, mayBeNew: true, warn);
    }

    static PreferenceStore? TryOpen(string file, string backup, bool mayBeNew, Action<string> warn)
    {
        try
        {
            return new PreferenceStore(file, mayBeNew, warn) { BackupFile = backup };
        }
        catch (SQLiteException exception)
            when (exception.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile or SQLite3.Result.Error)
        {
            return null;
        }
    }

    /// <summary>
    /// Copies a damaged database under a number above all that are taken, and lets only the latest few stay. Its log goes
    /// along: it must never meet another file.
    /// </summary>
    static string KeepAside(string file)
    {
        var folder = Path.GetDirectoryName(file)!;
        var kept = Directory.EnumerateFiles(folder, $"{DamagedStart}*{DamagedEnd}")
            .Select(name => int.TryParse(Path.GetFileName(name)[DamagedStart.Length..^DamagedEnd.Length], out var n) ? n : 0)
            .Where(n => n > 0).Order().ToList();
        var aside = Damaged(folder, kept.LastOrDefault() + 1);
        File.Copy(file, aside);
        if (File.Exists(file + "-wal")) File.Move(file + "-wal", aside + "-wal", overwrite: true);
        foreach (var old in kept.SkipLast(DamagedKept - 1))
        {
            File.Delete(Damaged(folder, old) + "-wal");
            File.Delete(Damaged(folder, old));
        }
        return aside;
    }

    static string Damaged(string folder, int number) => Path.Combine(folder, $"{DamagedStart}{number}{DamagedEnd}");

    static void Replace(string file, string with)
    {
        File.Copy(with, file + ".new", overwrite: true);
        File.Move(file + ".new", file, overwrite: true);
    }
}
