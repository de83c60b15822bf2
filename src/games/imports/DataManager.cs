namespace Pairlane.Games;

/// <summary>Imports, once per install, what the previous version of the app left in the preferences. The old keys stay.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    /// <summary>The previous version counted the pairs found in each level, and this many completed it.</summary>
    const int PairsPerLevel = 8;

    protected override void Start()
    {
        if (!Global.CoreManager.model.didImportUserData) ReadData();
    }

    static void ReadData()
    {
        var game = Game01Manager.Instance;
        Global.CoreManager.model.gamesCompleted = Preferences.GetInt("numWins");
        game.warningTotal = Preferences.GetInt("disableLastPairNotice");

        var completed =
            from mega in Enumerable.Range(1, Game01Manager.Megas)
            from pack in Enumerable.Range(1, Game01Manager.PacksIn(mega))
            from level in game.LevelsOf(pack, mega)
            where Preferences.GetInt(OldKey(level)) >= PairsPerLevel
            select level;
        foreach (var level in completed) game.AssignLevelComplete(level.Key);

        game.Save();
        Global.CoreManager.Change(player => player.didImportUserData = true);
    }

    // The keys of the first mega carry no mega number.
    static string OldKey(LevelId id) => id.Mega == 1 ? $"{id.Pack}-{id.Level}correct" : $"{id.Mega}-{id.Pack}-{id.Level}correct";
}
