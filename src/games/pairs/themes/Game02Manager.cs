/*
 * Gives PackGameManager the packs of Themes, their names and their sizes.
 */
namespace Pairlane.Games;

/// <summary>The manager of Pairlane Themes.</summary>
public sealed class Game02Manager()
    : PackGameManager<Game02Manager, Game02Model, Game02DBEntry>(GameType.Game02, "themes", TOTAL_PACKS, packNames)
{
    public const int TOTAL_PACKS = 12;

    /// <summary>
    /// Keep this in step with icons in Game02PackItemUI: "Cars" and Icons.Car are both sixth.
    /// </summary>
    public static readonly IReadOnlyList<string> packNames =
    [
        "Animals 1", "Emmys", "Food", "Musicals", "Romance 1", "Cars",
        "Romance 2", "Bible", "Animals 2", "Geography", "Chemistry", "History",
    ];

    public override int LevelsIn(int pack) => 20;

    protected override int LevelBound(int pack) => numLevels / TOTAL_PACKS;
}
