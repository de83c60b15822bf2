/*
 * Drives the in-game test runner: its pages of buttons, its progress and error consoles, and the
 * achievement, price and routine buttons. xUnit creates a new instance for each test, so the field
 * opens a fresh game on the runner's first page and Dispose closes it. Tests press buttons through
 * the game or write to the runner directly, then read the consoles through Runner and Output.
 */
using Larkspin.Test;
using Pairlane.DevTools;

namespace Pairlane.Tests;

public sealed class TestRunnerTests : IDisposable
{
    readonly TestGame game = TestGame.Start().OpenDebugView().Follow("Test Runner");

    /// <summary>
    /// Looked up anew on each use, so it finds the present runner after it was hidden and reopened;
    /// Single fails if there is none or more than one.
    /// </summary>
    static UnitTestUIController Runner => Scenes.FindAll<UnitTestUIController>().Single();
    static string Output => Runner.output.Text;

    [Fact]
    public void The_pages_go_round_and_still_report_after_the_runner_was_hidden()
    {
        // Going back from the first page wraps round to the last. Further down, Next wraps from
        // the last page to the first, the one with Game01Game.
        game.Click("Previous");
        Assert.IsType<FirebaseFSMContext>(Runner.currentContext);
        Assert.Equal("Unit Test Context: MISC\n\n", Output);

        game.PressBack();
        game.Follow("Test Runner", "History");
        Assert.StartsWith("FirebaseFSM State History:", Output);

        game.Follow("Next", "Game01Game");
        var counts = string.Concat(Enumerable.Range(1, 7).Select(n => $"Game0{n}Manager - 0\n"));
        Assert.Equal($"{counts}\nTotal Games Completed: 0", Output);
    }

    [Fact]
    public void The_progress_console_drops_half_its_limit_after_showing_too_much()
    {
        Runner.textCutoffValue.value = 1000;
        game.Click("Clear");

        // The limit is tested before the new text is added. At 1000 characters nothing is cut, so
        // "b" makes 1001; "c" then finds more than 1000, drops the first 500 and is added, leaving
        // 500 a's and "bc".
        Runner.UpdateProgress(new string('a', 1000));
        Runner.UpdateProgress("b");
        Assert.Equal(1001, Output.Length);
        Runner.UpdateProgress("c");

        Assert.Equal(new string('a', 500) + "bc", Output);
    }

    [Fact]
    public void Errors_replace_the_all_clear_until_the_next_press()
    {
        // The static assertion reaches the open runner without any button, so its complaint is
        // still there for the next press to clear.
        UnitTestContext.AreEqual(1, 2, "one", "two");
        Assert.Equal("Expected:one:1 is NOT equal to Actual:two:2\n", Runner.errorOutput.Text);

        // An empty place does nothing of its own, yet pressing it still clears both consoles.
        game.Click(Runner.UnitTestRow1Image[3].Node);

        Assert.Equal(("", "<NO ERRORS>"), (Output, Runner.errorOutput.Text));
    }

    [Fact]
    public void An_empty_place_is_drawn_like_any_button_in_the_default_colour()
    {
        var empty = Runner.UnitTestRow1Image[3];

        Assert.Equal("", Runner.UnitTestRow1Text[3].Text);
        Assert.Equal((UnitTestExtension.defaultButtonColor, 1f), (empty.Color, empty.Node.Alpha));
    }

    [Fact]
    public void The_achievement_page_earns_shows_and_resets_a_level()
    {
        var enthusiast = Global.AchievementManager.AchievementEnthusiast;
        game.Follow("Next", "Evaluate");
        Assert.DoesNotContain("Achieved:", Output);

        while (Global.CompletedLevels < enthusiast.LevelData[1]) game.Click("Add Level Complete");
        game.Click("Evaluate");
        Assert.StartsWith("Achieved:", Output);
        // Marking the achievement as shown turns both flags false, and resetting that mark turns
        // them true again without any new level. Only Reset Progress takes away the completed
        // levels.
        game.Follow("Shown", "Stats");
        Assert.StartsWith("FirstAchievement: False\nHasAchievement: False\n", Output);
        game.Follow("Reset Shown", "Stats");
        Assert.StartsWith("FirstAchievement: True\nHasAchievement: True\n", Output);

        game.Click("Reset Progress");
        Assert.Equal((0, false), (Global.CompletedLevels, enthusiast.Evaluate()));
    }

    [Fact]
    public void The_longest_list_of_prices_is_kept_whole_and_scrolled_to_its_end()
    {
        game.Follow("Next", "Next", $"{123456.78f}");

        // Each line reads "code - price", so comparing the codes with all keys in order shows that
        // no line was cut from the start.
        var codes = Output.TrimEnd('\n').Split('\n').Select(line => line.Split(" - ")[0]);
        Assert.Equal(CurrencyExtension.GetAllPriceString(1).Keys, codes);
        Assert.Contains("THB - <0E3F>123,456.78", Output);
        Assert.Equal(0, Runner.scroller.NormalizedPosition);
    }

    [Fact]
    public void A_routine_button_goes_on_after_the_press()
    {
        // The button is swapped in the page after its label was drawn, so it's still clicked under
        // the old text; the press runs whatever the page holds at that moment.
        Runner.currentContext.row0Buttons[0] = new SlowButton(Runner.currentContext);

        game.Click("Game01Game");
        Assert.Equal("", Output);
        game.Wait(1);

        Assert.Equal("done", Output);
    }

    public void Dispose() => game.Dispose();

    sealed class SlowButton(UnitTestContext page) : UnitTestButtonRoutine<UnitTestContext>(page)
    {
        public override string name => "Slow";

        public override IEnumerator<Wait> Routine()
        {
            // The press returns at this point, which is why the output is empty until the game has
            // waited a second.
            yield return Wait.Seconds(1);
            UnitTestContext.Log.Progress("done");
        }
    }
}
