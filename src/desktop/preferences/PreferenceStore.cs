using SQLite;

namespace Pairlane.Desktop;

/// <summary>
/// The preferences in an SQLite database. Reads come from memory. Each write is a transaction in the write-ahead log, so it
/// outlives the process as soon as it returns, without waiting for the disk.
/// </summary>
sealed class PreferenceStore : IPreferenceStore, IDisposable
{
    readonly SQLiteConnection database;
    readonly Dictionary<string, object> values = [];
    readonly HashSet<string> unsaved = [];
    int holding;
    bool failing;

    /// <summary>Opens a database and checks all of it. Unless it may be new, one without the table counts as damaged.</summary>
    public PreferenceStore(string file, bool mayBeNew)
    {
        database = new SQLiteConnection(file);
        try
        {
            if (database.ExecuteScalar<string>("PRAGMA integrity_check(1)") != "ok") throw Failure(SQLite3.Result.Corrupt);
            if (mayBeNew) database.Execute("CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value)");
            ReadAll();

            // What a killed run left in the log goes into the file, which is then whole by itself and can be copied.
            database.ExecuteScalar<int>("PRAGMA wal_checkpoint(TRUNCATE)");
            database.EnableWriteAheadLogging();
            database.Execute("PRAGMA synchronous = NORMAL");
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>Raised with a notice for the player when saving stops working. Every later write tries again.</summary>
    public event Action<string>? SavingFailed;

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

    public void Dispose()
    {
        Save();
        database.Dispose();
    }

    void Flush()
    {
        var trouble = Save();
        if (trouble is not null && !failing)
            SavingFailed?.Invoke($"Your progress cannot be saved to {database.DatabasePath} ({trouble}).");
        failing = trouble is not null;
    }

    /// <summary>Writes what is unsaved in one transaction, and returns what went wrong, if anything.</summary>
    string? Save()
    {
        try
        {
            database.RunInTransaction(() =>
            {
                foreach (var key in unsaved)
                {
                    if (this[key] is { } value) database.Execute("INSERT OR REPLACE INTO preferences VALUES (?, ?)", key, value);
                    else database.Execute("DELETE FROM preferences WHERE key = ?", key);
                }
            });
            unsaved.Clear();
            return null;
        }
        catch (SQLiteException exception)
        {
            return exception.Message;
        }
    }

    // A value may be of either type, so the rows are stepped through by hand and not mapped to a class.
    void ReadAll()
    {
        var rows = SQLite3.Prepare2(database.Handle, "SELECT key, value FROM preferences WHERE key NOT NULL AND value NOT NULL");
        SQLite3.Result result;
        while ((result = SQLite3.Step(rows)) == SQLite3.Result.Row)
        {
            var isNumber = SQLite3.ColumnType(rows, 1) == SQLite3.ColType.Integer;
            values[SQLite3.ColumnString(rows, 0)] = isNumber ? SQLite3.ColumnInt(rows, 1) : SQLite3.ColumnString(rows, 1);
        }
        SQLite3.Finalize(rows);
        if (result != SQLite3.Result.Done) throw Failure(result);
    }

    static SQLiteException Failure(SQLite3.Result result) => SQLiteException.New(result, $"The database reports: {result}");
}
