/*
 * Sets up the holiday packs for PackGameManager, which does the shared work; the overrides here
 * only size the packs and log what the base finds.
 */
namespace Pairlane.Games;

/// <summary>The manager of Pairlane Seasons.</summary>
public sealed class Game03Manager()
    : PackGameManager<Game03Manager, Game03Model, Game03DBEntry>(GameType.Game03, "seasons", TOTAL_PACKS, packNames)
{
    public const int TOTAL_PACKS = 4;

    /// <summary>
    /// Keep in step with emblems in Game03PackItemUI, where pack 1 takes the ghost.
    /// </summary>
    public static readonly IReadOnlyList<string> packNames = ["Halloween", "Christmas", "Valentines", "Easter"];

    public override int LevelsIn(int pack) => 30;

    public override int GetFirstUnplayedPack()
    {
        var first = base.GetFirstUnplayedPack();
        if (first != None) CustomDebug.Log($"pack = {first}");
        return first;
    }

    public override int GetFirstUnplayedLevel(int pack)
    {
        CustomDebug.Log($"max = {LevelBound(pack)}");
        return base.GetFirstUnplayedLevel(pack);
    }

    /// <summary>
    /// Integer division drops any remainder.
    /// </summary>
    protected override int LevelBound(int pack) => numLevels / TOTAL_PACKS;
}
