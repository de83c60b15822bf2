namespace Pairlane.Games;

/// <summary>The screen of a game's menu.</summary>
public static class MenuScreen
{
    const int LevelColumns = 5;
    const float LevelHeight = 168;

    /// <summary>A menu that opens on its packs.</summary>
    /// <param name="packs">What the packs panel shows under the header.</param>
    /// <param name="trailing">What stands at the right end of the header.</param>
    public static Node Build<TLevelItem>(MenuController menu, HowToPlay help, Node packs, Node? trailing = null)
        where TLevelItem : LevelItemUI, new() =>
        Frame(menu, help, trailing,
            Panel(packs, BackButton(menu.LoadRoot)).As(out menu.packsRoot).OnShown(menu.UpdateTitleGame),
            LevelsPanel<TLevelItem>(menu, BackButton(menu.Click_Back)));

    /// <summary>The header and the help around panels of which one shows at a time.</summary>
    public static Node Frame(MenuController menu, HowToPlay help, Node? trailing, params Node[] panels) =>
        Screen(menu.Game.Accent,
            Layers([
                Header(out menu.title, out menu.subtitle, trailing: trailing).Aligned(Align.Stretch, Align.Start),
                .. panels,
            ]).Grow(),
            help.Panel(menu.Click_Play, menu.Click_Back).Hidden().As(out menu.helpRoot))
        .With(menu);

    /// <summary>Content under the header, with the way back from it in the header's corner.</summary>
    public static Node Panel(Node content, Node back) =>
        Column(
            Layers(back.Aligned(Align.Start, Align.Center)).Padded(Theme.Gutter, 0).Tall(Theme.HeaderHeight),
            content.Grow())
        .Gap(0);

    public static Node LevelsPanel<TLevelItem>(MenuController menu, Node back) where TLevelItem : LevelItemUI, new()
    {
        menu.levelTemplate = LevelItemUI.TemplateOf<TLevelItem>();
        menu.levelsContent = Grid(LevelColumns, LevelHeight).InGutter();
        return Panel(menu.levelsContent, back).Hidden().As(out menu.levelsRoot);
    }

    /// <summary>Keeps content that does not scroll where <see cref="Widgets.Scroll(Node)"/> would put it.</summary>
    public static Node InGutter(this Node content) => content.Inset(Theme.Gutter, 12, Theme.Gutter, Theme.Gutter);
}
