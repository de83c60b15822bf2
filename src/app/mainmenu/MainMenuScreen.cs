namespace Pairlane.App;

/// <summary>The main menu's picture: the logo and the gems, the game list, and the bar that leads to everything else.</summary>
public static class MainMenuScreen
{
    public static Node Build()
    {
        var menu = new MainMenuUIController();
        var games = new ScrollerController
        {
            gameListCellViewTemplate = new Template("Game", GameListItemCellView_Row.Build),
            gameListFooterCellViewTemplate = new Template("Footer", GameListItemCellView_Footer.Build),
        };

        return Screen(Theme.Sky,
                Row(Logo(secondHalf: Theme.Ink), Spacer(), GemPill(out menu.gemTotal, menu.Click_Shop))
                    .Gap(0).Padded(Theme.Gutter, 0).Tall(Theme.HeaderHeight),
                ScrollList(out games.myScroller),
                Row(
                    AchievementsButton(),
                    BarButton("News", Icons.News, Signals.News),
                    BarButton("Help", Icons.Help, Signals.Help),
                    BarButton("Options", Icons.Options, Signals.Options))
                .Gap(8).Padded(24, 12).On(new Sheet(), Color.White).Tall(170))
            .With(menu).With(games)
            .OnShown(() =>
            {
                UIManager.UpdateUI();

                // The daily panels return here, and that return offers them again only for a level-up that was found
                // meanwhile: at the first start, the thresholds are read after the run has begun.
                var isBackFromPanels = Flow.Controller?.PreviousNode?.Signal.Category == Signals.PanelCategory;
                if (!isBackFromPanels || Global.AchievementManager.HasAchievements) menu.Action_ProcessDaily();
            });
    }

    /// <summary>The game's name on letter tiles that step up and down.</summary>
    public static Node Logo(Color secondHalf) =>
        Row("PAIRLANE".Select((letter, index) =>
                Layers(Text($"{letter}", Theme.Title, Color.White))
                    .On(new RoundedBox(22, Theme.Lip), index < 4 ? Theme.Green : secondHalf)
                    .Sized(76, 92).At(0, index % 2 == 0 ? 6 : -6)))
            .Gap(8);

    static Node AchievementsButton()
    {
        var button = BarButton("Achievements", Icons.Trophy, Signals.Achievements, AchievementDotController.Build(out var dot));
        button.Get<Button>()!.OnClick += dot.Click__AchievementPanel;
        return button;
    }

    static Node BarButton(string name, Sprite icon, Signal signal, Node? mark = null) =>
        Column(Icon(icon, 62).Containing(mark), Text(name, Theme.Tag, Theme.SoftInk))
            .Gap(12).Justify(Align.Center).On(new RoundedBox(28), Color.White).Grow().Clickable(() => Flow.Send(signal));
}
