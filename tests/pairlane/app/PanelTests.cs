using static Pairlane.App.PanelManager.PanelTypes;

namespace Pairlane.Tests;

public class PanelTests
{
    [Fact]
    public void The_achievements_are_introduced_once_and_the_back_key_does_not_skip_a_panel()
    {
        using var game = TestGame.Launch();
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
        void Win()
        {
            Global.CoreManager.GameCompleted(GameType.Game02, () => continued++);
            game.Settle();
            game.Click("Continue");
        }

        Win();
        Win();
        Assert.Equal((Reminder, 1), (game.Panel, continued));
        game.Click("Yes, please");
        Win();

        Assert.Equal((null, 3), (game.Panel, continued));
        Assert.True(game.Player.didShowRegisterNotificationsPopup);
    }

    [Fact]
    public void Loving_the_game_brings_the_reward_and_then_the_prompt_ahead_of_the_queue()
    {
        using var game = TestGame.Start(machine => machine.Settings["ReviewUrl"] = "https://example.org/review");
        Show(game, RatingLove, Reminder, RatingLove);

        game.Tap(game.Find("I love it!"));
        game.Wait(2.3);
        Assert.Equal((RatingReward, 0, false), (game.Panel, game.Player.gems, game.Shows("Continue")));
        game.Wait(0.5);
        Assert.Equal(100, game.Player.gems);
        Assert.Equal(["100"], game.VisibleTexts.Where(text => text.All(char.IsDigit)));

        game.Click("Continue");
        game.Click("Sure!");
        game.Wait(1.5);
        Assert.Equal(Reminder, game.Panel);
        Assert.Equal(["https://example.org/review"], game.Machine.OpenedUrls);
        Assert.True(game.Player.didShowRatingPopup);

        game.Click("No, thanks");
        Assert.Null(game.Panel);
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(4)]
    public void An_announced_rating_reward_is_paid_once_whenever_the_game_is_closed(double seconds)
    {
        using var game = TestGame.Start();
        Show(game, RatingLove);
        game.Tap(game.Find("I love it!"));
        game.Wait(seconds);

        game.Restart();
        game.Wait(10);
        game.Restart();

        Assert.Equal((100, null), (game.Player.gems, game.Panel));
    }

    static void Show(TestGame game, params PanelManager.PanelTypes[] panels)
    {
        PanelManager.Instance.Push(panels);
        PanelManager.Instance.Show();
        game.Settle();
    }
}
