namespace Pairlane.Games;

/// <summary>Which level of a game. The numbers count from 1; 0 stands for none, and only Pairlane has megas.</summary>
public readonly record struct LevelId(int Pack, int Level, int Mega = 0)
{
    /// <summary>The level's key in the saved progress.</summary>
    public string Key => Mega > 0 ? $"{Mega}-{Pack}-{Level}" : $"{Pack}-{Level}";
}
