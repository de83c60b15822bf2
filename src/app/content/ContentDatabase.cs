using SQLite;

namespace Pairlane.App;

/// <summary>A packaged SQLite file, opened read-only on first use. If it cannot be read, the player is told once.</summary>
public sealed class ContentDatabase(string fileName) : Component
{
    SQLiteConnection? connection;
    bool playerWasTold;

    /// <summary>The rows of a query, filled by column name. An unreadable file has no rows.</summary>
    public List<T> Query<T>(string sql) where T : new() => Read(database => database.Query<T>(sql)) ?? [];

    /// <summary>The rows of a query whose columns are whole numbers, with no object made. An unreadable file has none.</summary>
    public List<int[]> Numbers(string sql) => Read(database =>
    {
        var rows = SQLite3.Prepare2(database.Handle, sql);
        try
        {
            List<int[]> numbers = [];
            var columns = SQLite3.ColumnCount(rows);
            SQLite3.Result result;
            while ((result = SQLite3.Step(rows)) == SQLite3.Result.Row)
            {
                var row = new int[columns];
                for (var column = 0; column < columns; column++) row[column] = SQLite3.ColumnInt(rows, column);
                numbers.Add(row);
            }
            return result == SQLite3.Result.Done
                ? numbers
                : throw SQLiteException.New(result, SQLite3.GetErrmsg(database.Handle));
        }
        finally
        {
            SQLite3.Finalize(rows);
        }
    }) ?? [];

    public void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    protected override void OnDestroy() => Close();

    SQLiteConnection Open()
    {
        connection = new SQLiteConnection(Path.Combine(Device.AssetFolder, fileName), SQLiteOpenFlags.ReadOnly);

        // Counting the levels reads most of the file once, which is not worth keeping in memory.
        connection.Execute("PRAGMA cache_size = 16");
        return connection;
    }

    T? Read<T>(Func<SQLiteConnection, T> read)
    {
        try
        {
            return read(connection ?? Open());
        }
        catch (SQLiteException exception)
        {
            CustomDebug.LogError($"{fileName} cannot be read: {exception.Message}");
            if (!playerWasTold)
                Alert.Notice(
                    $"The puzzle file {fileName} is missing or damaged. Please install Pairlane again. Your progress is safe.");
            playerWasTold = true;
            return default;
        }
    }
}
