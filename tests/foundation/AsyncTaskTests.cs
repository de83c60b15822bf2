/*
 * Checks delays that run on game time and the helpers that turn a task's or delegate's exception
 * into a logged false. The run plays frames while it awaits, and the log lines are compared
 * without their time stamps.
 */
namespace Pairlane.Foundation.Tests;

public class AsyncTaskTests : FoundationTest
{
    static Task<string> Failing => Task.FromException<string>(new IOException("no line"));

    [Fact]
    public void A_delay_follows_game_time_and_can_be_cancelled()
    {
        using var source = new CancellationTokenSource();
        var (delay, cancelled) = (0.5f.DelaySeconds(), 0.5f.DelaySeconds(source.Token));

        // With time standing still, five seconds bring the delay no nearer, yet the cancellation
        // must get through.
        Clock.TimeScale = 0;
        source.Cancel();
        run.Wait(5);
        Assert.Equal((false, true), (delay.IsCompleted, cancelled.IsCanceled));

        Clock.TimeScale = 1;
        run.Wait(0.5);
        Assert.True(delay.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_success_gives_its_result_and_is_always_logged()
    {
        Assert.Equal(("id", true), run.Await(Task.FromResult("id").TryTaskTries("Fetch")));
        Assert.Equal(["SUCCESS - After 1 tries - Fetch"], run.Infos);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_failure_is_a_logged_false_and_giving_up_is_logged_unless_cancelled(bool cancelled)
    {
        // The task has failed already, so the token does not change the result or the logged
        // error. It only decides whether the warning about giving up is written.
        Assert.Equal((null, false), run.Await(Failing.TryTaskTries("Fetch", new CancellationToken(cancelled))));

        Assert.StartsWith(
            "EXCEPTION caught while executing - Fetch\nException: System.IO.IOException: no line", Assert.Single(Errors));
        Assert.Equal(cancelled ? [] : ["Maximum tries reached:1 Task:Fetch continue with issue"], Warnings);
    }

    [Fact]
    public void A_delegate_is_tried_exactly_once()
    {
        var calls = 0;

        Assert.False(run.Await(AsyncTaskExtension.TryTaskTries(() => throw new IOException($"call {++calls}"), "Write")));
        Assert.True(AsyncTaskExtension.TryTask(() => calls++, "Count"));
        // One call fails and one succeeds. A retry of the failing delegate would raise the count
        // above 2.
        Assert.Equal(2, calls);
    }
}
