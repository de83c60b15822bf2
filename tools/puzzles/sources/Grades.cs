namespace Pairlane.Puzzles;

/// <summary>Turns lists of rising difficulty into one order of play.</summary>
public static class Grades
{
    /// <summary>
    /// Each name draws a rank from a range that overlaps the next grade's, so one grade fades into the next.
    /// </summary>
    public static IEnumerable<T> EasiestFirst<T>(IEnumerable<IEnumerable<T>> grades, Func<T, string> name) =>
        from grade in grades.Index()
        from entry in grade.Item
        orderby grade.Index * 1000 + new Dice(name(entry)).Next(1500)
        select entry;
}
