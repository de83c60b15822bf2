/*
 * Moves the player between three panels: megas, the packs of one mega, and the levels of one pack.
 * ClickMega fills and opens the packs panel, while OpenFirstPack skips it and goes from the megas
 * straight to the levels. StepBack finds its way from the panel that is active and the choice held
 * by the manager, so both must agree. The node fields have to be filled by the screen's builder
 * before any of this runs.
 */
namespace Pairlane.Games;

/// <summary>Pairlane's menu, which opens on its megas. The first pack of all is reached from there directly.</summary>
public sealed class Game01MenuController() : MenuController(Game01Manager.Instance)
{
    public readonly List<Game01MegaItemUI> megaItems = [];
    public Template packTemplate = null!;
    public Node megasRoot = null!;
    public Node packsContent = null!;
    public Node levelBackMegas = null!;
    public Node levelBackPacks = null!;

    protected override LevelId FirstLevel => base.FirstLevel with { Mega = 1 };

    bool IsFirstPackChosen => Game.Choice is { Mega: 1, Pack: 1 };

    /// <summary>The packs that a mega's own panel lists.</summary>
    public static IEnumerable<int> ListedPacks(int mega) =>
        Enumerable.Range(1, Game01Manager.PacksIn(mega)).Skip(mega == 1 ? 1 : 0);

    public void ClickMega(int mega)
    {
        // The mega is set first, because the pack list, the pack names and the title all read it.
        Game01Manager.mega = mega;
        LoadPacks();
        UpdateTitleMega();
        Turn(from: megasRoot, to: packsRoot);
        (levelBackMegas.Active, levelBackPacks.Active) = (false, true);
    }

    public void OpenFirstPack()
    {
        Game01Manager.mega = 1;
        // The packs panel is never shown on this route, so the megas are hidden here instead of by
        // a turn between panels.
        megasRoot.Active = false;
        (levelBackPacks.Active, levelBackMegas.Active) = (false, true);
        ClickPack(1);
    }

    public void LoadPacks()
    {
        // The cards of the mega opened before would otherwise stay beside the new ones.
        packsContent.DestroyChildren();
        foreach (var pack in ListedPacks(Game01Manager.mega))
            packTemplate.Instantiate(packsContent).Get<Game01PackItemUI>()?.Init(this, pack, Game.PackName(pack));
    }

    public void UpdateTitleMega() => ShowTitle($"MEGA {Game01Manager.mega}");

    public override void UpdateTitlePack()
    {
        var name = Game.PackName(Game01Manager.pack);
        // Pack 4 of mega 3 reads "MEGA 3 - Pack 4", while the very first pack reads just "Smile".
        ShowTitle(IsFirstPackChosen ? name : $"MEGA {Game01Manager.mega} - {name}");
    }

    public void UpdateMegas() => megaItems.ForEach(tile => tile.UpdateUI());

    protected override void ReopenChoice()
    {
        var (pack, level, mega) = Game.Choice;
        CustomDebug.Log($"mega {mega}, pack {pack}, level {level}");
        // Unless all three numbers are positive there is no full choice to return to, and nothing
        // is opened.
        if (mega <= 0 || pack <= 0 || level <= 0) return;
        if (IsFirstPackChosen)
        {
            OpenFirstPack();
            return;
        }
        ClickMega(mega);
        ClickPack(pack);
    }

    protected override void StepBack()
    {
        // From the levels of mega 3 the steps are packs, megas, then the root; from those of the
        // first pack, the packs are skipped.
        if (levelsRoot.Active) Turn(from: levelsRoot, to: IsFirstPackChosen ? megasRoot : packsRoot);
        else if (packsRoot.Active) Turn(from: packsRoot, to: megasRoot);
        else LoadRoot();
    }
}
