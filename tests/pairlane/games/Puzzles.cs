using SQLite;

namespace Pairlane.Tests;

/// <summary>Gives one test's machine a content database of its own.</summary>
static class Puzzles
{
    const string FileName = "puzzles.db";

    /// <summary>The shipped database, changed by one statement.</summary>
    public static Action<Machine> Edited(string sql, params object[] values) => machine =>
    {
        var shipped = Path.Combine(machine.AssetFolder, FileName);
        machine.ReplaceAsset(FileName, null);
        var own = Path.Combine(machine.AssetFolder, FileName);
        File.Copy(shipped, own);
        using var database = new SQLiteConnection(own);
        database.Execute(sql, values);
    };

    /// <summary>The shipped database, with these lines in every level of a pair game.</summary>
    public static Action<Machine> WithLines(string table, params string[] lines) =>
        Edited($"update {table} set {string.Join(", ", lines.Select((_, index) => $"line{index + 1:00} = ?"))}", [.. lines]);

    /// <summary>The shipped database, with this answer in every level of Glossorama.</summary>
    public static Action<Machine> WithAnswer(string answer) => Edited("update glossorama set answer = ?", answer);
}
