/*
 * Checks the engine's clock: routines, delayed calls, time scale, awaited tasks, and when the run
 * asks its host for another frame. Step plays a single frame of a given length, while Wait lets an
 * amount of time pass. TimeToNextFrame tells how long the host may sleep, with null when nothing
 * is due and zero when a frame is wanted at once, and several tests use it to show that an idle
 * game costs no frames.
 */
namespace Pairlane.Engine.Tests;

public class TimingTests : EngineTest
{
    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_takes_one_step_a_frame_at_most()
    {
        Game.Add(new Puppet()).StartRoutine(Steps());
        Expect("one");
        // Five seconds would cover the one-second wait as well, but a routine takes one step a
        // frame, and that wait begins only in this frame. So 0.9 is too short and the further 0.2
        // completes it.
        Game.Step(5);
        Expect("two");
        Game.Step(0.9);
        Expect();
        Game.Step(0.2);
        Expect("three");

        IEnumerator<Wait> Steps()
        {
            Heard.Add("one");
            yield return Wait.Frame;
            Heard.Add("two");
            yield return Wait.Seconds(1);
            Heard.Add("three");
        }
    }

    [Fact]
    public void Delayed_calls_come_in_the_order_they_fall_due_unless_stopped_or_their_component_stopped()
    {
        var steady = Game.Add(new Puppet { Woken = self => self.After(1, Say("set on waking")) });
        var blinking = Game.Add(new Puppet());
        // "late" is set before "early", so the expected order can come only from the due times 1,
        // 2 and 3, all reached in one long frame.
        steady.After(3, Say("late"));
        steady.After(2, Say("early"));
        steady.After(2, Say("stopped")).Stop();
        blinking.After(2, Say("disabled"));
        // Disabling drops the pending call, and enabling again does not bring it back.
        blinking.Enabled = false;
        blinking.Enabled = true;

        Game.Step(10);

        Expect("set on waking", "early", "late");
    }

    [Fact]
    public void Game_time_follows_the_time_scale()
    {
        Game.Add(new Puppet()).After(1, Say("due"));
        Clock.TimeScale = 0;
        Game.Wait(100);
        // At scale 0 the call never comes nearer, so there is no moment to wake up for.
        Assert.Null(Game.Run.TimeToNextFrame);

        Clock.TimeScale = 4;
        // One second of game time is still outstanding, which passes in 0.25 real seconds at scale
        // 4.
        Assert.Equal(TimeSpan.FromSeconds(0.25), Game.Run.TimeToNextFrame);
        Game.Step(0.25);
        Expect("due");
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_but_not_its_cancellation()
    {
        // A frame puts the run's synchronization context back in place of the test runner's.
        Game.Step();
        using var cancellation = new CancellationTokenSource();
        var cancelled = FailAfter(60, cancellation.Token);
        cancelled.Forget();
        FailAfter(1, default).Forget();

        cancellation.Cancel();
        Game.Step();
        Assert.True(cancelled.IsCanceled);
        Assert.Empty(Game.Errors);

        // The wait goes past 60 seconds too, so a cancelled delay that ran on would show up as a
        // second error.
        Game.Wait(100);
        ExpectError("after 1");

        static async Task FailAfter(int seconds, CancellationToken token)
        {
            await Frames.Delay(seconds, token);
            throw new InvalidOperationException($"after {seconds}");
        }
    }

    [Fact]
    public void Work_that_ends_on_another_thread_wakes_the_host_and_goes_on_in_the_next_frame()
    {
        var wakes = 0;
        using var run = new Run(Game.Machine.CreateHost() with { Wake = () => wakes++ });
        var work = new TaskCompletionSource();
        // The task is started after the new run is created, so that its await captures that run's
        // synchronization context and resumes in its frames.
        GoOn().Forget();
        run.Frame(TimeSpan.Zero);

        var other = new Thread(work.SetResult);
        other.Start();
        // Joining ensures that SetResult has returned before the count of wakes is read.
        other.Join();
        Assert.Equal((1, TimeSpan.Zero), (wakes, run.TimeToNextFrame));
        Expect();

        run.Frame(TimeSpan.Zero);
        Expect("gone on");

        async Task GoOn()
        {
            await work.Task;
            Heard.Add("gone on");
        }
    }

    [Fact]
    public void A_screen_left_alone_asks_for_no_frames_and_only_a_visible_change_needs_drawing()
    {
        var rows = Column(ButtonSaying("a").As(out var shown), Text("b").Hidden().As(out var hidden));
        Show(ScrollView.Create(rows, new Node(), out _));
        Game.Click("a");
        // Drawing the picture settles what was outstanding, so that NeedsDrawing below speaks only
        // of the changes that follow.
        Game.Render().Dispose();

        // A change to a hidden label and setting a label to the text it already has both leave the
        // picture as it was.
        hidden.Get<Label>()!.Text = "c";
        shown.Get<Label>()!.Text = "a";
        Game.Step();
        Assert.Null(Game.Run.TimeToNextFrame);
        Assert.False(Game.Run.Stage.NeedsDrawing);

        shown.Get<Label>()!.Text = "d";
        Assert.True(Game.Run.Stage.NeedsDrawing);
    }
}
