namespace Pairlane.Games;

/// <summary>The manager of Lettertwine, which also remembers the levels that were left between their two phases.</summary>
public sealed class Game07Manager()
    : PackGameManager<Game07Manager, Game07Model, Game07DBEntry>(GameType.Game07, "\"lettertwine\"", TOTAL_PACKS, levelNames)
{
    public const int TOTAL_PACKS = 27;
    public const int numPuzzles = 20;

    public static readonly IReadOnlyList<string> levelNames = NumberedPacks(40);

    /// <summary>The price of each hint in gems, by the value of its action.</summary>
    public static readonly IReadOnlyList<int> helpCost = [0, 10, 10, 30, 0];

    /// <summary>The hints. Their names are shown to the player and logged.</summary>
    public enum Game07ButtonActions { Reorder, Remove, Reveal, Solve, Rotate }

    protected override bool IsAtEndOfPack => base.IsAtEndOfPack && pack <= TOTAL_PACKS;

    public override int LevelsIn(int pack) => numPuzzles;

    public bool IsPartialComplete(int pack, int level) => model.partialComplete.GetValueOrDefault(new LevelId(pack, level).Key);

    /// <summary>Saves that a level's words are all spelled, so that it resumes in its link phase.</summary>
    public void PartialComplete(int pack, int level)
    {
        model.partialComplete[new LevelId(pack, level).Key] = true;
        Save();
    }

    public override void CompleteLevel(LevelId id)
    {
        model.partialComplete.Remove(id.Key);
        base.CompleteLevel(id);
    }

    public override void ResetLevels()
    {
        base.ResetLevels();
        model.partialComplete.Clear();
    }
}
