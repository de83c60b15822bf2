using System.Runtime.CompilerServices;

namespace Pairlane.Games;

static class RowColumns
{
    /// <summary>The text of a column without which the level cannot be played.</summary>
    /// <exception cref="FormatException">The row has nothing in that column.</exception>
    public static string Required(this string? text, [CallerArgumentExpression(nameof(text))] string column = "") =>
        string.IsNullOrEmpty(text) ? throw new FormatException($"The level has nothing in {column}.") : text;
}
