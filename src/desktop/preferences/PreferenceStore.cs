using SQLite;

namespace Pairlane.Desktop;

/// <summary>
/// The preferences in an SQLite database. Reads come from memory. Each write is a transaction in the write-ahead log, so it
/// outlives the process as soon as it returns, without waiting for the disk. A write that fails is tried again on a thread
/// of its own, every few seconds, until it succeeds, so that nothing waits for the next change.
/// </summary>
/// <remarks>
/// The store outlives the run that uses it, and its retries run outside any, so it logs through the log it is given and
/// never through the engine's.
/// </remarks>
sealed class PreferenceStore : IPreferenceStore, IDisposable
{
    static readonly TimeSpan RetryEvery = TimeSpan.FromSeconds(3);

    readonly string file;
    readonly Action<string> warn;
    readonly Dictionary<string, object> values;
    readonly HashSet<string> unsaved = [];
    readonly SharedMemory index;

    // Held by every step that changes the values or writes them, so that a retry never meets a write half done.
    readonly Lock gate = new();
    SQLiteConnection database;
    Dictionary<string, object>? backedUp;
    string? startCopy;
    Timer? retry;
    int holding;
    bool failing, closed;

    /// <summary>Opens a database and checks all of it. Unless it may be new, one without the table counts as damaged.</summary>
    /// <param name="warn">Where the store says what went wrong that the player need not be told.</param>
    public PreferenceStore(string file, bool mayBeNew, Action<string> warn)
    {
        (this.file, this.warn) = (file, warn);
        index = SharedMemory.Hold(file);
        try
        {
            database = new SQLiteConnection(file);
            if (database.ExecuteScalar<string>("PRAGMA integrity_check(1)") != "ok") throw Failure(SQLite3.Result.Corrupt);
            if (mayBeNew) database.Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
            values = Rows(database);

            // What a killed run left in the log goes into the file, which is then whole by itself.
            database.ExecuteScalar<int>("PRAGMA wal_checkpoint(TRUNCATE)");
            UseWriteAheadLog(database);

            // A read has SQLite make and map the index of the log, and it is given its blocks before anything is written.
            database.ExecuteScalar<int>("SELECT count(*) FROM sqlite_master");
            index.Allocate();
        }
        catch
        {
            database?.Dispose();
            index.Dispose();
            throw;
        }
    }

    /// <summary>Raised with a notice for the player when saving stops working. Every later write tries again.</summary>
    public event Action<string>? SavingFailed;

    /// <summary>The database whose values <see cref="BackedUp"/> gives, if there is one.</summary>
    public string? BackupFile { get; init; }

    public IEnumerable<string> Keys => values.Keys;

    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            IPreferenceStore.Check(key, value);
            lock (gate)
            {
                if (Equals(value, this[key])) return;
                if (value is null) values.Remove(key);
                else values[key] = value;

                unsaved.Add(key);
                if (holding == 0) Flush();
            }
        }
    }

    public void Together(Action writes)
    {
        lock (gate)
        {
            holding++;
            try
            {
                writes();
            }
            finally
            {
                if (--holding == 0) Flush();
            }
        }
    }

    /// <summary>
    /// The values of the backup are read once, when the first is asked for, and change only by <see cref="BackUp"/>.
    /// </summary>
    public object? BackedUp(string key) => BackupValues.GetValueOrDefault(key);

    /// <summary>
    /// Writes the value into the backup and into the copy that this start took, either of which may be the one to fall back
    /// on once the start is over.
    /// </summary>
    public void BackUp(string key)
    {
        var value = this[key];
        foreach (var copy in new[] { startCopy, BackupFile }.OfType<string>().Where(File.Exists))
        {
            try
            {
                // A copy that is gone by now is not made anew, as an empty one would be taken for damage.
                using var connection = new SQLiteConnection(copy, SQLiteOpenFlags.ReadWrite);
                Write(connection, key, value);
            }
            catch (SQLiteException exception)
            {
                warn($"{key} cannot be written to {Path.GetFileName(copy)}: {exception.Message}");
            }
        }
        if (value is null) BackupValues.Remove(key);
        else BackupValues[key] = value;
    }

    /// <summary>
    /// Writes a copy of the database, through SQLite: opening the live file in any other way would drop SQLite's locks on
    /// it, and the next program to read it would take its log away from under this connection. The copy is written as a
    /// database without a log, so that neither writing nor reading it leaves a file beside it or maps one.
    /// </summary>
    public void CopyTo(string copy)
    {
        lock (gate) database.Execute("VACUUM INTO ?", copy);
        startCopy = copy;
    }

    /// <summary>
    /// Makes one last attempt to save what is unsaved, and closes everything, whether that attempt succeeds or not.
    /// </summary>
    public void Dispose()
    {
        lock (gate)
        {
            closed = true;
            try
            {
                if (Save() is { } trouble)
                    warn($"What was left unsaved is lost at quit ({string.Join(", ", unsaved.Order())}): {trouble}");
            }
            finally
            {
                database.Dispose();
                index.Dispose();
            }
        }
    }

    void Flush()
    {
        var trouble = Save();
        if (trouble is not null && !failing)
            SavingFailed?.Invoke($"Your progress cannot be saved to {file} ({trouble}).");
        failing = trouble is not null;
    }

    void Retry()
    {
        lock (gate)
        {
            // What is being set together is saved when it is complete.
            if (closed || holding > 0 || Save() is not null) return;
            failing = false;
            warn($"{Path.GetFileName(file)} can be saved again, and all that was left unsaved is saved.");
        }
    }

    /// <summary>
    /// Writes all that is unsaved in one transaction, and returns what went wrong, if anything. Until it succeeds, it is
    /// tried again every few seconds.
    /// </summary>
    string? Save()
    {
        if (unsaved.Count == 0) return null;
        try
        {
            database.Execute("BEGIN IMMEDIATE");
            foreach (var key in unsaved) Write(database, key, this[key]);
            database.Execute("COMMIT");
            unsaved.Clear();
            return null;
        }
        catch (SQLiteException exception)
        {
            return exception.Message;
        }
        finally
        {
            EndTransaction();
            KeepRetrying(unsaved.Count > 0 && !closed);
        }
    }

    void KeepRetrying(bool needed)
    {
        if (!needed)
        {
            retry?.Dispose();
            retry = null;
        }
        else retry ??= new Timer(_ => Retry(), null, RetryEvery, RetryEvery);
    }

    // A commit that fails, as it does on a full disk, can leave its transaction open. Every later write would then go into
    // that transaction and never reach the file, so it is rolled back, and if even that fails, the connection starts anew.
    void EndTransaction()
    {
        if (SQLitePCL.raw.sqlite3_get_autocommit(database.Handle) != 0) return;
        try
        {
            database.Execute("ROLLBACK");
        }
        catch (SQLiteException)
        {
            try
            {
                var fresh = new SQLiteConnection(file);
                UseWriteAheadLog(fresh);
                database.Dispose();
                database = fresh;
            }
            catch (SQLiteException exception)
            {
                warn($"The connection to {file} cannot be opened again: {exception.Message}");
            }
        }
    }

    Dictionary<string, object> BackupValues => backedUp ??= ReadBackup();

    static void Write(SQLiteConnection connection, string key, object? value)
    {
        if (value is null) connection.Execute("DELETE FROM preferences WHERE key = ?", key);
        else connection.Execute("INSERT OR REPLACE INTO preferences VALUES (?, ?)", key, value is DBNull ? null : value);
    }

    Dictionary<string, object> ReadBackup()
    {
        if (BackupFile is null || !File.Exists(BackupFile)) return [];
        try
        {
            using var backup = new SQLiteConnection(BackupFile, SQLiteOpenFlags.ReadOnly);
            return Rows(backup);
        }
        catch (SQLiteException exception)
        {
            warn($"{Path.GetFileName(BackupFile)} cannot be read: {exception.Message}");
            return [];
        }
    }

    static void UseWriteAheadLog(SQLiteConnection connection)
    {
        connection.EnableWriteAheadLogging();
        connection.Execute("PRAGMA synchronous = NORMAL");
    }

    // A value may be of any type, so the rows are stepped through by hand and not mapped to a class. An integer is read whole,
    // and a missing value as a stored null, so that either is set aside as it is when it is damage. Any other value is read
    // as its text.
    static Dictionary<string, object> Rows(SQLiteConnection connection)
    {
        Dictionary<string, object> rows = [];
        var step = SQLite3.Prepare2(connection.Handle, "SELECT key, value FROM preferences WHERE key NOT NULL");
        SQLite3.Result result;
        while ((result = SQLite3.Step(step)) == SQLite3.Result.Row)
        {
            rows[SQLite3.ColumnString(step, 0)] = SQLite3.ColumnType(step, 1) switch
            {
                SQLite3.ColType.Integer => Whole(SQLite3.ColumnInt64(step, 1)),
                SQLite3.ColType.Null => DBNull.Value,
                _ => SQLite3.ColumnString(step, 1),
            };
        }
        SQLite3.Finalize(step);
        return result == SQLite3.Result.Done ? rows : throw Failure(result);
    }

    static object Whole(long number) => number is >= int.MinValue and <= int.MaxValue ? (int)number : (object)number;

    static SQLiteException Failure(SQLite3.Result result) => SQLiteException.New(result, $"The database reports: {result}");
}
