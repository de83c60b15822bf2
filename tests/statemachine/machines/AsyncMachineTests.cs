/*
 * Tests the asynchronous machine frame by frame. Started enters the frame loop and starts a
 * machine; a test then calls ExecuteActionAsync, keeps the task, and steps the run until it is
 * over. Between those steps it can update, restart or send a second action, which is how the
 * overlapping cases are made. Results are read from the machine's visits, its Changes count and
 * the logged errors.
 */
using FSM2;

namespace Pairlane.StateMachine.Tests;

public class AsyncMachineTests : Laundry
{
    [Theory]
    [InlineData(Cue.Next, Phase.Wash)]
    [InlineData(Cue.Stop, Phase.Drain)]
    public void A_transition_awaits_the_exit_but_not_the_entry(Cue cue, Phase destination)
    {
        var updates = 0;
        var fill = new SlowStep(Phase.Fill, Phase.Wash, update: () => updates++);
        // This entry never finishes. If the transition awaited it, FramesUntil would give up at
        // 100 frames instead of 2.
        var machine = Started(fill, new SlowStep(destination, Phase.Done, enter: () => new TaskCompletionSource().Task));
        machine.OnUpdate();

        var routing = machine.ExecuteActionAsync(cue);
        // Fill is already being left, so this update doesn't reach it and the count stays at 1.
        machine.OnUpdate();

        // Until the exit is over, Fill is both the current and the previous state.
        Assert.Equal((fill, fill, 1), (machine.currentState, machine.previousState, updates));
        Assert.Equal(2, FramesUntil(routing));
        Assert.True(Answer(routing));
        Assert.Equal([Phase.Fill, destination], machine.Visits.Select(visit => visit.StateID));
        Assert.Equal((cue, TimeSpan.Zero, 1), (machine.Visits[0].ActionID, machine.Visits[0].TimeSpent, machine.Changes));
    }

    [Theory]
    [InlineData(Cue.Again, false, "Warning! - Action:Again on State:Fill has no effect\n")]
    [InlineData(Cue.Skip, true, "Calling NextState:Spin, but Spin is not a valid next state!")]
    [InlineData(Cue.Next, true, null)]
    public void An_action_that_leads_to_no_state_is_answered_at_once(Cue cue, bool routed, string? error)
    {
        var machine = Started(new SlowStep(Phase.Fill, Phase.Wash), new SlowStep(Phase.Spin, Phase.Done));

        // No frame is stepped here, so Answer also proves that the task was over at once.
        Assert.Equal(routed, Answer(machine.ExecuteActionAsync(cue)));
        Assert.Equal(error, Errors.SingleOrDefault());
        Assert.Single(machine.Visits);
    }

    [Fact]
    public void A_failed_exit_reaches_the_caller_and_the_action_can_be_tried_again()
    {
        var exit = Task.FromException(new IOException());
        // The lambda reads the variable at each exit, so assigning a completed task below lets the
        // second try succeed.
        var machine = Started(new SlowStep(Phase.Fill, Phase.Wash, exit: () => exit), new SlowStep(Phase.Wash, Phase.Spin));

        Assert.Throws<IOException>(() => Answer(machine.ExecuteActionAsync(Cue.Next)));
        Assert.True(machine is { currentState.stateID: Phase.Fill, lastStateHistory.Running: true, Changes: 0 });

        exit = Task.CompletedTask;
        FramesUntil(machine.ExecuteActionAsync(Cue.Next));
        Assert.Equal(Phase.Wash, machine.currentState?.stateID);
    }

    [Fact]
    public void A_failed_entry_is_logged_and_the_state_stays_current()
    {
        var machine = Started(new(Phase.Fill, Phase.Wash), new(Phase.Wash, Phase.Spin, () => throw new IOException("No water")));

        var routing = machine.ExecuteActionAsync(Cue.Next);
        FramesUntil(routing);

        Assert.True(Answer(routing));
        Assert.Equal(Phase.Wash, machine.currentState?.stateID);
        // The failed entry is reported to the run's errors, not to the transcript, and the caller
        // still gets true.
        Assert.Contains("No water", Assert.Single(run.Errors));
    }

    [Fact]
    public void A_second_action_during_an_exit_is_refused()
    {
        var machine = Started(new(Phase.Fill, Phase.Wash), new(Phase.Wash, Phase.Spin), new(Phase.Drain, Phase.Done));

        // Both calls are made before any frame passes, so Stop arrives while Fill is still being
        // left.
        FramesUntil(Task.WhenAll(machine.ExecuteActionAsync(Cue.Next), machine.ExecuteActionAsync(Cue.Stop)));

        Assert.Equal(
            [(Phase.Fill, Cue.Next), (Phase.Wash, null)],
            machine.Visits.Select(visit => (visit.StateID, visit.ActionID)));
        Assert.Equal(["Action:Stop ignored, State:Fill is already being left"], Errors);
    }

    [Fact]
    public void A_transition_overtaken_by_a_restart_does_not_touch_the_new_run()
    {
        var machine = Started(new(Phase.Fill, Phase.Wash), new(Phase.Wash, Phase.Spin), new(Phase.Drain, Phase.Done));
        var stale = machine.ExecuteActionAsync(Cue.Next);
        // One frame isn't enough to finish the transition, so the restart catches it halfway.
        run.Step();

        machine.Reset();
        machine.Start();
        FramesUntil(Task.WhenAll(stale, machine.ExecuteActionAsync(Cue.Stop)));

        Assert.Equal([Phase.Fill, Phase.Drain], machine.Visits.Select(visit => visit.StateID));
        // Changes is not set back by a reset, so 1 means that the stale transition didn't add its
        // own.
        Assert.Equal(1, machine.Changes);
    }

    [Fact]
    public void States_read_the_machines_token_afresh_each_time()
    {
        var fill = new SlowStep(Phase.Fill, Phase.Wash);
        var machine = Started(fill);
        Assert.False(fill.Token.IsCancellationRequested);

        machine.Token = new CancellationToken(canceled: true);

        Assert.True(fill.Token.IsCancellationRequested);
    }

    [Fact]
    public void States_can_drive_a_machine_to_its_end_which_skips_the_last_asynchronous_exit()
    {
        EnterFrameLoop();
        // The entries below use this variable only once the machine has started, by which time it
        // is assigned.
        SlowCycle machine = null!;
        List<Phase> exits = [];
        SlowStep Automatic(Phase id, Phase next) => new(id, next, () => machine.ExecuteActionAsync(Cue.Next), () =>
        {
            exits.Add(id);
            return Frames.Next();
        });
        machine = new SlowCycle(Automatic(Phase.Fill, Phase.Wash), Automatic(Phase.Wash, Phase.Done));

        machine.Start();
        Assert.Equal(1, FramesUntil(machine.ExecuteAsync()));
        run.Step();

        Assert.True(machine is { ended: true, previousState.stateID: Phase.Wash });
        // Wash leads to the end id, so its exit delegate is not called and only Fill is listed.
        Assert.Equal([Phase.Fill], exits);
        Assert.False(Answer(machine.ExecuteActionAsync(Cue.Next)));
    }

    SlowEndless Started(params SlowStep[] steps)
    {
        // Comes before the start so that frame counts in the tests don't include the extra frame.
        EnterFrameLoop();
        var machine = new SlowEndless(steps);
        machine.Start();
        return machine;
    }

    class SlowCycle(params SlowStep[] steps) : FiniteStateMachineAsync<Cue, Phase, SlowStep>(Phase.Fill, Phase.Done, steps)
    {
        protected override CancellationToken CancellationToken => default;
    }
}
