namespace Pairlane.Games;

/// <summary>
/// The levels that a game's content holds. Reading every row of every table would slow the start, so the database is asked
/// for each pack's first and last level, which its key finds at once, and for the number of all levels. When they add up,
/// each pack holds every level from its first to its last.
/// </summary>
public sealed class ContentLevels
{
    readonly Dictionary<(int Mega, int Pack), (int First, int Last)> runs = [];
    readonly HashSet<LevelId> listed = [];
    readonly bool hasMegas;

    public ContentLevels(ContentDatabase database, string table, bool hasMegas)
    {
        this.hasMegas = hasMegas;
        string[] pack = hasMegas ? ["mega", "pack"] : ["pack"];
        var columns = string.Join(", ", pack);
        var packs = database.Numbers(PacksQuery(table, pack));
        Count = database.Numbers($"select count(*) from {table}") is [[var count]] ? count : 0;
        if (packs.Sum(row => (long)row[^1] - row[^2] + 1) == Count)
        {
            foreach (var row in packs) runs[PackOf(row)] = (row[^2], row[^1]);
        }
        else
        {
            // Some pack has a gap, so its levels are not a run: then all of them are listed.
            foreach (var row in database.Numbers($"select {columns}, level from {table}"))
                listed.Add(new(PackOf(row).Pack, row[^1], PackOf(row).Mega));
        }
    }

    public int Count { get; }

    public IEnumerable<LevelId> All => runs
        .SelectMany(run => Enumerable.Range(run.Value.First, run.Value.Last - run.Value.First + 1)
            .Select(level => new LevelId(run.Key.Pack, level, run.Key.Mega)))
        .Concat(listed);

    public bool Contains(LevelId id) => runs.TryGetValue((id.Mega, id.Pack), out var run)
        ? run.First <= id.Level && id.Level <= run.Last
        : listed.Contains(id);

    /// <summary>Whether a saved key names one of the levels.</summary>
    public bool Contains(string key) => LevelId.FromKey(key) is { } id && Contains(id);

    /// <summary>
    /// Each pack with its first and last level. The packs are found one after the other, one column of their key after the
    /// other, and each number by a search of the table's key, which begins with those columns: no other row is read.
    /// </summary>
    static string PacksQuery(string table, string[] pack)
    {
        List<string> steps = ["step0(none) as (select 1)"];
        for (var known = 0; known < pack.Length; known++)
        {
            var (column, step, before) = (pack[known], $"step{known + 1}", $"step{known}");
            var started = known == 0 ? "" : $" where {before}.{pack[known - 1]} is not null";
            steps.Add($"{step}({string.Join(", ", pack[..(known + 1)])}) as ("
                + $"select {Kept(before)}(select min({column}) from {table}{Within(before)}) from {before}{started} "
                + $"union all select {Kept(step)}"
                + $"(select min({column}) from {table}{Within(step, $"{column} > {step}.{column}")}) "
                + $"from {step} where {step}.{column} is not null)");

            string Kept(string at) => string.Concat(pack[..known].Select(part => $"{at}.{part}, "));
            string Within(string at, params string[] more) =>
                string.Join(" and ", [.. pack[..known].Select(part => $"{part} = {at}.{part}"), .. more]) is { Length: > 0 } all
                    ? $" where {all}"
                    : "";
        }

        var last = $"step{pack.Length}";
        var samePack = string.Join(" and ", pack.Select(part => $"{part} = {last}.{part}"));
        return $"with recursive {string.Join(", ", steps)} "
            + $"select {string.Join(", ", pack.Select(part => $"{last}.{part}"))}, "
            + $"(select min(level) from {table} where {samePack}), (select max(level) from {table} where {samePack}) "
            + $"from {last} where {last}.{pack[^1]} is not null";
    }

    (int Mega, int Pack) PackOf(int[] row) => hasMegas ? (row[0], row[1]) : (0, row[0]);
}
