/*
 * Checks tweens, sequences of tweens and scale punches on a single node that each test gets fresh.
 * Values are read from the node after frames of chosen length, and completion is noted in Heard.
 * The tests cover both ways for a tween to end, by running out or by being killed, and long frames
 * that jump over several steps.
 */
namespace Pairlane.Engine.Tests;

public class TweenTests : EngineTest
{
    readonly Node node;

    public TweenTests() => node = Game.Add(new Node());

    [Fact]
    public void A_tween_waits_out_its_delay_follows_its_curve_and_lands_exactly()
    {
        node.TweenX(16, 1).Delayed(1).Eased(Ease.OutQuart).OnComplete(Say("done"));
        node.TweenScale(3, 1).Eased(Ease.OutElastic);

        // At 0.15 the move is still in its delay, while the elastic curve has already carried the
        // scale past its target of 3.
        Game.Step(0.15);
        Assert.Equal(0, node.Position.X);
        Assert.True(node.Scale.X > 3);

        Game.Step(1.35);
        // At 1.5 seconds the move is halfway through its time, and OutQuart gives 1 - 0.5^4 =
        // 0.9375, which is 15 of 16.
        Assert.Equal(15, node.Position.X, precision: 3);

        Game.Wait(5);
        Assert.Equal((16, 3), (node.Position.X, node.Scale.X));
        Assert.Null(Game.Run.TimeToNextFrame);
        Expect("done");
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 10)]
    public void A_killed_tween_stays_put_or_completes_once(bool complete, float x)
    {
        var tween = node.TweenX(10, 1).Eased(Ease.Linear).OnComplete(Say("done"));
        Game.Step(0.5);

        tween.Kill(complete);
        // The second kill asks for completion but finds the tween already dead, so the node stays
        // at 5 in one case and "done" is not repeated in the other.
        tween.Kill(complete: true);
        Game.Wait(1);

        Assert.Equal(x, node.Position.X);
        Expect(complete ? ["done"] : []);
    }

    [Fact]
    public void A_tween_ends_with_its_node()
    {
        node.TweenX(10, 1).OnComplete(Say("done"));
        node.Destroy();

        Game.Wait(2);

        Expect();
    }

    [Theory]
    [InlineData(0.01)]
    [InlineData(10)]
    public void A_sequence_plays_every_step_in_turn_however_long_the_frames_are(double frameSeconds)
    {
        new Sequence(node).Then(node.TweenX(4, 1)).With(node.TweenRotation(90, 0.5f)).Call(Report)
            .Pause(1).Then(node.TweenX(-2, 1)).OnComplete(Report);

        // The sequence lasts 3 seconds, so a 10-second frame holds all of it. The first report
        // must still see x at 4, before the next tween moves it to -2.
        Game.Pace = frameSeconds;
        Game.Settle();

        Expect("4 90", "-2 90");

        void Report() => Heard.Add($"{node.Position.X} {node.Rotation}");
    }

    [Fact]
    public void A_sequence_killed_by_one_of_its_calls_goes_no_further()
    {
        var sequence = new Sequence(node);
        // All the steps fit in the one frame that follows, so the kill has to stop a sequence in
        // the middle of playing.
        sequence.Call(() => sequence.Kill()).Call(Say("later")).Pause(1).OnComplete(Say("done"));

        Game.Step(2);

        Expect();
    }

    [Fact]
    public void A_punch_swells_and_comes_back_to_the_scale_it_found_even_when_another_cuts_in()
    {
        node.Scale = new(2);
        node.PunchScale(Vector2.One, 0.5f);
        Game.Step(0.05);
        Assert.True(node.Scale.X > 2.5);

        // The second punch starts while the scale is above 2.5. It must return to the 2 from
        // before the first punch, not to the swollen scale it finds.
        node.PunchScale(Vector2.One, 0.5f);
        Game.Settle();
        Assert.Equal(new(2), node.Scale);
    }
}
