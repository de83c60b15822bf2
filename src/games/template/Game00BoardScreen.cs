using static Pairlane.App.PanelWidgets;

namespace Pairlane.Games;

/// <summary>The picture of the template board: four tiles under the shared header, and the game's own win panel.</summary>
public static class Game00BoardScreen
{
    public static Node Build()
    {
        var (controller, logic) = (new Game00SMController(), new Game00LogicController());
        logic.pieces = [new(controller), new(controller), new(controller), new(controller)];

        var sparks = new ParticleSystem(Icons.Star, logic.usedColor, Theme.Gold, Color.White);
        var emblem = Layers(
            Emblem(Icons.FourSquares, Theme.Gold),
            Group().With(sparks).OnShown(() => sparks.Play()).Hidden().As(out logic.particleRoot));
        var winPanel = PanelScreen(
            Column(emblem, Banner(out logic.gameOverText, "")).Gap(200),
            PanelButton("Continue", controller.Click_Continue));

        // The level is saved by the time its win panel shows, so the back key leaves without asking.
        winPanel.Add(new Shield { OnBack = logic.Game.ShowMenu });

        return BoardScreen.Build(controller, logic,
            World(logic.pieces.Select(piece => piece.Build())),
            winPanel.Hidden().As(out logic.gameOverPanel));
    }
}
