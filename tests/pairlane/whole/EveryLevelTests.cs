/*
 * Plays the packs listed in TestGame.Packs from their first level to their last, and measures each
 * board before solving it. AssertFits walks the drawn items of the stage, so it judges what is on
 * the screen at that moment. The totals at the end show whether the list of packs left any level
 * out.
 */
namespace Pairlane.Tests;

public class EveryLevelTests
{
    /// <summary>The smallest type that is still easy to read, in layout units.</summary>
    const float SmallestType = 26;

    [Fact]
    public void Every_level_fits_the_screen_and_can_be_won()
    {
        using var game = TestGame.Start();
        game.Pace = 0.25;

        foreach (var (name, mega, pack) in TestGame.Packs)
        {
            game.Open(name, pack, level: 1, mega);
            // The loop only counts. Solving a board and dismissing its panels is what leads to the
            // next level.
            foreach (var _ in TestGame.Manager(name).LevelsOf(pack))
            {
                AssertFits(game);
                // Tracing the words changes the board, so its layout is measured a second time
                // before the level is solved.
                if (game.Board is Game07LogicController) AssertFits(game.TraceAllWords());
                game.SolveBoard().DismissPanels();
            }
            game.ReturnToMainMenu();
            Assert.Empty(game.Errors);
        }

        Assert.Equal(
            ["2440 / 2440", "240 / 240", "120 / 120", "600 / 600", "840 / 840", "1900 / 1900", "540 / 540"],
            MiniGames.All().Select(manager => manager.starString));
        Assert.Equal(Global.CompletedLevels, Global.AchievementManager.AchievementEnthusiast.CurrentLevelCount);
    }

    /// <summary>Tiles and slots lie on the screen and apart, and every text is readable and inside the shape behind it.</summary>
    static void AssertFits(TestGame game)
    {
        var screen = game.Run.Stage.ScreenBounds;
        var level = $"{game.Board.Game.Title} {game.Board.Game.Choice.Key}";
        var tiles = game.Board.Node.FindAll<Tile>().Where(tile => tile.background.IsRunning)
            .Select(tile => tile.background.Node.WorldBounds).ToArray();
        for (var i = 0; i < tiles.Length; i++)
        {
            Assert.True(screen.Contains(tiles[i]), $"{level}: a tile leaves the screen");
            Assert.False(tiles[..i].Any(tiles[i].Overlaps), $"{level}: two tiles overlap");
        }

        // Shapes gather in drawing order, starting with the screen, so FindLast gives the box
        // drawn most recently behind a text's centre.
        List<Bounds> shapes = [screen];
        foreach (var item in game.Run.Stage.Items)
        {
            if (item.Component is Image { Sprite: RoundedBox } shape) shapes.Add(shape.Node.WorldBounds);
            if (item.Component is not Label label || string.IsNullOrWhiteSpace(label.Text)) continue;

            var text = label.TextBounds;
            // Scales the fitted size to the screen, then into layout units, the unit of
            // SmallestType.
            var type = label.FittedSize * item.Matrix.M22 * Canvas.Height / screen.Size.Y;
            Assert.True(shapes.FindLast(behind => behind.Contains(text.Center)).Grown(0.001f).Contains(text), $"{level}: \"{label.Text}\" spills");
            Assert.True(type >= SmallestType, $"{level}: \"{label.Text}\" is only {type} high");
        }
    }
}
