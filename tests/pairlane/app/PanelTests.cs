/*
 * Tests the panels and alerts that appear between screens: their order, what they pay or store,
 * and how they stand up to hasty input. Panels arise from real wins and restarts, or are queued
 * directly with Show. Much of the code depends on time: Tap only presses and leaves the waiting to
 * the test, while QuickClicks repeats a tap on one fixed pixel and then lets the game settle. The
 * table of buttons feeds one theory that clicks each of them twice at several intervals.
 */
using static Pairlane.App.PanelManager.PanelTypes;

namespace Pairlane.Tests;

public class PanelTests
{
    [Fact]
    public void The_achievements_are_introduced_once_and_the_back_key_does_not_skip_a_panel()
    {
        using var game = TestGame.Launch();
        // The back key has to leave the introduction standing; only Continue closes it.
        game.PressBack();
        Assert.Equal(MigrateAchievements, game.Panel);

        game.Click("Continue");
        Assert.Equal(PanelManager.MainMenuNode, game.ScreenName);
        game.Restart();

        Assert.Null(game.Panel);
    }

    [Fact]
    public void The_reminder_question_follows_the_second_win_only_and_the_continuation_waits_for_it()
    {
        using var game = TestGame.Start();
        var continued = 0;
        // Completes a game without a board and counts the continuation, which runs once the panels
        // of that win are done with.
        void Win()
        {
            Global.CoreManager.GameCompleted(GameType.Game02, () => continued++);
            game.Settle();
            game.Click("Continue");
        }

        Win();
        Win();
        // The second win is complete, but its continuation is held back by the question, so the
        // count is still 1. The answer releases it, and the third win brings the count to 3
        // without asking again.
        Assert.Equal((Reminder, 1), (game.Panel, continued));
        game.Click("Yes, please");
        Win();

        Assert.Equal((null, 3), (game.Panel, continued));
        Assert.True(game.Player.didShowRegisterNotificationsPopup);
    }

    [Theory]
    [InlineData("Yes, please", true)]
    [InlineData("No, thanks", false)]
    public void The_answer_to_the_reminder_question_is_the_reminders_option_after_a_restart(string answer, bool remind)
    {
        using var game = TestGame.Start();
        // The option was switched the other way before the question, so that only the answer can set it.
        Global.CoreManager.Change(player => player.reminders = !remind);
        // Continue leads straight to the next board, so the second win that brings up the question
        // can follow at once.
        game.Open("Pairlane").SolveBoard().Click("Continue");
        game.SolveBoard().Click("Continue");

        game.Click(answer);
        Assert.Equal((null, remind, true), (game.Panel, game.Player.didShowRegisterNotificationsPopup,
            game.Player.didShowLocalRemindersPopup));
        game.Restart();
        game.Click("Options");

        Assert.True(game.Shows($"Reminders: {(remind ? "ON" : "OFF")}"));
        Assert.Equal(remind, game.Player.reminders);
    }

    [Fact]
    public void Loving_the_game_brings_the_reward_and_then_the_prompt_ahead_of_the_queue()
    {
        using var game = TestGame.Start(machine => machine.Settings["ReviewUrl"] = "https://example.org/review");
        // RatingLove is queued twice on purpose: once it has been answered, the second copy must
        // not come up behind the reminder.
        Show(game, RatingLove, Reminder, RatingLove);

        // Tapped, not clicked, because the following waits measure the animation from this moment.
        game.Tap(game.Find("I love it!"));
        game.Wait(2.3);
        // At 2.3 seconds the reward panel is up but has neither paid nor offered Continue; by 2.8
        // seconds the 100 gems are there.
        Assert.Equal((RatingReward, 0, false), (game.Panel, game.Player.gems, game.Shows("Continue")));
        game.Wait(0.5);
        Assert.Equal(100, game.Player.gems);
        // Only one text made of digits may show, so the counter must have reached its end value
        // with no second number beside it.
        Assert.Equal(["100"], game.VisibleTexts.Where(text => text.All(char.IsDigit)));

        game.Settle();
        game.Click("Continue");
        game.Click("Sure!");
        game.Wait(1.5);
        // The prompt has jumped ahead of the reminder, which was queued earlier and gets its turn
        // only now.
        Assert.Equal(Reminder, game.Panel);
        Assert.Equal(["https://example.org/review"], game.Machine.OpenedUrls);
        Assert.True(game.Player.didShowRatingPopup);

        game.Click("No, thanks");
        Assert.Null(game.Panel);
    }

    [Fact]
    public void Without_a_review_address_the_prompt_is_skipped_and_the_love_question_is_never_asked_again()
    {
        using var game = TestGame.Start();
        Show(game, RatingLove, Reminder);

        game.Click("I love it!");
        game.Wait(3);
        game.Click("Continue");

        // With no address set, Continue goes from the reward straight to the reminder. The rating
        // still counts as shown, which keeps the question from returning.
        Assert.Equal((Reminder, 100, true), (game.Panel, game.Player.gems, game.Player.didShowRatingPopup));
        game.Click("No, thanks");
        Assert.Null(game.Panel);
    }

    [Fact]
    public void A_double_click_on_Continue_after_the_second_win_leaves_the_reminder_question_unanswered()
    {
        using var game = TestGame.Start();
        game.Open("Pairlane").SolveBoard().Click("Continue");
        game.SolveBoard();

        QuickClicks(game, "Continue", count: 2, seconds: 0.45);

        // The second click lands after the question has come up and must not answer it. The answer
        // below then shows that the question still works.
        Assert.Equal((Reminder, false), (game.Panel, game.Player.didShowLocalRemindersPopup));
        game.Click("Yes, please");
        Assert.True(game.Player.reminders);
    }

    [Fact]
    public void Quick_clicks_on_the_spin_s_Continue_stop_at_the_main_menu()
    {
        using var game = TestGame.Start();
        // A day later the spin is due again, so this start opens with it.
        game.Restart(machine => machine.Calendar.Advance(TimeSpan.FromDays(1)));
        game.Click("Spin");
        game.WaitUntil(() => game.Shows("Continue"));

        QuickClicks(game, "Continue", count: 3, seconds: 0.2);

        Assert.Equal((null, PanelManager.MainMenuNode), (game.Panel, game.ScreenName));
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(0.4)]
    [InlineData(0.5)]
    public void A_player_who_keeps_clicking_Back_on_a_screen_that_just_opened_is_taken_back_at_the_end_of_the_quiet_time(
        double every)
    {
        using var game = TestGame.Start();
        game.Tap(game.Find("Options"));
        game.WaitUntil(() => game.ScreenName == "Options View");
        // The pixel is kept, because the taps have to go on hitting the same place while the
        // screen refuses them.
        var back = game.PixelOf(game.Find("Back"));

        // Counts the seconds from the opening of the screen to the current tap, beginning with a
        // first tap at 0.3.
        var clicked = 0.3;
        for (game.Wait(clicked); clicked < 3; clicked += every)
        {
            game.Tap(back);
            game.Step();
            if (game.ScreenName != "Options View") break;
            // One frame has already passed in the step above, so it is taken off to keep the taps
            // exactly the chosen interval apart.
            game.Wait(every - TestRun.FrameSeconds);
        }

        Assert.Equal(PanelManager.MainMenuNode, game.ScreenName);
        // Not before the quiet time is over, give or take a frame, and not much later. With an
        // interval of 0.5 the taps fall at 0.3, 0.8 and 1.3, so the one at 0.8 has to work.
        Assert.InRange(clicked, Input.QuietSeconds - TestRun.FrameSeconds, 1.2);
    }

    [Fact]
    public void A_double_click_on_a_question_s_yes_leaves_the_alert_after_it_on_the_screen()
    {
        using var game = TestGame.Start().Follow("Options", "Reset Progress");

        QuickClicks(game, "Yes, Reset", count: 2, seconds: 0.45);

        Assert.Equal("Your progress has been reset. Have fun!", Alert.Current?.Message);
    }

    [Fact]
    public void A_double_back_key_on_a_started_level_leaves_the_question_to_quit_on_the_screen()
    {
        using var game = TestGame.Start().Open("Pairlane").MakePairs(1);

        // Sent straight to the input so that only 0.1 seconds lie between the two presses. The
        // first raises the question, and the second must not dismiss it.
        game.Run.Input.ReleaseBackKey();
        game.Wait(0.1);
        game.PressBack();

        Assert.Equal(("Game01 Board", "Yes, Quit"), (game.ScreenName, Alert.Current?.Positive.Text));
    }

    /// <summary>
    /// For each button: how to bring it on the screen, which pixel to click, and how to tell that a
    /// second click was taken by whatever appeared or lay beneath. IsTaken has to be false as soon
    /// as Open returns. A new entry is picked up by the theory without further changes.
    /// </summary>
    static readonly Dictionary<string, (Func<TestGame> Open, Func<TestGame, Vector2> Where, Func<TestGame, bool> IsTaken)>
        buttons = new()
        {
            ["Continue on the panel of a second win"] = (() =>
            {
                var game = TestGame.Start();
                game.Open("Pairlane").SolveBoard().Click("Continue");
                return game.SolveBoard();
            }, At("Continue"), game => game.Player.didShowLocalRemindersPopup),
            ["Continue on the spin"] = (() =>
            {
                var game = TestGame.Start();
                game.Restart(machine => machine.Calendar.Advance(TimeSpan.FromDays(1)));
                game.Click("Spin");
                game.WaitUntil(() => game.Shows("Continue"));
                game.Settle();
                return game;
            }, At("Continue"), game => game.Panel is null && game.ScreenName != PanelManager.MainMenuNode),
            ["Ok on a gift"] = (() =>
            {
                var game = TestGame.Start();
                // The gift is addressed to all users and expires in 2030, so the restarted game
                // presents it at once.
                game.Restart(machine => machine.ReplaceAsset("remote-config.json",
                    """{"bonus": {"data": [{"userId": "ALL", "gems": 20, "expirationDate": "2030-01-01"}]}}"""));
                return game;
            }, At("Ok"), game => game.ScreenName != PanelManager.MainMenuNode),
            ["Close on the help over a pack list"] = (() => TestGame.Start().Follow("Glossorama"), At("Close"),
            game => !game.Shows("Choose a pack")),
            ["Yes on the question to reset"] = (() => TestGame.Start().Follow("Options", "Reset Progress"), At("Yes, Reset"),
            game => Alert.Current is null),
            ["No on the question to reset"] = (() => TestGame.Start().Follow("Options", "Reset Progress"),
            // The upper edge of the button, which lies over the first link.
            game => game.PixelOf(game.Find("No, Cancel")) - new Vector2(0, 20),
            game => game.Machine.OpenedUrls.Count > 0 || game.ScreenName != "Options View"),
            ["No on a board's question to quit"] = (() =>
            {
                var game = TestGame.Start().Open("Pairlane").MakePairs(1);
                // The started level makes the back key ask first; its No button lies over the word
                // tiles that a stray click would select.
                game.PressBack();
                return game;
            }, At("No, Cancel"), game => game.WordTiles.Any(tile => tile.selected)),
            ["Next on the first page of a board's rules"] = (() => TestGame.Start().Open("Pairlane").Follow("Rules"), At("Next"),
            game => Scenes.FindAll<Tutorial>().Single().currentPage > 2),
            ["Ok on the notice of a hopeless last pair"] = (() =>
                TestGame.Start(Puzzles.WithLines("themes", PairLinkTests.lines)).Open("Pairlane Themes")
                    .Pick("sun", "moon", "Night", "star", "ant", "hill", "key", "lock", "salt", "pepper", "cheese", "mouse")
                    .Pick("rain", "dog"),
            At("Ok"), game => game.WordTiles.Any(tile => tile.selected)),
        };

    /// <summary>
    /// Computed on reading, when the static table is already filled. Each row names a button and
    /// the seconds between the clicks.
    /// </summary>
    public static IEnumerable<object[]> SecondClicks => DoubleClicks.Of(buttons.Keys);

    [Theory]
    [MemberData(nameof(SecondClicks))]
    public void The_second_click_of_a_double_click_is_not_taken_by_what_the_first_brought_up_or_uncovered(
        string button, double seconds)
    {
        var (open, where, isTaken) = buttons[button];
        using var game = open();
        // If the sign of a taken click were already there, the comparison at the end would prove
        // nothing.
        Assert.False(isTaken(game));

        QuickClicks(game, where(game), count: 2, seconds);

        // Works in both directions: a click that comes too soon must be ignored, and one late
        // enough to be meant must go through.
        Assert.Equal(DoubleClicks.IsTaken(seconds), isTaken(game));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(4)]
    public void An_announced_rating_reward_is_paid_once_whenever_the_game_is_closed(double seconds)
    {
        using var game = TestGame.Start();
        Show(game, RatingLove);
        game.Tap(game.Find("I love it!"));
        // Half a second closes the game before the gems are paid, four seconds after it. Both
        // cases must end at 100.
        game.Wait(seconds);

        game.Restart();
        // Leaves ample time for a second payment to show itself, and the restart after it checks
        // the same for the next run.
        game.Wait(10);
        game.Restart();

        Assert.Equal((100, null), (game.Player.gems, game.Panel));
    }

    [Fact]
    public void Every_UI_event_starts_as_an_action_that_does_nothing_and_keeps_it_when_its_listeners_leave()
    {
        // A bare run without a game is enough, since only the static events are looked at.
        using var run = new TestRun();
        var heard = 0;
        void Listener() => heard++;
        UIManager.onUpdateUI += Listener;
        UIManager.UpdateUI();
        UIManager.onUpdateUI -= Listener;

        Action?[] events =
        [
            UIManager.onUpdateUI, UIManager.onShowStars, UIManager.onShowGems, UIManager.onAnimateProgressBars,
            UIManager.onShowShop, UIManager.onHideShop, UIManager.onShowConsent, UIManager.onHideConsent,
        ];
        // Exactly one handler each, the starting one. An event set to null would yield an empty
        // list and fail, and so would a listener left behind.
        Assert.All(events, raised => Assert.Single(raised?.GetInvocationList() ?? []));
        Assert.Equal(1, heard);
    }

    /// <summary>Clicks a place again and again, as quickly as a player can, and lets the game come to rest.</summary>
    static void QuickClicks(TestGame game, string text, int count, double seconds) =>
        QuickClicks(game, At(text)(game), count, seconds);

    static void QuickClicks(TestGame game, Vector2 pixel, int count, double seconds)
    {
        // Waits only between the taps; the last one stands outside the loop and is followed by
        // Settle. A count of 2 gives tap, wait, tap.
        for (var click = 1; click < count; click++)
        {
            game.Tap(pixel);
            game.Wait(seconds);
        }
        game.Tap(pixel);
        game.Settle();
    }

    /// <summary>
    /// Returns a function because the button can be looked up only once a game is running and
    /// showing it.
    /// </summary>
    static Func<TestGame, Vector2> At(string text) => game => game.PixelOf(game.Find(text));

    static void Show(TestGame game, params PanelManager.PanelTypes[] panels)
    {
        // Pushing fills the queue and Show then brings up its first panel, so the order of the two
        // calls matters.
        PanelManager.Instance.Push(panels);
        PanelManager.Instance.Show();
        game.Settle();
    }
}
