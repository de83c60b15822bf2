/*
 * Checks achievement levels from their thresholds through to the rows, level-up panels and dot
 * that show them. Tests plant a stored record or a remote configuration in the callback given to
 * Start, Launch or Restart, because the game reads both as it starts. UseHints then raises the
 * count that the Strategist measures, and the results are read from Strategist, the saved
 * preferences or the visible texts. Stored builds the record's text, which serves both as a
 * planted start and as the expected result.
 */
using Larkspin.Achievement;
using PLN.Achievement;

namespace Pairlane.Tests;

public class AchievementTests
{
    /// <summary>
    /// The preference that holds the Strategist's record. The plus sign is how .NET writes a nested
    /// type in a full name.
    /// </summary>
    const string Key = "kPLN.Achievement.AchievementStrategist+Model";

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the manager that Global holds then.
    /// </summary>
    static AchievementStrategist Strategist => Global.AchievementManager.AchievementStrategist;

    [Fact]
    public void The_packaged_thresholds_rise_from_0_and_the_last_enthusiast_level_takes_every_puzzle()
    {
        using var game = TestGame.Start();
        var enthusiast = Global.AchievementManager.AchievementEnthusiast.LevelData;

        // The expected list is a 0 followed by the other thresholds, sorted. Except also drops
        // repeats, so [0, 5, 5] would be compared with [0, 5] and fail: the thresholds must rise
        // strictly, and 0 may stand only at the front.
        Assert.All([enthusiast, Strategist.LevelData], levels => Assert.Equal([0, .. levels[1..].Except([0]).Order()], levels));
        // The part of starString after the slash is the game's total, so a change in the number of
        // puzzles in any game calls for a new last threshold.
        Assert.Equal(MiniGames.All().Sum(manager => int.Parse(manager.starString.Split('/')[1])), enthusiast[^1]);
        Assert.StartsWith("""{"DisplayLevel":1,"Levels":[{"Target":0},{"Target":2},""", (string)game.Machine.Preferences[Key]);
    }

    /// <summary>
    /// With thresholds 0, 5 and 10, 7 hints reach level 2 and the next goal is 10. If level 1 was
    /// shown last, the level-up waits and the record stays at 1. A record of 4, beyond the three
    /// levels there are, comes down to the 2 reached, while a record of 3 stays although 4 hints
    /// reach only level 1. At the top level the goal remains the last threshold, so 12 hints give a
    /// progress of 1.2.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 1, 5, false, 3)]
    [InlineData(7, 1, 2, 10, true, 1)]
    [InlineData(7, 2, 2, 10, false, 2)]
    [InlineData(7, 4, 2, 10, false, 2)]
    [InlineData(12, 2, 3, 10, true, 2)]
    public void The_level_is_the_thresholds_reached_and_waits_while_it_is_above_the_one_shown(
        int hints, int shown, int level, int next, bool waits, int shownAfter)
    {
        using var game = TestGame.Start(machine => machine.Preferences[Key] = Stored(shown, 0, 5, 10));
        UseHints(hints);

        Assert.Equal((waits, level, next), (Strategist.Evaluate(), Strategist.CurrentLevel, Strategist.NextCount));
        Assert.Equal((float)hints / next, Strategist.CurrentProgress);
        Assert.Equal(Stored(shownAfter, 0, 5, 10), game.Machine.Preferences[Key]);
    }

    /// <summary>
    /// Thresholds are replaced by position: an empty list changes nothing, [0, 1] takes the first
    /// two places and leaves the 10, and a list of four adds a level.
    /// </summary>
    [Theory]
    [InlineData("[]", new[] { 0, 5, 10 })]
    [InlineData("[0, 1]", new[] { 0, 1, 10 })]
    [InlineData("[0, 1, 2, 3]", new[] { 0, 1, 2, 3 })]
    public void Remote_thresholds_replace_the_leading_ones_for_good(string remote, int[] expected)
    {
        using var game = TestGame.Start(machine =>
        {
            machine.Preferences[Key] = Stored(1, 0, 5, 10);
            machine.ReplaceAsset("remote-config.json", $$"""{"achievement_strategist_levels": {{remote}}}""");
        });

        // The second start gets an empty remote list, so the expected thresholds can come only
        // from what the first start saved.
        game.Restart(machine => machine.ReplaceAsset("remote-config.json", """{"achievement_strategist_levels": []}"""));

        Assert.Equal(expected, Strategist.LevelData);
    }

    /// <summary>
    /// The packaged file is missing, so the remote list is the only source. Counting stops at the
    /// first threshold not reached: with 3 hints, [0, 9, 2, 1] stays at level 1 with 9 as its goal,
    /// although 2 and 1 are lower than 3. In [-4, 3, 0] all three are reached, which gives level 3
    /// and the last value, 0, as the goal. The level is 1 even when the first threshold, 5, is not
    /// reached.
    /// </summary>
    [Theory]
    [InlineData("[]", "3/0", "LEVEL 1")]
    [InlineData("[5, 10]", "3/10", "LEVEL 1")]
    [InlineData("[0, 9, 2, 1]", "3/9", "LEVEL 1")]
    [InlineData("[-4, 3, 0]", "3/0", "LEVEL 3")]
    public void Missing_or_odd_thresholds_break_no_screen(string remote, string progress, string level)
    {
        using var game = TestGame.Start(machine =>
        {
            machine.ReplaceAsset("Achievement", null);
            machine.ReplaceAsset("remote-config.json", $$"""{"achievement_strategist_levels": {{remote}}}""");
        });
        UseHints(3);
        game.Restart();
        game.DismissPanels().Click("Achievements");

        Assert.True(game.Shows(progress) && game.Shows(level), string.Join(" | ", game.VisibleTexts));
        Assert.Contains(game.Errors, error => error.EndsWith("StreamingAssets/Achievement/Strategist.json not found!"));
        Assert.DoesNotContain(game.Errors, error => error.Contains("Exception"));
    }

    [Fact]
    public void A_count_of_one_is_written_in_the_singular_in_goals_level_ups_and_gifts()
    {
        using var game = TestGame.Start(machine => machine.ReplaceAsset("remote-config.json", """
            {"achievement_enthusiast_levels": [0, 1, 5], "achievement_strategist_levels": [0, 1, 5],
             "bonus": {"data": [{"userId": "ALL", "gems": 1, "expirationDate": "2030-01-01"}]}}
            """));
        Assert.True(game.Shows("Hi! Here is 1 free gem. Cheers!"));
        game.Click("Ok");

        game.Click("Achievements");
        Assert.True(game.Shows("Solve 1 puzzle in any game.") && game.Shows("Use 1 hint in the letter games."));
        game.Click("Back");
        // One solved board meets the enthusiast threshold of 1, so the level-up panel follows the
        // Continue button.
        game.Open("Pairlane").SolveBoard().Click("Continue");

        Assert.True(game.Shows("You solved 1 puzzle!"), string.Join(" | ", game.VisibleTexts));
    }

    [Fact]
    public void A_large_count_is_written_whole_in_level_ups_and_gifts_and_short_only_in_the_rows()
    {
        using var game = TestGame.Launch(machine =>
        {
            // Exactly the second threshold, so a level-up is already due at the first start.
            machine.Preferences["kCoreModel"] = """{"hintsUsed":{"Solve":12345}}""";
            machine.ReplaceAsset("remote-config.json", """
                {"achievement_strategist_levels": [0, 12345, 100000],
                 "bonus": {"data": [{"userId": "ALL", "gems": 12345, "expirationDate": "2030-01-01"}]}}
                """);
            var cookie = Path.Combine(machine.DataFolder, "instant-cookie.json");
            File.WriteAllText(cookie, """{"didPlayInstant": true, "gems": 12345}""");
        });
        Assert.Equal("You earned 12345 Gems for playing our Instant Game!", Alert.Current?.Message);
        game.PressBack();
        game.Click("Continue");
        Assert.True(game.Shows("Hi! Here are 12345 free gems. Ads have been disabled. Cheers!"));
        game.Click("Ok");
        Assert.True(game.Shows("You used 12345 hints!"));

        game.DismissPanels().Click("Achievements");

        // The row rounds 12345 to 12.35k, where the level-up panel above wrote every digit.
        Assert.True(game.Shows("Use 100k hints in the letter games.") && game.Shows("12.35k/100k"));
    }

    [Fact]
    public void A_level_up_rolls_from_the_level_shown_last_is_reported_once_and_ends_in_fireworks()
    {
        // Level 2 was shown last, and 11 hints pass the thresholds 5 and 10, so the roll skips
        // over level 3 to 4. The panel names the threshold reached, 10, and not the 11 hints used.
        using var game = TestGame.Start(machine => machine.Preferences[Key] = Stored(2, 0, 2, 5, 10, 20));
        var reports = new Reports(game);
        UseHints(11);

        game.Pause();
        game.Resume();
        game.Wait(0.4);
        Assert.Equal(["LEVEL UP!", "LEVEL", "2", "Strategist", "You used 10 hints!", "Continue"], game.VisibleTexts);
        // The record already says 4 while the reel still reads 2, so closing the game in the
        // middle of the roll would not bring the same level-up back.
        Assert.Equal(Stored(4, 0, 2, 5, 10, 20), game.Machine.Preferences[Key]);

        game.Wait(0.7);
        Assert.True(game.Shows("4"));
        Assert.DoesNotContain(game.PlayedSounds, sound => sound.StartsWith("fireworks"));
        game.Wait(1);
        Assert.Contains(game.PlayedSounds, sound => sound.StartsWith("fireworks"));

        // A further call for a level already shown must not add a second report.
        Strategist.Shown();
        Assert.Equal(["4"], reports.Of(AnalyticsEvent.Achievement_Strategist));
    }

    /// <summary>
    /// A new array holds only zeros, so with no hints used every level counts as reached and the
    /// top level equals the array's length. A start below 1 is raised to 1, and a start too far
    /// back is moved up: for level 5000 the reel begins at 4900 and so holds about a hundred
    /// digits, not five thousand.
    /// </summary>
    [Theory]
    [InlineData(-5000, 3, 1, 3)]
    [InlineData(1, 5000, 4900, 5000)]
    public void A_roll_stays_short_whatever_a_damaged_record_says(int shown, int reached, int first, int last)
    {
        using var game = TestGame.Start();

        game.Restart(machine => machine.Preferences[Key] = Stored(shown, new int[reached]));

        var reel = Scenes.FindAll<DigitController>();
        Assert.Equal(($"{first}", $"{last}"), (reel[0].digitText.Text, reel[^1].digitText.Text));
    }

    [Fact]
    public void The_dot_shows_until_the_first_visit_and_the_list_follows_the_counts()
    {
        using var game = TestGame.Start();
        Assert.True(DotShows());

        game.Click("Achievements");
        UseHints(1);
        UIManager.UpdateUI();
        Assert.True(game.Shows("1/2") && game.Shows("Use 2 hints in the letter games."));
        // Two bars, one for each achievement: no puzzle solved gives 0, and 1 hint of the 2 needed
        // gives 0.5.
        Assert.Equal([0, 0.5f], Scenes.FindAll<Slider>().Select(bar => bar.Value));

        game.PressBack();
        Assert.False(DotShows());
        game.Restart();
        Assert.False(DotShows());

        // The second hint meets the packaged target of 2, and the new level brings the dot back.
        UseHints(1);
        game.Restart();
        game.DismissPanels();
        Assert.True(DotShows());

        bool DotShows() => Scenes.FindAll<AchievementDotController>().Single().Node.Find<Image>() is not null;
    }

    /// <summary>
    /// Tests compare this text with the saved preference character by character, so the names and
    /// order of the properties must match those the game writes.
    /// </summary>
    static string Stored(int displayLevel, params int[] targets) =>
        Newtonsoft.Json.JsonConvert.SerializeObject(new { DisplayLevel = displayLevel, Levels = targets.ToLevels() });

    static void UseHints(int count)
    {
        while (count-- > 0) Global.CoreManager.LogHintUsed(HintType.Reveal, GameType.Game05);
    }
}
