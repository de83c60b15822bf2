// The global namespace keeps these models' keys as short as the game's own.

public enum Coin { Copper, Gold }

/// <summary>
/// The two extra fields are internal, so Newtonsoft.Json leaves them out and a reloaded task starts
/// again with no runs.
/// </summary>
public sealed class Chore() : DidAt(2023, 1, 22)
{
    internal bool Succeeds = true;
    internal int Runs;

    protected override bool DoIt()
    {
        // Counted before the outcome is known, so failed attempts are included.
        Runs++;
        return Succeeds;
    }
}

/// <summary>
/// Most members have non-empty defaults, so a test can tell a default that was kept from a value
/// that was lost or left null.
/// </summary>
public sealed class Purse : Larkspin.MVC.Model<Purse>
{
    public int gems = 5;
    public string owner = "nobody";
    public int? limit = 9;
    public Coin favourite = Coin.Gold;
    public DateTime? opened;
    public Dictionary<Coin, string> notes = new() { [Coin.Gold] = "rare" };
    public List<string> pockets = ["left"];
    public Chore[] spare = [];
    public Chore first = new();
    public Chore second = new();

    /// <summary>
    /// Tasks listed here are the ones processed after loading; a task field left out would not run.
    /// </summary>
    protected override IEnumerable<DidAt> didAts => [first, second, .. spare];

    /// <summary>
    /// Returns whether it changed the model, which tells the holder that a save is needed.
    /// </summary>
    public override bool PostLoad()
    {
        var inDebt = gems < 0;
        if (inDebt) gems = 0;
        return inDebt;
    }
}

/// <summary>
/// Derives from the Model in the global namespace, not from Larkspin.MVC's as Purse does. Its
/// PostLoad returns nothing, so the counter shows that it ran.
/// </summary>
public sealed class Progress : Model<Progress>
{
    public Dictionary<string, bool> levelComplete = [];
    internal int PostLoads;

    public override void PostLoad() => PostLoads++;
}

public static class Moved
{
    /// <summary>
    /// Being nested, this type has the runtime full name Moved+Diary.
    /// </summary>
    public sealed class Diary : Model<Diary>
    {
        public string entry = "";
    }
}

public sealed class Pouch
{
    /// <summary>
    /// Differs from int's own default, so a mended 1 shows that the initializer was used.
    /// </summary>
    public int pearls = 1;
    public List<string> tags = ["new"];
}

/// <summary>A model with a member of every kind that the game's records hold.</summary>
public sealed class Ledger : Larkspin.MVC.Model<Ledger>
{
    public int gems;
    public long coins;
    public bool open;
    public float volume = 1;
    public Coin favourite;
    public string? owner;
    /// <summary>
    /// The UTC kind makes the default serialize with a Z, whatever the machine's time zone.
    /// </summary>
    public DateTime since = new(2024, 5, 1, 0, 0, 0, DateTimeKind.Utc);
    public Dictionary<string, bool> levels = [];
    public Dictionary<Coin, int> counts = [];
    public List<int> marks = [];
    public int[] steps = [];
    public Pouch pouch = new();
    public Chore chore = new();
}
