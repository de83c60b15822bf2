namespace Pairlane.App;

/// <summary>Pays, once per install, the gems that the player earned in the instant version of the game.</summary>
public sealed class InstantManager : Singleton<InstantManager>
{
    /// <summary>The cookie's file in the player's data folder.</summary>
    public const string CookieFile = "instant-cookie.json";

    InstantModel? _model;

    public InstantModel model => _model ??= InstantModel.Load();

    public override void Initialize() => LoadCookie();

    public void Save() => model.Save();

    public void ProcessCookie()
    {
        if (model.didProcessCookie)
        {
            CustomDebug.Log("Cookie already processed");
            return;
        }

        var gems = model.instantGameData.didPlayInstant ? Math.Max(model.instantGameData.gems, 0) : 0;

        // One write, so that no end of the game can leave the bonus marked and its gems lost.
        Preferences.Together(() =>
        {
            model.didProcessCookie = true;
            Save();
            if (gems > 0) Global.CoreManager.PromiseGems(gems);
        });
        CustomDebug.Log("Instant Cookie: PROCESSING");
        if (!model.instantGameData.didPlayInstant) return;

        AnalyticsManager.LogEvent(AnalyticsEvent.InstantGamePlayed);
        new Alert("Bonus Gems", $"You earned {new Counted(gems):Gem} for playing our Instant Game!", new("Claim Bonus"))
        {
            OnDismissed = () => Global.CoreManager.DepositPromisedGems(gems, 0, "InstantGame", true),
        }.Show();
    }

    void LoadCookie()
    {
        CustomDebug.Log("Loading Cookie");
        try
        {
            var file = Path.Combine(Device.DataFolder, CookieFile);
            var cookie = File.Exists(file) ? File.ReadAllText(file) : "";
            CustomDebug.Log($"Cookie String: {cookie}");
            if (cookie == "")
            {
                CustomDebug.Log("Instant Cookie: ERROR Cookie String null or empty");
                return;
            }

            model.instantGameData = cookie.DeserializeObject<InstantGameData>() ?? new();
            Save();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            CustomDebug.Log($"Instant Cookie: ERROR reading cookie: {error.Message}");
        }
    }
}
