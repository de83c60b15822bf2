/*
 * Holds the values that CoreManager reads and changes, each with the default that a new record
 * starts from. PostLoad mends a loaded record: it turns the minimum date into null, fills members
 * that are null and pays gems still owed. Its result tells the caller whether anything was
 * altered. Pay and GenerateSegmentID change fields only and leave saving to their callers.
 */
using Newtonsoft.Json;

/// <summary>The player's core record. Its fields are the stored keys, so their names and order are fixed.</summary>
public sealed class CoreModel : Larkspin.MVC.Model<CoreModel>
{
    public int gems;
    public GameType lastGameTypePlayed = GameType.Invalid;
    public bool attribution_organic;
    public string? userId;
    /// <summary>
    /// The tens digit of the current tick count, so 0 to 9: ticks ending in 47 give 4.
    /// </summary>
    public int offset = (int)(Clock.UtcNow.Ticks % 100 / 10);
    public int mainmenuVisited;
    public int foregrounded;
    public int gamesCompleted;
    public Dictionary<HintType, int> hintsUsed = NoHints();
    public bool sound = true;
    public float soundPercent = 1;
    public bool music = true;
    public bool reminders = true;
    public bool didShowHelp;
    public bool didShowRatingPopup;
    public bool didShowLocalRemindersPopup;
    public bool didShowRegisterNotificationsPopup;
    public bool disableAds;
    public bool didShowAchievementDot;
    public bool didMigrateAchievements;
    public bool didRequestIDFA;
    public bool didShowFirstPermissions;
    public bool didShowSecondPermissions;
    public bool didImportUserData;
    public DateTime firstOpen = Clock.Now;
    public DateTime lastDailySpin = Clock.Today;
    public DateTime? lastNewsRead;
    public Dictionary<string, bool> popupData = [];
    public Dictionary<string, bool> bonusData = [];
    public int quilloryOfferCount;
    public int segmentID;
    public bool isAmplitudeSegmentEnabled;
    public GenerateSegmentID generateSegmentID = new();
    public AssignBackgroundMusicDefaults assignBackgroundMusicDefaults = new();

    /// <summary>Gems that were promised and have not landed yet. Stored only while there are any.</summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Ignore)]
    public long gemsOwed;

    protected override IEnumerable<DidAt> didAts => [generateSegmentID];

    /// <summary>
    /// Builds a new map on every call, so no two records share their counts.
    /// </summary>
    public static Dictionary<HintType, int> NoHints() => Enum.GetValues<HintType>().ToDictionary(hint => hint, _ => 0);

    public override bool PostLoad()
    {
        // Owed gems must be tested before Pay, which brings gemsOwed to 0 and would hide the
        // change.
        var changed = lastNewsRead == DateTime.MinValue || gemsOwed != 0;
        if (lastNewsRead == DateTime.MinValue) lastNewsRead = null;
        Supply(ref popupData, () => []);
        Supply(ref bonusData, () => []);
        Supply(ref hintsUsed, NoHints);
        Supply(ref generateSegmentID, () => new());
        Supply(ref assignBackgroundMusicDefaults, () => new());
        Supply(ref userId, () => Rng.Fork().GetHexString(20, lowercase: true));
        Pay(gemsOwed);
        return changed;

        // Only null is replaced, so an empty map stays as it is.
        void Supply<T>(ref T member, Func<T> create)
        {
            if (member is not null) return;
            member = create();
            changed = true;
        }
    }

    /// <summary>
    /// The draw starts at 1 because CoreManager never enables a segment of 0, whatever the
    /// percentage.
    /// </summary>
    public void GenerateSegmentID() => segmentID = SystemRandom.Range(1, 101);

    /// <summary>Moves promised gems into the balance, which stops at the limits of its type.</summary>
    internal void Pay(long amount)
    {
        gemsOwed -= amount;
        // Int128 keeps the sum itself from overflowing: 2,147,483,000 gems plus 1,000 gives
        // 2,147,483,647, not a negative balance.
        gems = int.CreateSaturating((Int128)gems + amount);
    }
}
