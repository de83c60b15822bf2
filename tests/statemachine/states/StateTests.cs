/*
 * Checks single states, mostly without a machine around them. The tests set the NextState and
 * NextStateSpecID delegates themselves, so a state's request for a change ends up in the
 * transcript after its log line. The remaining tests cover which next states are valid, how the
 * action table is checked on construction, how a visit is timed, and how many frames the
 * asynchronous calls take.
 */
using FSM2;

namespace Pairlane.StateMachine.Tests;

public class StateTests : Laundry
{
    [Theory]
    [InlineData(Cue.Next, Phase.Done, "Executing CustomRouting Action:Next on State:Fill -> Next State:Done\n", "Next to Done")]
    [InlineData(Cue.Next, null, "Executing Action:Next on State:Fill -> Default Next State:Wash\n", "Next")]
    [InlineData(Cue.Skip, null, "Executing Action:Skip on State:Fill -> Multi Next State:Spin\n", "Skip to Spin")]
    [InlineData(Cue.Again, null, "Warning! - Action:Again on State:Fill has no effect\n", null)]
    public void The_custom_route_beats_the_default_which_beats_the_table(Cue cue, Phase? detour, string line, string? request)
    {
        // The table offers Spin for Next as well, yet without a detour Next goes to the default,
        // Wash. Skip has no default and so falls through to the table.
        var state = new Step(Phase.Fill, Phase.Wash, table: [new(Phase.Drain), new(Phase.Spin, Cue.Next, Cue.Skip)])
        {
            Detour = detour,
            NextState = action => transcript.Add($"{action}"),
            NextStateSpecID = (action, phase) => transcript.Add($"{action} to {phase}"),
        };

        // The default route passes on the action alone, while a detour or a table entry also names
        // its destination. Again finds no route, so it returns false and only the warning is
        // logged.
        Assert.Equal(request is not null, state.ExecuteAction(cue));
        Assert.Equal(request is null ? [line] : [line, request], transcript);
    }

    [Fact]
    public void A_state_leads_only_to_its_default_its_own_and_its_common_next_states()
    {
        static IEnumerable<Phase> Valid(Step state) => Enum.GetValues<Phase>().Where(state.ValidateNextStateID);

        Assert.Equal([Phase.Wash], Valid(new Step(Phase.Fill, Phase.Wash)));
        Assert.Equal([Phase.Wash, Phase.Spin, Phase.Done], Valid(new Step(Phase.Fill, Phase.Wash, [Phase.Spin], [Phase.Done])));
    }

    [Fact]
    public void An_action_listed_twice_in_the_table_is_refused_by_name()
    {
        // The repeat is once within a single entry and once across two entries. Stop occurs once,
        // so the message has to name Skip.
        ActionInfo<Cue, Phase>[][] tables =
        [
            [new(Phase.Spin, Cue.Skip, Cue.Skip)],
            [new(Phase.Spin, Cue.Skip), new(Phase.Drain, Cue.Stop, Cue.Skip)],
        ];

        Assert.All(tables, table =>
        {
            var error = Assert.Throws<ArgumentException>(() => new Step(Phase.Fill, Phase.Wash, table: table));
            Assert.Contains("Skip", error.Message);
        });
    }

    [Fact]
    public void Routing_without_the_right_kind_of_machine_is_reported()
    {
        var slow = new SlowEndless(new SlowStep(Phase.Fill, Phase.Wash));
        slow.Start();

        // The first call is synchronous on a started machine of SlowStep states; the second is
        // asynchronous on a state that belongs to no machine. Assert.Throws wants the exact type,
        // so an AggregateException would not pass.
        Assert.Throws<InvalidOperationException>(() => slow.ExecuteAction(Cue.Next));
        Assert.Throws<InvalidOperationException>(() => Answer(new SlowStep(Phase.Fill, Phase.Wash).ExecuteActionAsync(Cue.Next)));
    }

    [Fact]
    public void A_visit_is_timed_on_the_game_clock_from_entry_to_exit()
    {
        var state = new Step(Phase.Fill, Phase.Wash);
        run.Wait(1);
        Assert.Equal(0, state.timeElapsed);

        state.Enter();
        run.Wait(2);
        Assert.Equal(2, state.timeElapsed, 0.05f);

        state.Exit();
        // Exit stops the clock, so these 3 seconds do not count. The next entry starts from zero,
        // which gives 4 below and not 6.
        run.Wait(3);
        Assert.Equal(2, state.timeElapsed, 0.05f);

        state.Enter();
        run.Wait(4);
        Assert.Equal(4, state.timeElapsed, 0.05f);

        state.Reset();
        Assert.Equal(0, state.timeElapsed);
        Assert.Equal(["init", "enter", "exit", "enter", "init"], state.Calls);
    }

    [Fact]
    public void An_asynchronous_entry_exit_and_execution_wait_a_frame_for_each_default_phase()
    {
        EnterFrameLoop();
        var plain = new SlowStep(Phase.Fill, Phase.Wash);
        // Entry takes two frames by default. A delegate that completes at once replaces one of
        // those waits, so this entry takes one frame, while the exit, which has no delegate, still
        // takes two.
        var prompt = new SlowStep(Phase.Wash, Phase.Spin, enter: () => Task.CompletedTask);

        var entry = plain.EnterAsync();

        Assert.Equal(["Entering state:Fill\n"], transcript);
        Assert.Equal(2, FramesUntil(entry));
        Assert.Equal(1, FramesUntil(plain.ExecuteAsync()));
        Assert.Equal(2, FramesUntil(plain.ExitAsync()));
        Assert.Equal(1, FramesUntil(prompt.EnterAsync()));
        Assert.Equal(2, FramesUntil(prompt.ExitAsync()));
    }
}
