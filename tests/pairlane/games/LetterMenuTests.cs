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
        game.PressBack();
        Assert.False(game.Shows("How to Play"));
        game.PressBack();

        game.Click(name);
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
        manager.levelComplete[$"{pack}-2"] = true;
        game.OpenMenu(name);
        var list = Scenes.FindAll<PackListController>().Single();
        Assert.Equal(rows, list.GetNumberOfCells(list.myScroller));

        var row = game.ScrollTo(caption).FindInParents<PackRow>()!.Node;
        Assert.Equal([caption, $"{levels} Puzzles", $"1 / {levels}"], row.FindAll<Label>().Skip(1).Select(label => label.Text));
        game.Click(caption);

        var tiles = Scenes.FindAll<LevelItemUI>().ToList();
        Assert.Equal((pack, levels, true), (manager.Choice.Pack, tiles.Count, game.Shows(caption)));
        Assert.Equal(2, tiles.Single(tile => tile.star.Color == Theme.Gold).level);

        game.PressBack();
        Assert.True(game.Shows(name) && game.Shows(caption));
        game.PressBack();
        Assert.Equal((PanelManager.MainMenuNode, default), (game.ScreenName, manager.Choice));
    }

    [Fact]
    public void Only_a_finished_pack_gets_the_trophy_and_the_gold_rim_though_its_row_is_recycled()
    {
        using var game = TestGame.Start();
        var manager = TestGame.Manager("Quadrivo");
        foreach (var level in manager.LevelsOf(1).Skip(1).Concat(manager.LevelsOf(2))) manager.levelComplete[level.Key] = true;

        game.OpenMenu("Quadrivo");
        Assert.Equal([2], Rows().Where(row => row.rim.Active).Select(row => row.pack));
        Assert.Equal((true, false), (game.Shows("1"), game.Shows("2")));

        game.ScrollTo("Pack 35");
        Assert.All(Rows(), row => Assert.Equal((false, $"{row.pack}"), (row.rim.Active, row.badge.Node.Find<Label>()!.Text)));

        static IEnumerable<PackRow> Rows() => Scenes.FindAll<PackRow>();
    }

    [Fact]
    public void Lettertwine_shows_its_progress_and_no_themes()
    {
        using var game = TestGame.Start();
        Game07Manager.Instance.AssignLevelComplete("3-4");

        game.OpenMenu("Lettertwine").ScrollTo("Pack 27");

        Assert.Contains("1 / 540", game.VisibleTexts);
        Assert.DoesNotContain("THEMES", game.VisibleTexts);
    }

    [Fact]
    public void The_help_pictures_show_puzzles_of_their_own_and_give_no_level_away()
    {
        using var game = TestGame.Start();
        var database = DatabaseManager.Instance.dbManager;
        var lettertwine = database.Query<Game07DBEntry>("select * from lettertwine");
        string?[] answers =
        [
            .. database.Query<Game05DBEntry>("select * from glossorama").Select(level => level.answer),
            .. database.Query<Game06DBEntry>("select * from quadrivo").Select(level => level.answer),
            .. lettertwine.Select(level => level.link_ans),
        ];

        Assert.DoesNotContain(Game05MenuController.Sample.Answer, answers);
        Assert.DoesNotContain(Game06MenuController.Sample.Answer, answers);
        Assert.DoesNotContain(lettertwine, level => Game07MenuController.Sample.Intersect(level.spell_ans!.Split(' ')).Any());
    }
}
