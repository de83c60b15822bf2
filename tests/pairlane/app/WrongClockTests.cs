/*
 * Each test does something once under a wrong clock, restarts with the right one and checks the
 * daily or one-time limits. AdjustTime sets the calendar to a given moment and Advance moves it
 * on, both within Restart, so that the game meets the new time as it starts. The dates lie a day
 * ahead, far ahead and, for the one-time tasks, also in the past.
 */
using static Pairlane.App.PanelManager.PanelTypes;

namespace Pairlane.Tests;

/// <summary>A clock that was wrong and was then set right: what was done under it stays done, and nothing is locked.</summary>
public class WrongClockTests
{
    [Theory]
    [InlineData("2026-03-11T12:00:00Z")]
    [InlineData("2027-06-01T12:00:00Z")]
    [InlineData("9999-12-31T00:00:00Z")]
    [InlineData("9999-12-31T23:00:00Z")]
    public void A_spin_made_under_it_leaves_the_next_one_for_the_day_after_the_clock_is_right(string wrong)
    {
        using var game = TestGame.Start();
        // Read before the clock is moved, so that it can be set back to this moment later.
        var right = game.Machine.Calendar.GetUtcNow();

        game.Restart(machine => machine.Calendar.AdjustTime(DateTimeOffset.Parse(wrong)));
        Assert.Equal(DailySpin, game.Panel);
        game.Click("Spin");
        game.WaitUntil(() => game.Player.gems > 0);
        game.DismissPanels();
        // Pausing and resuming has the game handle its times once more while the clock is still
        // wrong.
        game.Pause();
        game.Resume();

        game.Restart(machine => machine.Calendar.AdjustTime(right));
        // The spin was used, so none is due at the right time; a day later there has to be one,
        // even after a date in 9999.
        Assert.Null(game.Panel);
        game.Restart(machine => machine.Calendar.Advance(TimeSpan.FromDays(1)));
        Assert.Equal(DailySpin, game.Panel);
        Assert.DoesNotContain(game.Errors, error => error.Contains("Exception"));
    }

    [Theory]
    [InlineData("2026-03-11T12:00:00Z")]
    [InlineData("9999-12-31T23:00:00Z")]
    [InlineData("2023-01-01T12:00:00Z")] // Before the game's first release, as a dead clock battery leaves it.
    [InlineData("1970-01-01T00:00:00Z")]
    public void The_tasks_done_once_under_it_are_not_done_again(string wrong)
    {
        using var game = TestGame.Start(machine => machine.Calendar.AdjustTime(DateTimeOffset.Parse(wrong)));
        // A choice that a repeated default would overwrite; the segment likewise would probably
        // change if it were drawn again.
        Global.CoreManager.Change(player => player.music = false);
        var segment = game.Player.segmentID;

        // First the clock is put right and then wrong again, so the tasks must stay done after a
        // jump in either direction.
        foreach (var clock in (string[])["2026-03-10T12:00:00Z", wrong])
        {
            game.Restart(machine => machine.Calendar.AdjustTime(DateTimeOffset.Parse(clock)));

            Assert.Equal((false, segment), (game.Player.music, game.Player.segmentID));
            Assert.Null(Global.AudioManager.CurrentPlaylist);
        }
    }

    [Theory]
    [InlineData("2026-03-11T12:00:00Z")]
    [InlineData("9999-12-31T23:00:00Z")]
    public void The_videos_watched_under_it_count_for_the_day_the_clock_is_set_right(string wrong)
    {
        using var game = TestGame.Start(machine =>
            machine.ReplaceAsset("remote-config.json", """{"rewardedOffer": true, "rewardedOffer_maxDaily_gems": 2}"""));
        var right = game.Machine.Calendar.GetUtcNow();
        game.Restart(machine => machine.Calendar.AdjustTime(DateTimeOffset.Parse(wrong)));
        game.DismissPanels().Click("Gems");
        game.Click("Watch Video");
        // Time for the video to end and be counted.
        game.Wait(6);

        game.Restart(machine => machine.Calendar.AdjustTime(right));
        // One of the two daily videos was used under the wrong clock and counts for the right day,
        // leaving 1. A day later both are back.
        Assert.Equal("1 Left Today", VideosLeft());
        game.Restart(machine => machine.Calendar.Advance(TimeSpan.FromDays(1)));
        Assert.Equal("2 Left Today", VideosLeft());

        string VideosLeft()
        {
            game.DismissPanels().Click("Gems");
            // Single fails if the text is missing or shows twice, so the result is the one counter
            // on the screen.
            return game.VisibleTexts.Single(text => text.EndsWith(" Left Today"));
        }
    }
}
