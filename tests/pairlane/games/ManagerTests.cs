/*
 * Checks how the game managers record wins, count progress and pick the next level. Progress is a
 * map from level keys to booleans, kept in the preferences under "k", the game type and "Model";
 * keys read mega-pack-level in Pairlane and pack-level in the other games. Some tests seed that
 * text or the puzzle database before the game starts, others change the managers live and then
 * read the stored text through Stored. CompletePacks marks whole packs for the queries that look
 * for the first unplayed level.
 */
using Newtonsoft.Json;
using SQLite;

namespace Pairlane.Tests;

public class ManagerTests
{
    /// <summary>
    /// The length of the pack decides, not a fixed number: level 40 ends pack 16 of Glossorama, but
    /// pack 17 goes on to 50. The end of a pack leads to the menu even when another pack follows.
    /// </summary>
    [Theory]
    [InlineData("Pairlane", 2, 7, 39, false)]
    [InlineData("Pairlane", 2, 7, 40, true)]
    [InlineData("Pairlane Themes", 0, 12, 20, true)]
    [InlineData("Pairlane Seasons", 0, 1, 20, false)]
    [InlineData("Pairlane Seasons", 0, 1, 30, true)]
    [InlineData("Chainwise", 0, 3, 50, true)]
    [InlineData("Glossorama", 0, 16, 40, true)]
    [InlineData("Glossorama", 0, 17, 40, false)]
    [InlineData("Glossorama", 0, 17, 50, true)]
    [InlineData("Quadrivo", 0, 40, 40, true)]
    [InlineData("Quadrivo", 0, 41, 40, false)]
    [InlineData("Lettertwine", 0, 27, 19, false)]
    [InlineData("Lettertwine", 0, 27, 20, true)]
    public void A_win_leads_to_the_next_level_or_from_the_last_to_the_menu(string name, int mega, int pack, int level, bool last)
    {
        using var game = TestGame.Start();
        var manager = TestGame.Manager(name);
        var won = manager.Choice = new LevelId(pack, level, mega);
        Signal? latest = null;
        // Keeps the first signal that is not about a panel: a panel signal assigns null and leaves
        // the slot open, and once it is filled, later signals are ignored.
        Flow.Signalled += signal => latest ??= signal.Category == Signals.PanelCategory ? null : signal;

        manager.CompleteLevel(won);
        game.Settle();
        // Nothing may navigate while the win panels are up; the move comes after they are
        // dismissed.
        Assert.Null(latest);
        game.DismissPanels();

        Assert.Equal(last ? Signals.Menu(manager.gameType) : Signals.Board(manager.gameType), latest);
        // A win at 2-7-39 moves the choice to 2-7-40, while a win at 2-7-40 leaves it where it
        // was.
        Assert.Equal(last ? won : won with { Level = level + 1 }, manager.Choice);
    }

    [Fact]
    public void A_level_won_twice_is_stored_once_and_counted_as_two_games()
    {
        using var game = TestGame.Start();
        Game01Manager.Instance.CompleteLevel(mega: 1, pack: 1, level: 11);
        Game01Manager.Instance.CompleteLevel(mega: 1, pack: 1, level: 11);

        Assert.Equal("""{"didShowHelp":false,"levelComplete":{"1-1-11":true},"warningTotal":0}""", Stored(game, "kGame01Model"));
        Assert.Equal(2, game.Player.gamesCompleted);
        // The separators keep 1-1-11 and 1-11-1 apart; with the numbers merely joined, both would
        // read 1111.
        Assert.False(Game01Manager.Instance.IsLevelComplete(mega: 1, pack: 11, level: 1));
    }

    [Fact]
    public void A_stored_record_is_read_leniently_and_changes_only_when_it_is_saved()
    {
        // Leaves out didShowHelp and carries packUnlock, neither of which may stop the reading.
        // The false entry for 1-2 must not count as a win.
        const string Record = """{"levelComplete":{"1-1":true,"1-2":false},"packUnlock":{"1":true},"warningTotal":2}""";
        using var game = TestGame.Start(machine => machine.Preferences["kGame02Model"] = Record);
        var themes = Game02Manager.Instance;

        Assert.Equal((true, false, 2), (themes.IsLevelComplete(1, 1), themes.IsLevelComplete(1, 2), themes.model.warningTotal));
        Assert.Equal("1 / 240", themes.starString);

        themes.ResetLevels();
        themes.AssignLevelComplete("3-12");
        // Resetting and assigning change the map in memory; the stored text stays as it was until
        // Save.
        Assert.Equal(Record, Stored(game, "kGame02Model"));
        themes.Save();
        Assert.Contains("""{"3-12":true}""", Stored(game, "kGame02Model"));
    }

    /// <summary>
    /// The made-up keys miss narrowly: one level or pack too far, a zero, a leading zero, or too
    /// many or too few parts. The generated ones start at "100-1-1" and add bulk to the record.
    /// </summary>
    [Theory]
    [InlineData(GameType.Game01, "1-11-40", "1-1-1", "1-12-1 1-11-41 7-1-1 0-1-1 01-1-1 1-1 1-1-1-1 x", 20_000)]
    [InlineData(GameType.Game02, "12-20", "1-1", "12-21 13-1 0-0 1-1-1 01-1 -1-1", 0)]
    [InlineData(GameType.Game03, "4-30", "1-1", "4-31 5-1 1-1-1", 0)]
    [InlineData(GameType.Game04, "12-50", "1-1", "12-51 13-1", 0)]
    [InlineData(GameType.Game05, "17-50", "1-1", "16-41 20-51 21-1", 0)]
    [InlineData(GameType.Game06, "46-50", "1-1", "40-41 47-1", 0)]
    [InlineData(GameType.Game07, "27-20", "1-1", "27-21 28-1 40-20", 1000)]
    public void Only_the_won_levels_that_the_game_has_are_counted_and_the_others_are_kept(
        GameType type, string won, string lost, string madeUp, int generated)
    {
        var keys = madeUp.Split(' ').Concat(Enumerable.Range(100, generated).Select(number => $"{number}-1-1"));
        // ToDictionary throws on a repeated key, so the made-up keys of a case must all differ.
        // The won and lost keys are set afterwards.
        var record = keys.ToDictionary(key => key, _ => true);
        (record[won], record[lost]) = (true, false);
        var key = $"k{type}Model";
        var stored = JsonConvert.SerializeObject(new { levelComplete = record });
        using var game = TestGame.Start(machine => machine.Preferences[key] = stored);
        var manager = MiniGames.All().Single(manager => manager.gameType == type);
        var progress = $"1 / {manager.LevelKeys.Count()}";

        Assert.Equal(progress, manager.starString);
        game.ScrollTo(progress);
        Assert.True(game.Shows(progress));
        // The total and the achievement counter must agree with the menu on one win, however many
        // made-up keys are stored.
        Assert.Equal((1, 1), (Global.CompletedLevels, Global.AchievementManager.AchievementEnthusiast.GetCurrentCount()));
        Assert.False(Global.AchievementManager.HasAchievements);
        manager.Save();
        // Game01Model serves for every game here because only levelComplete is compared. The
        // made-up and false entries must survive the save, although they are not counted.
        Assert.Equal(record, JsonConvert.DeserializeObject<Game01Model>(Stored(game, key))!.levelComplete);
    }

    [Fact]
    public void The_count_follows_every_change_of_the_saved_map()
    {
        using var game = TestGame.Start();
        var themes = Game02Manager.Instance;
        List<string> shown = [];
        // Edits the live map directly, then notes the game's own progress and the overall count,
        // so a count kept from before the edit would show up.
        void Change(Action<Dictionary<string, bool>> change)
        {
            change(themes.levelComplete);
            shown.Add($"{themes.starString} {Global.CompletedLevels}");
        }

        Change(won => (won["1-1"], won["1-2"]) = (true, true));
        Change(won => won["1-1"] = false);
        // The map keeps two entries in this step and in the next, so its size alone cannot reveal
        // that the count went from 1 to 0 and back to 1.
        Change(won =>
        {
            won.Remove("1-2");
            won["x-1"] = true;
        });
        Change(won =>
        {
            won.Remove("x-1");
            won["12-20"] = true;
        });
        Change(won => won.Clear());

        Assert.Equal(["2 / 240 2", "1 / 240 1", "0 / 240 0", "1 / 240 1", "0 / 240 0"], shown);
    }

    /// <summary>
    /// Three levels are marked as won but one has no row, so two count, and the total drops by one
    /// as well: 240 becomes 239.
    /// </summary>
    [Theory]
    [InlineData("themes", "pack = 3 and level = 7", GameType.Game02, "3-6 3-7 3-8", "2 / 239")]
    [InlineData("pln", "mega = 2 and pack = 1 and level = 1", GameType.Game01, "2-1-1 2-1-2 6-10-40", "2 / 2439")]
    public void A_level_that_the_content_lacks_is_not_counted(
        string table, string gap, GameType type, string won, string progress)
    {
        using var game = TestGame.Start(machine =>
        {
            // File.Copy throws when its target exists, so the path must be free before the copy.
            // The row is then deleted from the copy and not from the repository's database.
            machine.ReplaceAsset("puzzles.db", null);
            var copy = Path.Combine(machine.AssetFolder, "puzzles.db");
            File.Copy(Path.Combine(Machine.RepositoryRoot, "assets", "puzzles.db"), copy);
            // The using block closes the connection, and with it the file, before the game starts.
            using (var database = new SQLiteConnection(copy)) database.Execute($"delete from {table} where {gap}");
            machine.Preferences[$"k{type}Model"] =
                JsonConvert.SerializeObject(new { levelComplete = won.Split(' ').ToDictionary(key => key, _ => true) });
        });

        Assert.Equal(progress, MiniGames.All().Single(manager => manager.gameType == type).starString);
    }

    [Fact]
    public void The_progress_queries_of_Pairlane_cover_its_six_megas_and_all_their_packs()
    {
        using var game = TestGame.Start();
        var pairlane = Game01Manager.Instance;
        void Complete(int mega, int packs) => CompletePacks(pairlane, packs, mega);

        // Ten packs would finish any other mega, but the first has eleven, so it must still count
        // as open.
        Complete(mega: 1, packs: 10);
        pairlane.AssignLevelComplete("1-11-1");
        Assert.False(pairlane.IsMegaComplete(1));
        Assert.Equal((1, 11), (pairlane.GetFirstUnplayedMega(), pairlane.GetFirstUnplayedPack(1)));
        Assert.Equal((true, 2), (pairlane.IsPackComplete(1, 10), pairlane.GetFirstUnplayedLevel(1, 11)));

        Complete(mega: 1, packs: 11);
        Complete(mega: 2, packs: 9);
        Assert.True(pairlane.IsMegaComplete(1));
        // Mega 2 has nine packs done, so the search passes over them and stops at pack 10.
        Assert.Equal((2, 10), (pairlane.GetFirstUnplayedMega(), pairlane.GetFirstUnplayedPack(2)));

        for (var mega = 2; mega <= 6; mega++) Complete(mega, packs: 10);
        // The queries return -1 when nothing is left to play.
        Assert.Equal((-1, -1), (pairlane.GetFirstUnplayedMega(), pairlane.GetFirstUnplayedPack(6)));
        // 11 packs in the first mega and 10 in each of the other five make 61 packs of 40 levels,
        // or 2440.
        Assert.Equal("2440 / 2440", pairlane.starString);
    }

    [Fact]
    public void The_progress_queries_of_the_other_games_know_how_long_each_pack_is()
    {
        using var game = TestGame.Start();
        var (seasons, glossorama) = (Game03Manager.Instance, Game05Manager.Instance);

        CompletePacks(seasons, 4);
        Assert.Equal(-1, seasons.GetFirstUnplayedPack());
        seasons.levelComplete.Remove("4-30");
        Assert.Equal((4, 30), (seasons.GetFirstUnplayedPack(), seasons.GetFirstUnplayedLevel(4)));

        CompletePacks(glossorama, 17);
        glossorama.levelComplete.Remove("17-50");
        // Pack 17 is the first with 50 levels. If it were taken to have 40, the missing level 50
        // would be overlooked and the search would run on to pack 18.
        Assert.Equal((17, 50), (glossorama.GetFirstUnplayedPack(), glossorama.GetFirstUnplayedLevel(17)));
    }

    [Fact]
    public void A_half_done_Lettertwine_level_is_remembered_until_it_is_won_or_progress_is_reset()
    {
        using var game = TestGame.Start();
        // Two levels are left half done, so that winning one can be seen to clear its own mark and
        // not the other.
        Game07Manager.Instance.PartialComplete(2, 6);
        Game07Manager.Instance.PartialComplete(2, 7);
        game.Restart();
        var lettertwine = Game07Manager.Instance;
        Assert.True(lettertwine.IsPartialComplete(2, 6));

        lettertwine.CompleteLevel(2, 6);
        Assert.Equal("""{"didShowHelp":false,"levelComplete":{"2-6":true},"partialComplete":{"2-7":true},"warningTotal":0}""",
            Stored(game, "kGame07Model"));

        Global.CoreManager.ResetLevels();
        // The line breaks next to the triple quotes are not part of a raw string, so this looks
        // for a single-line fragment. No Save is called here: the reset through CoreManager stores
        // its result itself.
        Assert.Contains("""
            "levelComplete":{},"partialComplete":{}
            """, Stored(game, "kGame07Model"));
    }

    [Fact]
    public void The_rows_of_the_letter_games_are_read_and_parsed()
    {
        using var game = TestGame.Start();
        foreach (var manager in MiniGames.All()) manager.Choice = new(Pack: 1, Level: 2);
        var (riddle, clues) = (Game05Manager.Instance.GetCurrentLevel(), Game06Manager.Instance.GetCurrentLevel());
        var twine = new Game07LevelData(Game07Manager.Instance.GetCurrentLevel());

        // The parsed tiles, read in order, must spell the answer again, which shows that no letter
        // was lost or moved.
        Assert.Equal(riddle.answer, string.Concat(new Game05LevelData(riddle).data.Values.Select(tile => tile.letter)));
        Assert.Equal((2, clues.hint4), (new Game06LevelData(clues).level, new Game06LevelData(clues).hint4));
        Assert.Equal(twine.size * twine.size, twine.letter_order.Length);
        Assert.Equal(Game07Manager.Instance.GetCurrentLevel().spell_ans, string.Join(' ', twine.spell_ans));
        Assert.Throws<FormatException>(() => new Game05LevelData(new() { answer = "", hint = "Nothing at all" }));
    }

    /// <summary>
    /// Marks packs 1 to the given number as won, taking each pack's length from LevelsOf. The mega
    /// stays 0 for games without megas.
    /// </summary>
    static void CompletePacks(IMiniGame manager, int packs, int mega = 0)
    {
        foreach (var id in Enumerable.Range(1, packs).SelectMany(pack => manager.LevelsOf(pack, mega)))
            manager.AssignLevelComplete(id.Key);
    }

    static string Stored(TestGame game, string key) => (string)game.Machine.Preferences[key];
}
