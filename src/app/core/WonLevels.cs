namespace Pairlane.App;

/// <summary>
/// Counts a game's won levels: the saved keys set true that name levels of its content. The menu and the achievements
/// ask at every refresh, over every saved key, so the count is kept for as long as the saved map holds the very same
/// entries, which takes only a comparison of each entry to find.
/// </summary>
public sealed class WonLevels(Func<string, bool> isLevel)
{
    string[] keys = [];
    bool[] values = [];
    int count;

    public int Of(Dictionary<string, bool> saved)
    {
        if (!Holds(saved)) Recount(saved);
        return count;
    }

    bool Holds(Dictionary<string, bool> saved)
    {
        if (saved.Count != keys.Length) return false;
        var i = 0;
        foreach (var (key, done) in saved)
        {
            if (!ReferenceEquals(key, keys[i]) || done != values[i]) return false;
            i++;
        }
        return true;
    }

    void Recount(Dictionary<string, bool> saved)
    {
        (keys, values, count) = (new string[saved.Count], new bool[saved.Count], 0);
        var i = 0;
        foreach (var (key, done) in saved)
        {
            (keys[i], values[i]) = (key, done);
            if (done && isLevel(key)) count++;
            i++;
        }
    }
}
