namespace Pairlane.Games;

/// <summary>The tutorial's picture. Its pages are the lines of the help panel in the game's menu.</summary>
public static class TutorialPanel
{
    /// <summary>A game's tutorial, with a button in the corner of the board that opens it. Not every game has one.</summary>
    public static Node? Build(GameType game)
    {
        if (HelpOf(game) is not { } help) return null;

        var tutorial = new Tutorial((int)game + 1, new Template("Tutorial", () => Pages(help)), help.Lines);
        var button = Layers(Icon(Icons.Help, 68, Theme.SoftInk)).Sized(88).Named("Rules").Clickable(tutorial.Initialize);
        return Canvas.Create(null, button.Aligned(Align.End, Align.End).Inset(right: 20, bottom: 16)).With(tutorial);
    }

    /// <summary>The page of text and the closing page. The tutorial binds their buttons.</summary>
    public static Node Pages(HowToPlay help)
    {
        var panel = new Node { Sorting = new(SortingLayer.Foreground, Order: int.MaxValue) };
        return panel.Containing(
            Dialog(Close, Paragraph("", Theme.Strong).Tall(250), help.Illustration(), Button("Next", Close).Inset(top: 12)),
            Dialog(Close,
                Icon(Icons.Star, 300, Theme.Gold).Inset(top: 40),
                Text("That's all there is to it!", Theme.Title),
                Paragraph("Take your time: there is no clock,\nand no way to lose.", Theme.Body, Theme.SoftInk).Inset(bottom: 60),
                Button("Got it", Close)));

        void Close() => panel.Active = false;
    }

    static HowToPlay? HelpOf(GameType game) => game switch
    {
        GameType.Game01 => Game01MenuScreen.Help,
        GameType.Game02 => Game02MenuController.Help,
        GameType.Game03 => Game03MenuController.Help,
        GameType.Game04 => Game04MenuController.Help,
        GameType.Game05 => Game05MenuController.Help,
        GameType.Game06 => Game06MenuController.Help,
        _ => null,
    };
}
