using SQLite;

namespace Pairlane.App;

/// <summary>A packaged SQLite file, opened read-only on first use. If it cannot be read, the player is told once.</summary>
public sealed class ContentDatabase(string fileName) : Component
{
    SQLiteConnection? connection;
    bool playerWasTold;

    /// <summary>The rows of a query, filled by column name. An unreadable file has no rows.</summary>
    public List<T> Query<T>(string sql) where T : new() => Read(database => database.Query<T>(sql)) ?? [];

    public void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    protected override void OnDestroy() => Close();

    SQLiteConnection Open()
    {
        connection = new SQLiteConnection(Path.Combine(Device.AssetFolder, fileName), SQLiteOpenFlags.ReadOnly);

        // Listing the levels reads most of the file once, which is not worth keeping in memory.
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
