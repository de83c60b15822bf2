/*
 * Drives the menus of Glossorama, Quadrivo and Lettertwine through a running TestGame: clicks,
 * back presses and scrolling go in, and visible texts, scene nodes and manager state are checked.
 * Each test starts and disposes its own game, and wins are marked before a menu opens, so that its
 * rows are built from them. The last test compares the help and video pictures with the content
 * database, using the two static helpers to decide whether a picture's tiles can form a word.
 */
namespace Pairlane.Tests;

public class LetterMenuTests
{
    [Theory]
    [InlineData("Glossorama")]
    [InlineData("Quadrivo")]
    [InlineData("Lettertwine")]
    public void The_help_shows_at_every_visit_until_a_first_game_is_started_from_it(string name)
    {
        using var game = TestGame.Start();
        List<Signal> signals = [];
        game.Click(name);
        // The first back press closes the help but stays in the menu. The second leaves the menu,
        // so the next click on the name counts as a new visit.
        game.PressBack();
        Assert.False(game.Shows("How to Play"));
        game.PressBack();

        game.Click(name);
        // Listening starts with the help already open, so the one signal that Single accepts is
        // the move to the board.
        Flow.Signalled += signals.Add;
        game.Click("Play");
        var manager = TestGame.Manager(name);
        Assert.Equal((Signals.Board(manager.gameType), new LevelId(1, 1)), (Assert.Single(signals), manager.Choice));

        game.Restart();
        game.Click(name);
        Assert.False(game.Shows("How to Play"));
    }

    [Theory]
    [InlineData("Glossorama", "Pack 16", 16, 40, 21)]
    [InlineData("Glossorama", "MUSIC", 17, 50, 21)]
    [InlineData("Quadrivo", "Pack 40", 40, 40, 47)]
    [InlineData("Quadrivo", "WRITERS", 46, 50, 47)]
    [InlineData("Lettertwine", "Pack 27", 27, 20, 27)]
    public void A_recycled_row_shows_and_opens_its_own_pack(string name, string caption, int pack, int levels, int rows)
    {
        using var game = TestGame.Start();
        var manager = TestGame.Manager(name);
        // One win gives the row its "1 / n" and, further down, gives the pack exactly one gold
        // tile, at level 2.
        manager.levelComplete[$"{pack}-2"] = true;
        game.OpenMenu(name);
        var list = Scenes.FindAll<PackListController>().Single();
        Assert.Equal(rows, list.GetNumberOfCells(list.myScroller));

        var row = game.ScrollTo(caption).FindInParents<PackRow>()!.Node;
        // The row's first label is its badge, so it is skipped; the caption, size and progress
        // must follow in that order.
        Assert.Equal([caption, $"{levels} Puzzles", $"1 / {levels}"], row.FindAll<Label>().Skip(1).Select(label => label.Text));
        game.Click(caption);

        var tiles = Scenes.FindAll<LevelItemUI>().ToList();
        Assert.Equal((pack, levels, true), (manager.Choice.Pack, tiles.Count, game.Shows(caption)));
        Assert.Equal(2, tiles.Single(tile => tile.star.Color == Theme.Gold).level);

        game.PressBack();
        // Seeing the caption again shows that the list is still scrolled to the row that was
        // opened.
        Assert.True(game.Shows(name) && game.Shows(caption));
        game.PressBack();
        Assert.Equal((PanelManager.MainMenuNode, default), (game.ScreenName, manager.Choice));
    }

    [Fact]
    public void Only_a_finished_pack_gets_the_trophy_and_the_gold_rim_though_its_row_is_recycled()
    {
        using var game = TestGame.Start();
        var manager = TestGame.Manager("Quadrivo");
        // Pack 1 lacks just its first level and pack 2 lacks none, so the pair tests the border
        // between nearly finished and finished.
        foreach (var level in manager.LevelsOf(1).Skip(1).Concat(manager.LevelsOf(2))) manager.levelComplete[level.Key] = true;

        game.OpenMenu("Quadrivo");
        Assert.Equal([2], Rows().Where(row => row.rim.Active).Select(row => row.pack));
        // The trophy takes the place of the pack number, so "2" is gone while "1" still shows.
        Assert.Equal((true, false), (game.Shows("1"), game.Shows("2")));

        game.ScrollTo("Pack 35");
        // A row that had the trophy may now serve another pack, so the rim must be off again and
        // the number back in the badge.
        Assert.All(Rows(), row => Assert.Equal((false, $"{row.pack}"), (row.rim.Active, row.badge.Node.Find<Label>()!.Text)));

        static IEnumerable<PackRow> Rows() => Scenes.FindAll<PackRow>();
    }

    [Fact]
    public void Lettertwine_shows_its_progress_and_no_themes()
    {
        using var game = TestGame.Start();
        Game07Manager.Instance.AssignLevelComplete("3-4");

        game.OpenMenu("Lettertwine").ScrollTo("Pack 27");

        // 27 packs of 20 levels make 540.
        Assert.Contains("1 / 540", game.VisibleTexts);
        Assert.DoesNotContain("THEMES", game.VisibleTexts);
    }

    [Fact]
    public void The_help_pictures_show_puzzles_of_their_own_and_give_no_level_away()
    {
        using var game = TestGame.Start();
        var database = DatabaseManager.Instance.dbManager;
        var lettertwine = database.Query<Game07DBEntry>("select * from lettertwine");
        // Held in the case of the content, which is why the words are lowered before the lookup
        // and raised before they are matched with tiles.
        HashSet<string?> levelWords =
        [
            .. database.Query<Game05DBEntry>("select * from glossorama").Select(level => level.answer),
            .. database.Query<Game06DBEntry>("select * from quadrivo").Select(level => level.answer),
            .. lettertwine.Select(level => level.link_ans),
            .. lettertwine.SelectMany(level => level.spell_ans!.Split(' ')),
        ];
        var grid = Game07MenuController.Help.Picture();
        // The word list is the one label with line breaks; the grid's letters are labels of their
        // own.
        var listed = grid.FindAll<Label>().Single(label => label.Text.Contains('\n')).Text.Split('\n');
        Func<Label[], string, bool> spelled = CanBeSpelled, traced = CanBeTraced;
        (string Name, Node Picture, string[] Words, Func<Label[], string, bool> IsIn)[] pictures =
        [
            ("Glossorama's help", Game05MenuController.Help.Picture(), [Game05MenuController.Sample.Answer], spelled),
            ("Quadrivo's help", Game06MenuController.Help.Picture(), [Game06MenuController.Sample.Answer], spelled),
            ("Lettertwine's help", grid, listed, traced),
            .. AdDemos.Spellings.Select(card =>
                ($"the video card of {card.Key}", AdDemos.Of(card.Key), new[] { card.Value.Answer }, spelled)),
        ];

        foreach (var (name, picture, words, isIn) in pictures)
        {
            // The picture needs a canvas and a settled layout first, because CanBeTraced works
            // from the world positions of the tiles.
            game.Add(Canvas.Create(null, picture));
            game.Settle();
            var tiles = picture.FindAll<Label>().Where(label => label.Text.Trim().Length == 1).ToArray();
            foreach (var word in words)
            {
                Assert.False(levelWords.Contains(word.ToLowerInvariant()), $"{name} gives {word} away.");
                Assert.True(isIn(tiles, word.ToUpperInvariant()), $"{word} cannot be made in {name}.");
            }
        }
        Assert.Equal(Game07MenuController.Sample.Select(word => word.ToUpperInvariant()), listed);
    }

    /// <summary>Whether the tiles hold every letter of a word.</summary>
    static bool CanBeSpelled(Label[] tiles, string word)
    {
        // Remove takes out one tile and returns false when none is left, so a repeated letter
        // needs as many tiles: "ALL" fails on A, L, E at its second L.
        var letters = tiles.Select(tile => tile.Text).ToList();
        return word.All(letter => letters.Remove($"{letter}"));
    }

    /// <summary>Whether a word runs through neighbouring tiles, diagonals included, using each tile once.</summary>
    static bool CanBeTraced(Label[] tiles, string word)
    {
        var places = tiles.Select(tile => tile.Node.WorldPosition).ToArray();
        // The smallest distance between two different tiles is the grid's spacing; the lower bound
        // leaves out each tile's zero distance to itself.
        var step = places.SelectMany(a => places.Select(b => Vector2.Distance(a, b))).Where(d => d > 1e-3).Min();
        var indices = Enumerable.Range(0, tiles.Length);
        return indices.Any(tile => tiles[tile].Text == $"{word[0]}" && From(tile, 1, [tile]));

        // The larger of the two axis gaps is compared, so a diagonal neighbour counts as one step.
        // A tile two places away has a gap of two steps, over the limit of 1.2.
        bool Touch(int a, int b) =>
            a != b && Vector2.Abs(places[a] - places[b]) is var gap && Math.Max(gap.X, gap.Y) < 1.2f * step;

        // Searches depth first: next is the index of the letter still to be found, and reaching
        // the word's length means success. Each branch gets its own copy of used, so a dead end
        // leaves no marks on the other routes.
        bool From(int tile, int next, List<int> used) => next == word.Length || indices.Any(other =>
            Touch(tile, other) && !used.Contains(other) && tiles[other].Text == $"{word[next]}"
            && From(other, next + 1, [.. used, other]));
    }
}
