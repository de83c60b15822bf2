namespace Pairlane.Games;

/// <summary>The screen of a game's board.</summary>
public static class BoardScreen
{
    /// <param name="board">What a win hides: a <see cref="Widgets.World"/>, or content for the room under the header.</param>
    /// <param name="overlays">Dialogs over the board.</param>
    public static Node Build(BoardController controller, BoardLogic logic, Node board, params Node[] overlays) =>
        Screen(logic.Game.Accent, [
            Header(out logic.levelText, "", BackButton(controller.Click_Back), logic.Game.Title,
                IconButton("Reset", Icons.Reset, controller.Click_Reset)),
            board.Grow().As(out logic.gameRoot),
            TutorialPanel.Build(logic.Game.gameType),
            .. overlays,
        ])
        .With(logic).With(controller);
}
