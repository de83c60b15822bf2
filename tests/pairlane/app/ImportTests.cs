/*
 * Checks what a start takes over from outside the current save: level results and counters under
 * older preference keys, and the cookie file of the Instant Game. Each test plants its data
 * through the callback of Start, Launch or Restart, so that the starting game finds it. A further
 * restart then shows whether the import or the bonus happens a second time.
 */
namespace Pairlane.Tests;

public class ImportTests
{
    const string Played = """{"didPlayInstant": true, "firstGame": 2, "gamesPlayed": {"Game03": 4}, "gems": 50}""";
    const string Announcement = "You earned 50 Gems for playing our Instant Game!";

    [Fact]
    public void The_previous_versions_finished_levels_become_stars_once()
    {
        using var game = TestGame.Start(machine =>
        {
            // Of these, 1-5 becomes 1-1-5, 11-7 becomes 1-11-7 and 6-10-40 stays as it is. The
            // other three, 1-1-2, 2-11-1 and 1-41, must be ignored although their value is 8 too.
            foreach (var key in new[] { "1-5", "11-7", "6-10-40", "1-1-2", "2-11-1", "1-41" })
                machine.Preferences[$"{key}correct"] = 8;
            (machine.Preferences["2-3-40correct"], machine.Preferences["3-1-1correct"]) = (9, 7);
            (machine.Preferences["numWins"], machine.Preferences["disableLastPairNotice"]) = (25, 2);
        });
        Assert.True(game.Shows("4 / 2440"));

        // New old-style values on the second start must change nothing: the wins stay at 25 and
        // 1-6 gains no star.
        game.Restart(machine => (machine.Preferences["numWins"], machine.Preferences["1-6correct"]) = (99, 8));

        Assert.Equal(["1-1-5", "1-11-7", "2-3-40", "6-10-40"], Game01Manager.Instance.levelComplete.Keys);
        Assert.Equal((25, 2), (game.Player.gamesCompleted, Game01Manager.Instance.warningTotal));
        // The import only reads, so the old entry is still there afterwards.
        Assert.Equal(8, game.Machine.Preferences["1-5correct"]);
    }

    [Fact]
    public void Imported_stars_bring_their_level_up_right_after_the_introduction()
    {
        using var game = TestGame.Launch(machine =>
        {
            // Twelve stars pass the mark of ten, so the level-up is due without any puzzle being
            // solved in this run.
            for (var level = 1; level <= 12; level++) machine.Preferences[$"1-{level}correct"] = 8;
        });

        game.Click("Continue");

        Assert.True(game.Shows("You solved 10 puzzles!"));
        Assert.Equal(PanelManager.MainMenuNode, game.DismissPanels().ScreenName);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    [InlineData("closing the game")]
    public void The_instant_bonus_is_paid_once_however_its_alert_goes(string way)
    {
        using var game = TestGame.Launch(machine => LeaveCookie(machine, Played));
        // The alert comes before the payment: the gems are still 0 while it shows.
        Assert.Equal((Announcement, 0), (Alert.Current?.Message, game.Player.gems));

        if (way == "button") game.Click("Claim Bonus");
        else if (way == "back key") game.PressBack();
        else game.Restart();
        Assert.Equal(50, game.Player.gems);

        game.Restart();
        Assert.Equal((null, 50), (Alert.Current, game.Player.gems));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"didPlayInstant": tr""")]
    [InlineData("""{"didPlayInstant": false, "gems": 50}""")]
    public void Any_other_first_cookie_gives_nothing_and_ends_the_offer(string cookie)
    {
        using var game = TestGame.Start(machine => LeaveCookie(machine, cookie));

        // The first cookie, even an empty or broken one, uses up the offer, so this valid one
        // comes too late.
        game.Restart(machine => LeaveCookie(machine, Played));

        Assert.Equal((null, 0), (Alert.Current, game.Player.gems));
        Assert.Empty(game.Errors);
    }

    static void LeaveCookie(Machine machine, string cookie) =>
        File.WriteAllText(Path.Combine(machine.DataFolder, "instant-cookie.json"), cookie);
}
