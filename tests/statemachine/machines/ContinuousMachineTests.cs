/*
 * Tests the synchronous machine that runs without an end state. Most tests build it from Step
 * states, start it, send actions and compare its visits, the calls each Step recorded and the
 * transcript. The log and the test's own hooks write to that one transcript, so their order can be
 * checked together. Actions sent from inside an entry or exit cover re-entry, which an entry may
 * do and an exit may not.
 */
using Larkspin.Log;

namespace Pairlane.StateMachine.Tests;

public class ContinuousMachineTests : Laundry
{
    [Fact]
    public void A_transition_leaves_one_state_and_enters_the_next_in_a_fixed_order()
    {
        var fill = new Step(Phase.Fill, Phase.Wash, exit: () => transcript.Add("exit action"));
        var wash = new Step(Phase.Wash, Phase.Spin, enter: () => transcript.Add("enter action"));
        // The hook shows what is current at each moment: "left Fill" comes while Fill is still
        // current, "now Wash" after Wash's entry action.
        var machine = new Endless(fill, wash) { Hook = transcript.Add };

        machine.Start();
        Assert.Null(fill.previousState);
        Assert.True(machine.ExecuteAction(Cue.Next));

        Assert.Equal(
            [
                "Starting Endless State Machine\n", "start", "Entering state:Fill\n",
                "Executing Action:Next on State:Fill -> Default Next State:Wash\n",
                "Exiting state:Fill with timeSpend:0\n", "exit action", "left Fill",
                "Entering state:Wash\n", "enter action", "now Wash",
            ],
            transcript);
        Assert.Same(fill, wash.previousState);
    }

    [Fact]
    public void Every_visit_has_its_own_record_even_when_a_state_leads_to_itself()
    {
        // Fill has to list itself as allowed as well as map Again to itself, because a table route
        // is also checked against the allowed states.
        var machine = Started(new Step(Phase.Fill, Phase.Wash, [Phase.Fill], table: [new(Phase.Fill, Cue.Again)]));
        run.Wait(2);

        machine.ExecuteAction(Cue.Again);

        Assert.Equal(
            [(Phase.Fill, Cue.Again, false), (Phase.Fill, null, true)],
            machine.Visits.Select(visit => (visit.StateID, visit.ActionID, visit.Running)));
        // The visit is closed with the two seconds waited, give or take a frame.
        Assert.Equal(2, machine.Visits[0].TimeSpent.TotalSeconds, 0.05);
    }

    [Fact]
    public void A_destination_the_state_does_not_allow_is_refused_and_not_recorded()
    {
        // Detour sends every cue to Spin, while Fill allows only Wash. The action still answers
        // true, but the visit keeps no action.
        var machine = Started(new Step(Phase.Fill, Phase.Wash) { Detour = Phase.Spin }, new Step(Phase.Spin, Phase.Done));

        Assert.True(machine.ExecuteAction(Cue.Skip));

        Assert.Equal(["Calling NextState:Spin, but Spin is not a valid next state!"], Errors);
        Assert.Null(Assert.Single(machine.Visits).ActionID);
    }

    [Fact]
    public void A_destination_without_a_state_records_the_action_and_changes_nothing()
    {
        // Wash is allowed here but has no state in the machine. Unlike a refused destination, this
        // records the action and calls PostChangeState, yet Fill's visit stays open.
        var machine = new Endless(new Step(Phase.Fill, Phase.Wash)) { Hook = transcript.Add };
        machine.Start();

        machine.ExecuteAction(Cue.Next);

        Assert.Equal("now Fill", transcript[^1]);
        Assert.True(machine.Visits is [{ ActionID: Cue.Next, Running: true }]);
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_action_routed_during_an_entry_runs_nested_and_updates_go_to_the_last_state()
    {
        Endless machine = null!;
        // Wash's entry moves on to Spin before the outer call has returned. Wash asks for updates
        // and Spin doesn't, so an "update" in Wash's calls would mean that the outer call had put
        // Wash back in charge of them.
        var wash = new Step(Phase.Wash, Phase.Spin, enter: () => machine.ExecuteAction(Cue.Next)) { WantsUpdates = true };
        var spin = new Step(Phase.Spin, Phase.Done);
        machine = Started(new Step(Phase.Fill, Phase.Wash), wash, spin);

        machine.ExecuteAction(Cue.Next);
        machine.OnUpdate();
        machine.Execute();

        Assert.Equal([Phase.Fill, Phase.Wash, Phase.Spin], machine.Visits.Select(visit => visit.StateID));
        Assert.DoesNotContain("update", wash.Calls);
        Assert.Equal(["init", "enter", "execute"], spin.Calls);
    }

    [Fact]
    public void An_action_routed_during_an_exit_is_refused()
    {
        Endless machine = null!;
        // Without the refusal, the exit action would set off the same exit again and never end.
        var fill = new Step(Phase.Fill, Phase.Wash, exit: () => machine.ExecuteAction(Cue.Next));
        machine = Started(fill, new Step(Phase.Wash, Phase.Spin));

        machine.ExecuteAction(Cue.Next);

        Assert.Equal(["Action:Next ignored, State:Fill is already being left"], Errors);
        Assert.Equal([Phase.Fill, Phase.Wash], machine.Visits.Select(visit => visit.StateID));
    }

    [Fact]
    public void A_reset_stops_the_machine_and_its_updates_without_an_exit_and_keeps_the_history_until_the_next_start()
    {
        var wash = new Step(Phase.Wash, Phase.Spin) { WantsUpdates = true };
        var machine = Started(new Step(Phase.Fill, Phase.Wash), wash);
        machine.ExecuteAction(Cue.Next);
        machine.OnUpdate();

        machine.Reset();
        machine.OnUpdate();
        machine.Execute();

        // The second "init" comes from Reset. There is no "exit", and the update and execute sent
        // after the reset leave no mark.
        Assert.Equal(["init", "enter", "update", "init"], wash.Calls);
        Assert.True(machine is { IsRunning: false, currentState: null, previousState: null });
        // The last visit can still be read after a reset; the next start clears it.
        Assert.Equal(Phase.Wash, machine.lastStateHistory?.StateID);

        machine.Start();

        Assert.Equal(Phase.Fill, Assert.Single(machine.Visits).StateID);
    }

    [Fact]
    public void Misuse_is_logged_and_changes_nothing()
    {
        var fill = new Step(Phase.Fill, Phase.Wash, table: [new(Phase.Spin, Cue.Skip)]);
        var machine = new Endless(fill);

        // Actions are tried before the start both through the machine and directly on the state.
        // Of the four misuses here, counting the second start, three log an error.
        Assert.False(machine.ExecuteAction(Cue.Next));
        fill.ExecuteAction(Cue.Next);
        fill.ExecuteAction(Cue.Skip);
        machine.Start();
        machine.Start();

        Assert.Equal(
            [
                "Calling NextState, but currentState is null\n",
                "Calling NextState:Spin, but currentState is null",
                "State Machine already started - do nothing - To restart - Call Reset() -> Start()\n",
            ],
            Errors);
        // A single "enter" shows that the second start did not enter Fill again.
        Assert.Equal(["init", "enter"], fill.Calls);
    }

    [Fact]
    public void A_repeated_id_or_a_missing_start_state_is_an_error()
    {
        Assert.Throws<ArgumentException>(() => new Endless(new Step(Phase.Fill, Phase.Wash), new Step(Phase.Fill, Phase.Spin)));
        // The machine is built before Assert.Throws runs, so this passes only if the missing state
        // is noticed by Start and not by the constructor.
        Assert.Throws<KeyNotFoundException>(new Endless(new Step(Phase.Wash, Phase.Spin)).Start);
    }

    [Fact]
    public void Printouts_go_to_the_given_log_and_are_returned()
    {
        List<string> printed = [];
        // An error line sent to this log fails the test.
        var log = new LogManager(printed.Add, Assert.Fail);
        var machine = new Endless(new Step(Phase.Fill, Phase.Wash), new Step(Phase.Wash, Phase.Spin));

        List<string> returned = [machine.PrintHistory(log), machine.PrintCurrentState(log)];
        // Has to be checked before Start, which writes to the transcript itself.
        Assert.Empty(transcript);
        machine.Start();
        machine.ExecuteAction(Cue.Next);
        returned.AddRange(machine.PrintHistory(log), machine.PrintCurrentState(log));

        Assert.Equal(
            [
                "Endless State History:\n\n", "CurrentState is null",
                $"Endless State History:\n{machine.Visits[0]}\n{machine.Visits[1]}\n", "Current State:Wash TimeElapsed:0",
            ],
            printed);
        Assert.Equal(printed, returned);
    }

    static Endless Started(params Step[] steps)
    {
        var machine = new Endless(steps);
        machine.Start();
        return machine;
    }
}
