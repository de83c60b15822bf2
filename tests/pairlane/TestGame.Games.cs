namespace Pairlane.Tests;

// Finding one's way to a level, and winning it.
public sealed partial class TestGame
{
    /// <summary>The logic controller of the board on the screen.</summary>
    public BoardLogic Board => Scenes.FindAll<BoardLogic>().Single();

    /// <summary>Every pack that a menu offers.</summary>
    public static IEnumerable<(string Game, int Mega, int Pack)> Packs =>
        from game in new (string Name, int[] PacksByMega)[]
        {
            ("Pairlane", [11, 10, 10, 10, 10, 10]), ("Pairlane Themes", [12]), ("Pairlane Seasons", [4]), ("Chainwise", [12]),
            ("Glossorama", [20]), ("Quadrivo", [46]), ("Lettertwine", [27]),
        }
        from mega in game.PacksByMega.Index()
        from pack in Enumerable.Range(1, mega.Item)
        select (game.Name, mega.Index + 1, pack);

    public static IMiniGame Manager(string gameName) => MiniGames.All().Single(game => game.Title == gameName);

    /// <summary>Restarts on the saves of a player who has won every level, and has seen every help and every panel.</summary>
    public TestGame WithEveryLevelWon()
    {
        foreach (var (name, mega, pack) in Packs)
        {
            var game = Manager(name);
            foreach (var level in game.LevelsOf(pack, game is Game01Manager ? mega : 0)) game.levelComplete[level.Key] = true;
            game.didShowHelp = true;
        }
        foreach (var game in MiniGames.All()) game.Save();
        Global.CoreManager.Change(player => player.didShowRatingPopup = player.didShowLocalRemindersPopup = true);
        Restart();
        return DismissPanels();
    }

    /// <summary>Goes from the main menu to a game's menu, and closes the help if it shows.</summary>
    public TestGame OpenMenu(string gameName)
    {
        Click(gameName);
        if (Shows("How to Play")) Click("Close");
        return this;
    }

    /// <summary>Goes from the main menu to a level's board. Only Pairlane has megas.</summary>
    public TestGame Open(string gameName, int pack = 1, int level = 1, int mega = 1)
    {
        OpenMenu(gameName);
        var game = Manager(gameName);
        if (game is Game01Manager && (mega, pack) == (1, 1)) Click("Smile");
        else
        {
            if (game is Game01Manager) Click($"MEGA {mega}");
            Click(game.PackName(pack));
        }
        Click($"{level}");
        return this;
    }

    /// <summary>Wins the fresh board on the screen, and stops at the first panel after it.</summary>
    public TestGame SolveBoard()
    {
        switch (Board)
        {
            case PairBoardLogic:
                MakePairs(IntendedPairs.Count);
                break;
            case AnswerBoardLogic:
                Spell(Answer);
                break;
            case Game07LogicController:
                TraceAllWords().Spell(Answer);
                break;
            default:
                throw new NotSupportedException($"There is no way to solve {Board}.");
        }
        WaitUntil(() => Panel is not null);
        Settle();
        return this;
    }
}
