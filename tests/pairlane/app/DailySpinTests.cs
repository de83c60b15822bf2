/*
 * Checks the daily prize wheel: which angle pays what, how long a push turns the wheel, and that a
 * prize is paid once whenever the game is closed. AtTheWheel brings a game to the spin panel by
 * moving the calendar on a day while the game is closed. StopOn35 then spins and puts the wheel by
 * hand where it pays 35, which makes the timing and payment tests repeatable. The test of the
 * pushes bypasses the game's clock and steps the wheel and its panel directly.
 */
using static Pairlane.App.PanelManager.PanelTypes;

namespace Pairlane.Tests;

public class DailySpinTests
{
    static RotatingBody Wheel => Scenes.FindAll<RotatingBody>().Single();

    /// <summary>
    /// Sectors are 60 degrees wide with edges at 30, 90 and so on, so the one that pays 50 runs
    /// from 330 through 0 up to 30. An angle of 360 is outside the range and pays 0, so callers
    /// must wrap the angle first.
    /// </summary>
    [Theory]
    [InlineData(0, 50)]
    [InlineData(29.9, 50)]
    [InlineData(30, 10)]
    [InlineData(90, 25)]
    [InlineData(209.9, 10)]
    [InlineData(210, 35)]
    [InlineData(329.9, 10)]
    [InlineData(330, 50)]
    [InlineData(360, 0)]
    public void A_sector_includes_its_lower_edge(float angle, int gems) => Assert.Equal(gems, PrizeWheel.PrizeAt(angle));

    [Fact]
    public void Day_after_day_the_prize_paid_is_the_one_drawn_under_the_pointer()
    {
        using var game = TestGame.Start();
        game.Restart();
        HashSet<int> prizes = [];

        for (var day = 0; day < 60; day++)
        {
            var before = game.Player.gems;
            game.Pause();
            game.Machine.Calendar.Advance(TimeSpan.FromDays(1));
            game.Resume();
            game.Settle();
            // Takes turns between the two ways to start a spin, the button and the wheel itself.
            game.Click(day % 2 == 0 ? "Spin" : "Wheel cover");
            game.WaitUntil(() => game.Player.gems != before);

            // The label highest on the screen is the one under the pointer. Comparing its text
            // with the gems paid ties the picture of the wheel to the table of prizes.
            var topmost = Wheel.Node.FindAll<Label>().MaxBy(label => label.Node.WorldPosition.Y)!;
            Assert.Equal(topmost.Text, $"{game.Player.gems - before}");
            prizes.Add(game.Player.gems - before);
            game.Click("Continue");
            Assert.Null(game.Panel);
        }

        // If the six sectors are equally likely, the chance that 60 spins miss a given one is
        // (5/6)^60, about 1 in 56,000.
        Assert.Equal([10, 25, 35, 50], prizes.Order());
    }

    [Fact]
    public void Every_push_gives_several_turns_in_three_to_five_seconds_and_no_sector_is_favoured()
    {
        using var game = AtTheWheel();
        var (wheel, panel) = (Wheel, Scenes.FindAll<DailySpinUIController>().Single());
        var stops = new int[6];

        // Pushes are negative, so the loop counts down from the weakest to the strongest and tries
        // each whole number between them once.
        for (var push = PrizeWheel.WeakestPush; push > PrizeWheel.StrongestPush; push--)
        {
            panel.Action__Reset();
            game.Step(0);

            // The panel's own random push is let out and replaced by the one in hand.
            panel.Action__Spin();
            // This step uses up the torque that the panel applied. Clearing the speed and rotation
            // afterwards therefore leaves nothing of it, and each push starts from the same state.
            wheel.PhysicsStep();
            (wheel.AngularVelocity, wheel.Node.Rotation) = (0, 0);
            wheel.AddTorque(push);

            var (seconds, degrees) = (0f, 0f);
            do
            {
                wheel.PhysicsStep();
                panel.PhysicsStep();
                (seconds, degrees) = (seconds + Clock.PhysicsStep, degrees - wheel.AngularVelocity * Clock.PhysicsStep);
            }
            while (panel.spinning);

            Assert.InRange(seconds, 3, 5);
            Assert.InRange(degrees / 360, 2.9, 6);
            // Adding 30 moves the sector edges to multiples of 60. An angle of 330 becomes 360 and
            // gives 6, which the remainder turns into 0, the same slot as angles from 0 up to 30.
            stops[(int)(panel.angle + 30) / 60 % 6]++;
        }

        Assert.All(stops, count => Assert.InRange(count, 160, 173));
    }

    [Fact]
    public void A_prize_counts_up_before_Continue_shows_and_lands_as_long_after()
    {
        using var game = AtTheWheel();
        var reports = new Reports(game);
        StopOn35(game);

        // Continue appears between 1.65 and 1.85 seconds after the stop, and the gems land between
        // 3.4 and 3.6, about twice as long. The spin is reported when the prize is announced, the
        // deposit only when it is paid.
        game.Wait(1.65);
        Assert.False(game.Shows("Continue") || game.Shows("Spin"));
        game.Wait(0.2);
        Assert.True(game.Shows("Continue"));
        Assert.Equal(["35"], reports.Of(AnalyticsEvent.DailySpin));
        game.Wait(1.55);
        Assert.Equal(0, game.Player.gems);
        game.Wait(0.2);
        Assert.Equal(["35 dailySpin"], reports.Of(AnalyticsEvent.DepositGems));
        Assert.Equal(35, game.Player.gems);
    }

    /// <summary>
    /// The three moments fall before Continue shows, while the deposit is waiting, and after it has
    /// been paid.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(5)]
    public void An_announced_prize_is_paid_once_whenever_the_game_is_closed(double secondsAfterTheStop)
    {
        using var game = AtTheWheel();
        StopOn35(game);
        game.Wait(secondsAfterTheStop);

        game.Restart();
        game.Wait(10);
        // The second restart would show a prize that was paid again from the saved record.
        game.Restart();

        Assert.Equal((35, null), (game.Player.gems, game.Panel));
    }

    [Fact]
    public void Closing_while_the_wheel_turns_spends_the_spin()
    {
        using var game = AtTheWheel();
        game.Tap(game.Find("Spin"));
        game.Wait(2);

        // No prize has been announced yet, so none is owed, and the panel does not come back that
        // day.
        game.Restart();

        Assert.Equal((0, null), (game.Player.gems, game.Panel));
    }

    [Fact]
    public void A_game_restored_on_a_new_day_offers_the_spin_once_the_main_menu_shows()
    {
        using var game = TestGame.Start();
        game.Restart();
        game.Click("Options");

        RestoreTomorrow();
        Assert.Null(game.Panel);
        game.PressBack();
        Assert.True(game.Shows("Daily Spin"));

        game.DismissPanels();
        RestoreTomorrow();
        Assert.Equal((true, 2), (game.Shows("Daily Spin"), game.Player.foregrounded));

        void RestoreTomorrow()
        {
            game.Pause();
            game.Machine.Calendar.Advance(TimeSpan.FromDays(1));
            game.Resume();
            game.Settle();
        }
    }

    /// <summary>
    /// The game must be closed when the day changes here, since it is the new start that offers the
    /// spin.
    /// </summary>
    static TestGame AtTheWheel()
    {
        var game = TestGame.Start();
        game.Restart(machine => machine.Calendar.Advance(TimeSpan.FromDays(1)));
        Assert.Equal(DailySpin, game.Panel);
        return game;
    }

    static void StopOn35(TestGame game)
    {
        game.Tap(game.Find("Spin"));
        // After a second of turning, the wheel is set to 240 degrees, the middle of the sector
        // from 210 to 270, with hardly any speed left. The next step lets the panel see it come to
        // rest.
        game.Wait(1);
        (Wheel.Node.Rotation, Wheel.AngularVelocity) = (240, -1);
        game.Step();
    }
}
