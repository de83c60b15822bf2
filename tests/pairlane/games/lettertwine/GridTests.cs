/*
 * Covers the grid of Lettertwine: its layout and colours, rotation, the search for words, the
 * warning when a word is cut off, and levels that cannot be played. Most tests deal a small grid
 * through Tracing, which writes the letters and words into the database before the game starts and
 * takes the size from the square root of the letter count.
 */
using static Pairlane.Tests.Levels;

namespace Pairlane.Tests;

public class GridTests
{
    /// <summary>
    /// From size 2 on the scale is 0.52 / size, and the outer tiles lie 5.3333 / size * (size - 1)
    /// / 2 from the middle: size 3 gives 0.1733 and 1.7778. A single tile is capped at the scale of
    /// size 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0.26, 0)]
    [InlineData(2, 0.26, 1.3333)]
    [InlineData(3, 0.1733, 1.7778)]
    [InlineData(5, 0.104, 2.1333)]
    public void A_grid_fills_its_square_and_no_two_tiles_that_touch_share_a_colour(int size, double scale, double edge)
    {
        using var game = Tracing(new string('a', size * size), "a");
        var tiles = game.GridTiles;

        Assert.Equal(scale, tiles[0].Node.Scale.X, 4);
        Assert.Equal((-edge, edge), (Math.Round(tiles[0].Node.Position.X, 4), Math.Round(tiles[0].Node.Position.Y, 4)));
        Assert.Equal(-tiles[0].Node.Position, tiles[^1].Node.Position);
        // Each tile matches itself, so a single match means that no neighbour, diagonal ones
        // included, has its colour.
        Assert.All(tiles, tile => Assert.Single(tiles, other =>
            other.tileColor == tile.tileColor && Math.Abs(other.xPos - tile.xPos) <= 1 && Math.Abs(other.yPos - tile.yPos) <= 1));
    }

    [Fact]
    public void Rotate_turns_the_grid_clockwise_for_free_however_fast_it_is_pressed()
    {
        using var game = Tracing();
        var grid = game.Lettertwine._grid!;
        var (corner, before, places) = (grid.grid[0, 0], $"{grid}", grid.Tiles.Select(tile => tile.Node.Position).ToList());

        game.Click("Rotate");
        // The array is indexed by row and then column, while xPos is the column, so the top left
        // tile moves to [0, 2] with xPos 2.
        Assert.Equal((corner, 2, 0, places[2]), (grid.grid[0, 2], corner.xPos, corner.yPos, corner.Node.Position));
        // Three more presses, 0.1 seconds apart, complete a full turn, so letters and positions
        // must be back where they began.
        for (var turn = 0; turn < 3; turn++)
        {
            game.Tap(game.Find("Rotate"));
            game.Step(0.1);
        }
        game.Settle();

        Assert.Equal(before, $"{grid}");
        Assert.Equal(places, grid.Tiles.Select(tile => tile.Node.Position));
        Assert.Equal((4, false), (game.Player.hintsUsed[HintType.Rotate], game.Board.IsStarted));
    }

    /// <summary>
    /// ABCB needs a search that backs up: from A it must take the B below first and then the B
    /// beside it, since only that one touches C. ABA fails because A would be used twice.
    /// </summary>
    [Theory]
    [InlineData("C---A---T", "CAT", true)]
    [InlineData("C-A---T--", "CAT", false)]
    [InlineData("AB-------", "ABA", false)]
    [InlineData("AB-B--C--", "ABBC", true)]
    [InlineData("ABCB-----", "ABBC", true)]
    public void The_search_walks_over_neighbours_and_uses_no_tile_twice(string cells, string word, bool found)
    {
        using var game = TestGame.Launch();
        var letters = new char[3, 3];
        foreach (var (index, letter) in cells.Index()) letters[index / 3, index % 3] = letter;

        Assert.Equal(found, Game07Grid.FindWord(word, 0, 0, letters));
    }

    /// <summary>
    /// AN can be made only with the A beside N, while AT can use either A. Spending the shared A
    /// cuts AN off, which the 3 by 3 grid reports and the 4 by 4 grid does not.
    /// </summary>
    [Theory]
    [InlineData("nat" + "..a" + "...", true, true)]
    [InlineData("nat" + "..a" + "...", false, false)]
    [InlineData("nat." + "..a." + "...." + "....", true, false)]
    public void A_small_grid_says_so_when_its_last_word_is_cut_off(string letters, bool takesTheSharedA, bool warns)
    {
        using var game = Tracing(letters, "at an");
        var shared = game.PathOf("AN")[0];

        game.Trace(game.PathsOf("AT").Single(path => path.Contains(shared) == takesTheSharedA));

        Assert.Equal((2, warns), (game.GridTiles.Count, game.Shows("Oh no. You're stuck!")));
    }

    /// <summary>
    /// Each row breaks one rule: five cells where size 3 needs nine, CAT wanted twice but present
    /// once, and thirteen letters for a rack of twelve tiles.
    /// </summary>
    [Theory]
    [InlineData("cat..", "cat", "pet")]
    [InlineData(CatAndDog, "cat cat", "pet")]
    [InlineData(CatAndDog, "cat dog", "thirteenchars")]
    public void A_level_that_cannot_be_played_leads_back_to_the_menu(string letters, string words, string link)
    {
        using var game = TestGame.Start(Puzzles.Edited(
            "update lettertwine set letter_order = ?, spell_ans = ?, link_ans = ?, size = 3", letters, words, link));

        game.Open("Lettertwine");

        Assert.Contains("could not be loaded", Alert.Current?.Message);
        Assert.Equal("Game07 Menu", game.ScreenName);
        Assert.Single(game.Errors);
    }
}
