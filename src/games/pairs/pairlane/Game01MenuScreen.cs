/*
 * Assembles the panels for megas, packs and levels around one controller, and hands it the nodes
 * that it later shows, hides and fills. The megas panel is built complete, while the packs panel
 * starts hidden and empty until a mega is opened.
 */
using static Pairlane.Games.PairMenus;

namespace Pairlane.Games;

/// <summary>The screen of Pairlane's menu.</summary>
public static class Game01MenuScreen
{
    public static HowToPlay Help { get; } =
        LinkHelp("Find the words that go together.", paired: ("honey", "bee"), next: ("needle", "thread"));

    public static Node Build()
    {
        var menu = new Game01MenuController();
        // The card starts with no caption or click action; the tile's Init supplies both once
        // LoadPacks has made a copy.
        menu.packTemplate = new("Pack", () => SmallCard(new Game01PackItemUI(), "").Clickable(out _));

        return MenuScreen.Frame(menu, Help, trailing: null,
            MenuScreen.Panel(Megas(menu).InGutter(), BackButton(menu.LoadRoot))
                .As(out menu.megasRoot).OnShown(menu.UpdateTitleGame),
            MenuScreen.Panel(CardGrid([]).InGutter().As(out menu.packsContent), BackButton(menu.Click_Back))
                .Hidden().As(out menu.packsRoot).OnShown(menu.UpdateTitleMega),
            MenuScreen.LevelsPanel<Game01LevelItemUI>(menu, Layers(
                BackButton(menu.Click_Back).Hidden().As(out menu.levelBackMegas),
                BackButton(menu.Click_Back).As(out menu.levelBackPacks))));
    }

    static Node Megas(Game01MenuController menu)
    {
        // The controller's list is filled first, because the grid below draws its cards from it.
        menu.megaItems.AddRange(
            Enumerable.Range(1, Game01Manager.Megas).Select(mega => new Game01MegaItemUI(mega) { controller = menu }));
        // This card opens its pack directly, which is why the panel of mega 1 lists only packs 2
        // to 11.
        var first = WideCard(new FirstPackItemUI { controller = menu }, Game01Manager.levelNames[0]);
        return Column(first.Tall(400).Clickable(menu.OpenFirstPack), Grid(2, 360, menu.megaItems.Select(MegaCard)));

        Node MegaCard(Game01MegaItemUI item) => SmallCard(item, $"MEGA {item.mega}").Clickable(() => menu.ClickMega(item.mega));
    }
}
