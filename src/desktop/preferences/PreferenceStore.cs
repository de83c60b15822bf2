using SQLite;

namespace Pairlane.Desktop;

/// <summary>
/// The preferences in an SQLite database. Reads come from memory. Each write is a transaction in the write-ahead log, so it
/// outlives the process as soon as it returns, without waiting for the disk.
/// </summary>
sealed class PreferenceStore : IPreferenceStore, IDisposable
{
    readonly string file;
    readonly Dictionary<string, object> values;
    readonly HashSet<string> unsaved = [];
    readonly SharedMemory index;
    SQLiteConnection database;
    Dictionary<string, object>? backedUp;
    int holding;
    bool failing;

    /// <summary>Opens a database and checks all of it. Unless it may be new, one without the table counts as damaged.</summary>
    public PreferenceStore(string file, bool mayBeNew)
    {
        this.file = file;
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
            if (Equals(value, this[key])) return;
            if (value is null) values.Remove(key);
            else values[key] = value;

            unsaved.Add(key);
            if (holding == 0) Flush();
        }
    }

    public void Together(Action writes)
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

    /// <summary>The values of the backup are read once, when the first is asked for, and never change in a run.</summary>
    public object? BackedUp(string key) => (backedUp ??= ReadBackup()).GetValueOrDefault(key);

    /// <summary>
    /// Writes a copy of the database, through SQLite: opening the live file in any other way would drop SQLite's locks on
    /// it, and the next program to read it would take its log away from under this connection. The copy is written as a
    /// database without a log, so that neither writing nor reading it leaves a file beside it or maps one.
    /// </summary>
    public void CopyTo(string copy) => database.Execute("VACUUM INTO ?", copy);

    public void Dispose()
    {
        if (Save() is { } trouble) EngineLog.Warning($"What was left unsaved is lost at quit: {trouble}");
        database.Dispose();
        index.Dispose();
    }

    void Flush()
    {
        var trouble = Save();
        if (trouble is not null && !failing)
            SavingFailed?.Invoke($"Your progress cannot be saved to {file} ({trouble}).");
        failing = trouble is not null;
    }

    /// <summary>Writes all that is unsaved in one transaction, and returns what went wrong, if anything.</summary>
    string? Save()
    {
        if (unsaved.Count == 0) return null;
        try
        {
            database.Execute("BEGIN IMMEDIATE");
            foreach (var key in unsaved)
            {
                if (this[key] is { } value) database.Execute("INSERT OR REPLACE INTO preferences VALUES (?, ?)", key, value);
                else database.Execute("DELETE FROM preferences WHERE key = ?", key);
            }
            database.Execute("COMMIT");
            unsaved.Clear();
            return null;
        }
        catch (SQLiteException exception)
        {
            EndTransaction();
            return exception.Message;
        }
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
                EngineLog.Warning($"The connection to {file} cannot be opened again: {exception.Message}");
            }
        }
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
            EngineLog.Warning($"{Path.GetFileName(BackupFile)} cannot be read: {exception.Message}");
            return [];
        }
    }

    static void UseWriteAheadLog(SQLiteConnection connection)
    {
        connection.EnableWriteAheadLogging();
        connection.Execute("PRAGMA synchronous = NORMAL");
    }

    // A value may be of any type, so the rows are stepped through by hand and not mapped to a class. A value that is neither
    // an integer nor a text is read as its text, and a missing one as an empty text, so that a record shows its damage.
    static Dictionary<string, object> Rows(SQLiteConnection connection)
    {
        Dictionary<string, object> rows = [];
        var step = SQLite3.Prepare2(connection.Handle, "SELECT key, value FROM preferences WHERE key NOT NULL");
        SQLite3.Result result;
        while ((result = SQLite3.Step(step)) == SQLite3.Result.Row)
        {
            rows[SQLite3.ColumnString(step, 0)] = SQLite3.ColumnType(step, 1) switch
            {
                SQLite3.ColType.Integer => SQLite3.ColumnInt(step, 1),
                SQLite3.ColType.Null => "",
                _ => SQLite3.ColumnString(step, 1),
            };
        }
        SQLite3.Finalize(step);
        return result == SQLite3.Result.Done ? rows : throw Failure(result);
    }

    static SQLiteException Failure(SQLite3.Result result) => SQLiteException.New(result, $"The database reports: {result}");
}
