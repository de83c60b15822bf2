/*
 * Plays the real program in its window and checks its picture, sounds, saves, log and exit code.
 * Most tests go through SideBySide, which makes every move in a windowless twin as well and asks
 * the twin where to click. Player state is set through the managers before Open, which restarts
 * the twin and copies its saves to the window's program. To check what that program kept by
 * itself, a test restarts the twin alone and reopens the window without copying.
 */
using Newtonsoft.Json;

namespace Pairlane.Tests;

public sealed class RealWindowTests
{
    [Fact]
    public void The_real_program_is_played_with_mouse_and_keyboard_is_heard_and_keeps_a_won_level()
    {
        using var both = new SideBySide();
        var (window, twin) = (both.Window, both.Twin);
        Global.CoreManager.Change(player => player.music = false);
        both.Open();

        both.Resize(1100, 700);
        both.Click("Achievements");
        both.PressBack();
        both.Resize(540, 960);
        both.Wheel(-10);
        both.Wheel(10);
        both.WinFirstLevel();

        // Holds looks for each sound only after the start of the one before, so this list fixes
        // the order too: the click, then correct1 to correct8 for the eight pairs.
        string[] sounds = ["root_click", .. Enumerable.Range(1, 8).Select(pair => $"game01_correct{pair}")];
        window.WaitUntil(() => window.Sound.Holds(sounds), "the sounds of the level");
        // WinningClicks follows the intended pairs, so no mismatch may sound. This is asked only
        // once the whole level has been recorded.
        Assert.False(window.Sound.Holds(["game01_wrong"]));
        Assert.Equal(0, window.Close());

        // Calling both.Open here would copy the twin's saves over the window's. Restarted
        // separately, the two look alike only if the window's program saved the win itself.
        twin.Restart();
        window.Open();
        window.WaitToLookLike(twin);
        Assert.Contains("1 / 2440", twin.VisibleTexts);
        Assert.Equal(0, window.Close());

        // Music is switched on at zero volume, so the silence below has to cover the music as well
        // as the clicks.
        Global.CoreManager.Change(player => (player.soundPercent, player.music) = (0, true));
        both.MustAgree = true;
        both.Open();
        both.Click("Achievements");
        Assert.Equal(0, window.Close());
        Assert.True(window.Sound.IsSilent);
        Assert.DoesNotContain("Error:", window.Log);
    }

    [Fact]
    public void A_copy_that_cannot_run_says_why_in_a_window_as_well_as_on_its_standard_error()
    {
        using var window = new RealWindow();
        window.Open();

        // The first copy must still be open here, since that is what the second one complains of.
        var (shown, code, error) = window.StartAnother();

        Assert.True(shown);
        Assert.Equal(1, code);
        Assert.Contains("already running", error);
        Assert.Equal(0, window.Close());
    }

    [Theory]
    [InlineData("Yes, please", true)]
    [InlineData("No, thanks", false)]
    public void A_double_click_on_the_panel_of_a_second_win_leaves_the_reminder_question_open_and_a_later_answer_is_kept(
        string answer, bool remind)
    {
        using var both = new SideBySide();
        var (window, twin) = (both.Window, both.Twin);
        // One completed game makes the coming win the second. The setting starts as the opposite
        // of the answer, so "Yes, please" has to turn a saved false into true.
        Global.CoreManager.Change(player => (player.music, player.gamesCompleted, player.reminders) = (false, 1, !remind));
        both.Open();
        both.WinFirstLevel();
        twin.Settle();
        window.WaitForRest();

        // The second click falls on the same pixel 0.45 seconds later, when the question may
        // already have replaced the panel. It must not count as an answer.
        both.DoubleClick("Continue", 0.45);
        Assert.Equal(PanelManager.PanelTypes.Reminder, twin.Panel);
        // The window cannot be asked which panel it shows, so its save has to tell that the
        // question is still unanswered.
        Assert.DoesNotContain("\"didShowLocalRemindersPopup\":true", window.Saved("kCoreModel"));

        Thread.Sleep(1000);
        both.Click(answer);
        window.WaitUntil(() => window.Saved("kCoreModel").Contains("\"didShowLocalRemindersPopup\":true"), "the answer");
        Assert.Equal(0, window.Close());
        Assert.Contains($"\"reminders\":{(remind ? "true" : "false")},", window.Saved("kCoreModel"));

        twin.Restart();
        window.Open();
        window.WaitToLookLike(twin);
        window.WaitForRest();
        // WinFirstLevel switched the comparison off for the shuffled board. With it on again, the
        // text found in the twin below holds for the window too.
        both.MustAgree = true;
        both.Click("Options");
        Assert.True(twin.Shows($"Reminders: {(remind ? "ON" : "OFF")}"));
        Assert.Equal(0, window.Close());
        Assert.DoesNotContain("Error:", window.Log);
    }

    [Fact]
    public void On_a_display_that_asks_for_twice_the_size_a_tap_on_a_list_row_may_wobble_as_far_as_its_density_allows()
    {
        using var both = new SideBySide();
        var (window, twin) = (both.Window, both.Twin);
        Global.CoreManager.Change(player => player.music = false);
        // These are the steps of both.Open without its immediate comparison, which here waits for
        // the Resize. The variable must be set before the window's program starts.
        twin.Restart(window.CopySaves);
        window.Variables["SDL_VIDEO_X11_SCALING_FACTOR"] = "2";
        window.Open();
        both.Resize(540, 960);

        // At twice the usual density a press becomes a drag only after 18 pixels.
        var row = Vector2.Round(twin.PixelOf(twin.Find("Quadrivo")));
        // 14 is under 18 but over its half, 9, so a limit that ignored the density would take this
        // for a drag. The twin gets a plain tap, and the pictures then agree only if the window
        // saw one too.
        window.Drag(row, row + new Vector2(0, 14));
        twin.Tap(row);
        twin.Settle();

        window.WaitToLookLike(twin);
        Assert.Equal(0, window.Close());
    }

    [Fact]
    public void The_previous_versions_numbers_in_the_preferences_file_become_stars()
    {
        using var window = new RealWindow();
        using var machine = new Machine();
        // A key of two numbers gains a leading 1, so 1-5 becomes 1-1-5, while 2-3-40 stays as it
        // is. The 7 pairs of 3-1-1 are too few for a star.
        foreach (var (key, pairs) in new[] { ("1-5", 8), ("11-7", 8), ("2-3-40", 9), ("3-1-1", 7) })
            machine.Preferences[$"{key}correct"] = pairs;
        machine.Preferences["numWins"] = 25;
        window.CopySaves(machine);

        window.Open();
        window.WaitForRest();
        Assert.Equal(0, window.Close());

        var game = JsonConvert.DeserializeObject<Game01Model>(window.Saved(Game01Model.kModelKey))!;
        Assert.Equal(["1-1-5", "1-11-7", "2-3-40"], game.levelComplete.Keys.Order());
        // The old entry is still there after the conversion.
        Assert.Equal("8", window.Saved("1-5correct"));
        Assert.DoesNotContain("Error:", window.Log);
    }

    [Fact]
    public void Each_letter_game_is_won_with_hints_paid_in_gems_and_by_video_and_Lettertwine_resumes_its_second_phase()
    {
        using var both = new SideBySide();
        var (window, twin) = (both.Window, both.Twin);
        Global.CoreManager.Change(player => (player.music, player.gems) = (false, 150));

        // Lettertwine's first level was left after its words were traced, and must open at its link word.
        Game07Manager.Instance.PartialComplete(1, 1);

        // The order matters: the index feeds the expected counts below, and each round goes on
        // from the twin's saves of the round before.
        foreach (var (played, name) in new[] { "Glossorama", "Quadrivo", "Lettertwine" }.Index())
        {
            both.MustAgree = true;
            both.Open();
            while (twin.Panel is not null) both.Click(new[] { "Continue", "Not really", "Not now", "No, thanks" }.First(twin.Shows));
            both.Click(name);
            if (twin.Shows("How to Play")) both.Click("Close");
            both.Click("Pack 1");
            // The rack is shuffled differently in each, but the hints and their prompt stand in the same places.
            both.MustAgree = false;
            both.Click("1", "Remove", "Pay", "Reveal", "Watch Video");
            twin.Wait(Pairlane.Desktop.AdShow.Seconds + 1);
            // The twin skips through the video by its own clock, while the window has to play it.
            // The count goes 1, 2, 3 over the rounds.
            window.WaitUntil(() => window.Saved("kCoreModel").Contains($"\"Reveal\":{played + 1}"), "the video's reward");
            both.Click("Solve", "Pay");

            // Lettertwine's Game07Manager, for example, gives kGame07Model.
            var model = $"k{TestGame.Manager(name).GetType().Name.Replace("Manager", "Model")}";
            window.WaitUntil(() => window.Saved(model).Contains("\"levelComplete\":{\"1-1\":true}"), "the win");
            // The next Open copies the twin's saves, so the twin has to reach its win as well
            // before the round ends.
            twin.WaitUntil(() => twin.Panel is not null);
            Assert.Equal(0, window.Close());
            // Remove and Solve are paid in gems and Reveal by video, which leaves 110, then 70,
            // then 30.
            Assert.Contains($"\"gems\":{150 - 40 * (played + 1)},", window.Saved("kCoreModel"));
        }

        Assert.Contains("\"partialComplete\":{}", window.Saved("kGame07Model"));
        Assert.DoesNotContain("Error:", window.Log);
    }
}
