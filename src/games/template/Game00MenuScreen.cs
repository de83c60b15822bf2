/*
 * Lays out the template menu as a panel of packs and a panel of levels, and fills the controller's
 * node fields through out arguments as it goes. The controller's Start later puts the pack tiles
 * into the empty grid made here.
 */
namespace Pairlane.Games;

/// <summary>The picture of the template game's menu.</summary>
public static class Game00MenuScreen
{
    const float PackHeight = 360;

    static readonly HowToPlay help = new(
        () => Column(
            HowToPlay.SampleTile("ready", Theme.Violet, Color.White),
            HowToPlay.SampleTile("steady", Color.White, Theme.Violet)).Gap(24).Wide(420),
        "Tap each of the four words, in any order, to win the star.",
        $"A pack of {new Counted(Game00Manager.LevelsPerPack):level} costs {new Counted(Game00Manager.packCost):gem}.");

    public static Node Build()
    {
        var menu = new Game00MenuController();
        var packs = Column(
            Grid(1, PackHeight).As(out menu.packsContent),
            Spacer(),
            GemPill(out menu.gemTotal, UIManager.ShowShop));
        // Only the "Packs" caption is captured, not the row, so when ReopenChoice hides it the
        // back button stays.
        var backToPacks = Row(BackButton(menu.Click_Back), Text("Packs", Theme.Tag, Theme.SoftInk).As(out menu.levelBackPacks));

        return MenuScreen.Frame(menu, help, trailing: null,
            MenuScreen.Panel(packs.InGutter(), BackButton(menu.LoadRoot)).As(out menu.packsRoot).OnShown(menu.ShowPacksTitle),
            MenuScreen.LevelsPanel<Game00LevelItemUI>(menu, backToPacks.Gap(16)));
    }
}
