/*
 * Adds a level of grouping, the mega, above packs and levels, and answers which of them are
 * complete. Progress is worked out from the bottom up: a mega asks about its packs, a pack about
 * its levels, and None from a search for the first incomplete one means that all are done. The
 * chosen mega is part of the shared Choice.
 */
namespace Pairlane.Games;

/// <summary>The manager of Pairlane, whose packs are grouped into megas.</summary>
public sealed class Game01Manager() : MiniGameManager<Game01Manager, Game01Model, Game01DBEntry>(GameType.Game01, "pln")
{
    public const int Megas = 6;
    public const int LevelsPerPack = 40;

    /// <summary>The packs of the first mega. Those of the others go by their numbers.</summary>
    public static readonly IReadOnlyList<string> levelNames =
        ["Smile", "Fun", "Happy", "Cool", "Joy", "Nails", "Steel", "Balance", "Synonyms Only", "Antonyms Only", "Seesaw"];

    /// <summary>
    /// Setting this replaces only the mega; the pack and level chosen earlier stay in Choice.
    /// </summary>
    public static int mega { get => Instance.Choice.Mega; set => Instance.Choice = Instance.Choice with { Mega = value }; }

    protected override string ChosenLevelCondition => $"mega = {mega} and {base.ChosenLevelCondition}";
    protected override bool HasMegas => true;

    /// <summary>
    /// The first mega has as many packs as it has names, here eleven, so adding a name adds a pack.
    /// </summary>
    public static int PacksIn(int mega) => mega == 1 ? levelNames.Count : 10;

    /// <summary>
    /// The name depends on the chosen mega as well as the number: pack 2 is "Fun" in mega 1 but
    /// "Pack 2" in mega 3.
    /// </summary>
    public override string PackName(int pack) => mega == 1 ? levelNames[pack - 1] : $"Pack {pack}";

    public override int LevelsIn(int pack) => LevelsPerPack;

    public bool IsLevelComplete(int mega, int pack, int level) => IsLevelComplete(new LevelId(pack, level, mega));

    public void CompleteLevel(int mega, int pack, int level) => CompleteLevel(new LevelId(pack, level, mega));

    public bool IsPackComplete(int mega, int pack) => GetFirstUnplayedLevel(mega, pack) == None;

    public bool IsMegaComplete(int mega) => GetFirstUnplayedPack(mega) == None;

    public int GetFirstUnplayedMega() => FirstIncomplete(Megas, IsMegaComplete);

    public int GetFirstUnplayedPack(int mega) => FirstIncomplete(PacksIn(mega), pack => IsPackComplete(mega, pack));

    public int GetFirstUnplayedLevel(int mega, int pack) =>
        FirstIncomplete(LevelsPerPack, level => IsLevelComplete(mega, pack, level));
}
