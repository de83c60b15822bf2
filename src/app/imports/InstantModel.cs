/// <summary>What the instant version of the game left behind, and whether its bonus has been considered.</summary>
public sealed class InstantModel : Model<InstantModel>
{
    public bool didProcessCookie;
    public InstantGameData instantGameData = new();
}

/// <summary>The instant version's cookie. Its fields are the names in the cookie's JSON.</summary>
public sealed class InstantGameData
{
    public bool didPlayInstant;
    public GameType firstGame;
    public Dictionary<GameType, int> gamesPlayed = [];
    public int gems;
}
