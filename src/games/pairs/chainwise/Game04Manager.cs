/*
 * Fixes the size of a word-pair game at twelve numbered packs of fifty levels each for its base
 * manager.
 */
namespace Pairlane.Games;

/// <summary>The manager of Chainwise.</summary>
public sealed class Game04Manager()
    : PackGameManager<Game04Manager, Game04Model, Game04DBEntry>(GameType.Game04, "chainwise", TOTAL_PACKS, levelNames)
{
    public const int TOTAL_PACKS = 12;
    public const int LevelsPerPack = 50;

    public static readonly IReadOnlyList<string> levelNames = NumberedPacks(TOTAL_PACKS);

    public override int LevelsIn(int pack) => LevelsPerPack;

    /// <summary>
    /// Whole-number division drops any remainder: 610 levels over 12 packs would give 50.
    /// </summary>
    protected override int LevelBound(int pack) => numLevels / TOTAL_PACKS;
}
