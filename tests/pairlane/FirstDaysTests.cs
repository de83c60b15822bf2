/*
 * Plays one long story through the real screens, with each day building on the saves of the day
 * before. Restarts move the calendar while the game is closed, so the order of the days matters.
 * Answer checks which panel is up before it clicks, which pins down the order of the panels as
 * well.
 */
using static Pairlane.App.PanelManager.PanelTypes;

namespace Pairlane.Tests;

/// <summary>A new player's first three days, from the first start to a fresh beginning.</summary>
public sealed class FirstDaysTests : IDisposable
{
    const string GiftAndNews = """
        {"bonus": {"data": [{"userId": "ALL", "message": "Happy Thursday!", "gems": 40, "expirationDate": "2030-01-01"}]},
         "news": {"data": [{"postDate": "12 March", "title": "A gift for everyone", "message": "Thank you for playing."}]}}
        """;

    readonly TestGame game = TestGame.Launch();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Three_days_bring_a_level_up_the_questions_two_spins_a_gift_and_a_reset()
    {
        FirstDay();
        game.Restart(machine => machine.Calendar.Advance(TimeSpan.FromDays(1)));
        SecondDay();
        game.Restart(machine =>
        {
            // The calendar starts on 10 March 2026, so two days on it is Thursday 12 March, as the
            // messages say.
            machine.Calendar.Advance(TimeSpan.FromDays(1));
            machine.ReplaceAsset("remote-config.json", GiftAndNews);
        });
        ThirdDay();

        Assert.Empty(game.Errors);
    }

    void FirstDay()
    {
        Answer(MigrateAchievements, "Continue");
        game.Open("Pairlane");
        Win();
        Win();
        Answer(Reminder, "Yes, please");
        Win();
        // Must come before the answer below, whose click moves on from this panel.
        Assert.True(game.Shows("You solved 3 puzzles!") && game.PlayedSounds.Any(sound => sound.StartsWith("fireworks")));
        Answer(AchievementEnthusiast, "Continue");
        Answer(RatingLove, "I love it!");

        // The player leaves while the reward is still being counted.
        Assert.Equal(RatingReward, game.Panel);
        // Quitting in the middle of the count must not cost the player anything: the balance is
        // the full 100 and the panel does not return.
        game.Restart();
        Assert.Equal((null, 100), (game.Panel, game.Player.gems));
    }

    void SecondDay()
    {
        Spin();
        game.Click("Achievements");
        Assert.True(game.Shows("LEVEL 2") && game.Shows("3/10"));
        // The calendar stands still here, so the spin already taken today must not be offered
        // again.
        game.Restart();
        Assert.Null(game.Panel);
    }

    void ThirdDay()
    {
        // Read before the spin and the gift are added. The sum, with the 40 from GiftAndNews, must
        // still show after the reset, which clears levels but not gems.
        var gems = game.Player.gems;
        gems += Spin() + 40;
        Assert.True(game.Shows("Hi! Happy Thursday! Here are 40 free gems. Cheers!"));
        game.Click("Ok");
        game.Click("News");
        Assert.True(game.Shows("A gift for everyone"));
        game.Click("Back");

        game.Click("Options");
        game.Click("Reset Progress");
        game.Click("No, Cancel");
        Assert.Equal(3, Global.CompletedLevels);
        game.Click("Reset Progress");
        game.Click("Yes, Reset");
        Assert.True(game.Shows("Your progress has been reset. Have fun!"));
        game.Click("Ok");
        game.PressBack();
        Assert.True(game.Shows("0 / 2440") && game.Shows($"{gems}"));

        // Starting again shows that the reset reached the saves and not just the running game.
        game.Restart();
        Assert.Equal((0, true), (Global.CompletedLevels, Global.AchievementManager.FirstAchievement));
    }

    void Win()
    {
        game.SolveBoard();
        Answer(GameComplete, "Continue");
    }

    int Spin()
    {
        Answer(DailySpin, "Spin");
        game.Wait(6);
        // The prize follows from the angle at which the wheel stopped, so it is read after the
        // wait and before Continue dismisses the panel.
        var prize = PrizeWheel.PrizeAt(Scenes.FindAll<DailySpinUIController>().Single().angle);
        Answer(DailySpin, "Continue");
        return prize;
    }

    void Answer(PanelManager.PanelTypes panel, string button)
    {
        Assert.Equal(panel, game.Panel);
        game.Click(button);
    }
}
