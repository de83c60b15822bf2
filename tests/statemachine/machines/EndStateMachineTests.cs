/*
 * Tests the machine that has an end id. Reaching that id through an allowed route finishes the run
 * without entering a state: the machine reports the change, calls onEndDelegate and prints its
 * history, in that order. Cycle adds a line to the transcript at each change, so the order shows
 * there.
 */
namespace Pairlane.StateMachine.Tests;

public class EndStateMachineTests : Laundry
{
    [Theory]
    [InlineData(Cue.Next, Phase.Done)]
    [InlineData(Cue.Stop, Phase.Wash)]
    public void Either_route_to_the_end_id_ends_the_run_and_prints_its_history(Cue cue, Phase next)
    {
        // Next takes the default route to Done. With Stop the default is Wash, so only the table
        // can lead to Done.
        var fill = new Step(Phase.Fill, next, [Phase.Done], table: [new(Phase.Done, Cue.Stop)]);
        var done = new Step(Phase.Done, Phase.Fill);
        var machine = new Cycle(transcript, fill, done);
        machine.onEndDelegate = () => transcript.Add($"end at {machine.lastStateHistory?.StateID}");
        machine.Start();
        Assert.True(machine.IsRunning);

        machine.ExecuteAction(cue);

        var now = Clock.UtcNow;
        // The first three lines, for the start, the entry and the action, are skipped.
        // "ended:False" shows that PostChangeState runs before the machine is marked as ended.
        Assert.Equal(
            [
                "Exiting state:Fill with timeSpend:0\n", "changed, ended:False", "end at Done",
                $"Cycle State History:\nFill - EnteredAt:{now}\nAction:{cue} ExecutedAt:{now} TotalSpend:00:00:00\n\n"
                + $"Done - EnteredAt:{now} TotalSpendThusFar:0\n\n",
            ],
            transcript[3..]);
        Assert.True(machine is { started: true, ended: true, IsRunning: false, currentState: null });
        Assert.Same(fill, machine.previousState);
        // Done has a state here, but ending only records a visit to it.
        Assert.DoesNotContain("enter", done.Calls);
    }

    [Fact]
    public void Only_an_allowed_route_to_the_end_id_ends_the_run()
    {
        // Wash is sent to Done by its Detour but allows only Spin, so the end id is refused like
        // any other.
        var machine = new Cycle(
            transcript, new Step(Phase.Fill, Phase.Wash), new Step(Phase.Wash, Phase.Spin) { Detour = Phase.Done });
        machine.Start();

        machine.ExecuteAction(Cue.Next);
        machine.ExecuteAction(Cue.Stop);

        Assert.True(machine is { IsRunning: true, currentState.stateID: Phase.Wash });
        Assert.Single(Errors);
    }

    [Fact]
    public void An_ended_machine_starts_again_only_after_a_reset()
    {
        var machine = new Cycle(transcript, new Step(Phase.Fill, Phase.Done));
        machine.Start();
        machine.ExecuteAction(Cue.Next);

        // Does nothing, because an ended machine still counts as started until Reset.
        machine.Start();
        Assert.False(machine.IsRunning);

        machine.Reset();
        machine.Start();
        Assert.True(machine is { IsRunning: true, ended: false, currentState.stateID: Phase.Fill });
    }

    class Cycle(List<string> transcript, params Step[] steps)
        : FSM2.FiniteStateMachine<Cue, Phase, Step>(Phase.Fill, Phase.Done, steps)
    {
        protected override void PostChangeState() => transcript.Add($"changed, ended:{ended}");
    }
}
