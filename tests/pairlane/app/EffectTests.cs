/*
 * Tries out single visual effects, such as fireworks, rolling numbers, pops and switches, without
 * starting the whole game. Each test adds one component to the shared run, sets it going, lets
 * time pass and then reads its nodes or counts the sounds. xUnit creates a new instance of the
 * class for each test and disposes it afterwards, so no sound or node carries over.
 */
namespace Pairlane.Tests;

public sealed class EffectTests : IDisposable
{
    readonly TestRun run = new();

    int Bangs => run.PlayedSounds.Count(sound => sound.StartsWith("fireworks"));

    public void Dispose() => run.Dispose();

    [Fact]
    public void Fireworks_bang_once_each_and_are_used_again()
    {
        var show = Show(volleys: 12, pause: 3);

        show.Action__StartFireworks();
        run.Wait(60);

        // Twelve bangs from at most five nodes prove that finished fireworks go back into the
        // pool, and all of them must be inactive at the end.
        var pool = show.Node.Find<ObjectPool>()!.Node.Children;
        Assert.Equal(12, Bangs);
        Assert.InRange(pool.Count, 1, 5);
        Assert.All(pool, firework => Assert.False(firework.Active));
    }

    /// <summary>
    /// The first volley comes after 1 second. A stop at 0.5 comes before it, and a stop at 1.5
    /// comes after both shows have fired once. The ten seconds that follow would let a show that
    /// was still running be heard.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0)]
    [InlineData(1.5, 2)]
    public void One_stop_ends_every_running_show(double seconds, int bangs)
    {
        var show = Show(volleys: 5, pause: 1);
        show.Action__StartFireworks();
        show.Action__StartFireworks();

        run.Wait(seconds);
        show.Action__StopFireworks();
        run.Wait(10);

        Assert.Equal(bangs, Bangs);
    }

    [Fact]
    public void A_testing_show_repeats_every_ten_seconds()
    {
        Show(volleys: 1, pause: 1).testing = true;

        run.Wait(25);

        // With the initial delay of 1 second, the bangs fall at about 1, 11 and 21 seconds.
        Assert.Equal(3, Bangs);
    }

    [Fact]
    public void A_rolling_number_rests_on_its_first_value_then_rolls_down_to_its_last()
    {
        var node = run.Add(DigitScrollerUIController.Build(out var digits));
        var reel = node.Find<ScrollView>()!;
        string[] Values() => [.. node.FindAll<DigitController>().Select(digit => digit.digitText.Text)];

        digits.Initialize(3, 3, 1, 0.5f);
        // The second call must replace the digits of the first, leaving the 36 values from 0 to
        // 35.
        digits.Initialize(0, 35, 1.75f, 0.5f);
        run.Step();
        Assert.Equal([.. Enumerable.Range(0, 36).Select(value => $"{value}")], Values());

        digits.StartAnimation();
        // Position 1 is the first value and 0 the last. The roll waits 0.5 seconds and takes 1.75,
        // so it is still at rest at 0.45, under way at 1.45 and over at 2.45.
        run.Wait(0.45);
        Assert.Equal(1, reel.NormalizedPosition);
        run.Wait(1);
        Assert.InRange(reel.NormalizedPosition, 0.1f, 0.9f);
        run.Wait(1);
        Assert.Equal(0, reel.NormalizedPosition);

        // A last value below the first gives an empty reel, set back to its starting position.
        digits.Initialize(5, 2, 1, 0.5f);
        run.Step();
        Assert.Equal((0, 1f), (Values().Length, reel.NormalizedPosition));
    }

    [Fact]
    public void A_pop_waits_slightly_small_and_springs_back_to_the_first_scale()
    {
        // A scale other than 1 shows that the pop returns to the scale it found.
        var node = run.Add(new Node().Scaled(2).With(new JuicePop { overrideRandomDelay = true }, out var pop));

        pop.Execute();
        run.Wait(0.2);
        Assert.Equal(new Vector2(1.85f), node.Scale);
        run.Wait(0.5);
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void A_switch_jumps_when_it_is_set_and_slides_when_it_is_toggled()
    {
        var track = new Node().With(new Image(Theme.Disc, default)).Sized(200, 76);
        var handle = track.Add(new Node().Sized(60));
        var toggle = run.Add(track).Add(new ToggleController(track, handle, handleOffset: 5));

        toggle.isOn = true;
        // Half the track is 100; less half the handle, 30, and the offset, 5, that leaves 65.
        Assert.Equal(65, handle.Position.X);
        toggle.Toggle();
        // The value changes at once, while the handle has yet to slide.
        Assert.Equal((false, 65), (toggle.isOn, handle.Position.X));
        run.Settle();
        Assert.Equal(-65, handle.Position.X);
    }

    /// <summary>
    /// One firework per shot makes the number of bangs equal to the number of volleys.
    /// </summary>
    FireworksManager Show(int volleys, float pause)
    {
        run.Add(FireworksManager.Build(out var show,
            new() { TotalShots = volleys, randomFireworksPerShot = 1, InitialDelay = 1, randomDelayPerShot = new(pause) }));
        return show;
    }
}
