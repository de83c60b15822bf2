namespace Pairlane.App;

/// <summary>A row of the game list.</summary>
public abstract class GameListUIData;

/// <summary>The row of one game.</summary>
public sealed class GameListUIData_Row : GameListUIData
{
    public string gameName = "";
    public string description = "";
    public string category = "";
    public string starTotal = "";

    public GameType gameType
    {
        get;
        set
        {
            field = value;
            (gameName, description, category) = (gameData.gameName, gameData.description, gameData.category);
            UpdateStarTotal();
        }
    }

    public GameData gameData => GameDataConst.data[gameType];

    public void UpdateStarTotal() => starTotal = GameManagerExtension.ManagerOf(gameType)?.starString ?? starTotal;
}

/// <summary>The note under the last game.</summary>
public sealed class GameListUIData_Text : GameListUIData
{
    public string note = "";
}
