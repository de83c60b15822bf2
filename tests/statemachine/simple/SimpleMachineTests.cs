/*
 * Checks the machines that have no owner, both through the FSM base class and directly. The states
 * from Stages() write their entry, execution and exit to the inherited transcript, and the tests
 * compare that list, order included. Forward, Aside and Back let a test trigger a change from
 * inside the current state.
 */
using FSM;

namespace Pairlane.StateMachine.Tests;

public class SimpleMachineTests : Laundry
{
    [Theory]
    [InlineData("forward", Phase.Spin)]
    [InlineData("aside", Phase.Drain)]
    [InlineData("back", Phase.Done)]
    public void A_state_moves_its_machine_and_then_saves(string move, Phase destination)
    {
        var machine = new Programme(Stages());
        machine.currentState.Forward();
        // The delegate is assigned after the move to Wash, so that move leaves no save line. The
        // three lines skipped below are enter Fill, exit Fill and enter Wash.
        machine.AssignSaveDelegate(() => transcript.Add($"save {machine.state}"));
        var wash = machine.currentState;

        Assert.True(move switch { "forward" => wash.Forward(), "aside" => wash.Aside(), _ => wash.Back() });

        Assert.Equal(["exit Wash", $"enter {destination}", $"save {destination}"], transcript[3..]);
    }

    [Fact]
    public void Going_back_from_the_first_state_and_resetting_both_lead_to_the_default_id()
    {
        var machine = new Programme(Phase.Wash, Stages(), () => transcript.Add("save"));

        // Wash is the starting state here, so Back leads to Fill and not to Done, which
        // prevStateID names. In the theory above, Wash was reached from Fill and Back does lead to
        // Done.
        machine.currentState.Back();
        run.Wait(2);
        Assert.Equal(2, machine.currentState.timeElapsed, 0.05f);
        machine.Reset();
        machine.Step();

        Assert.Equal(["enter Wash", "exit Wash", "enter Fill", "save", "enter Fill", "execute Fill"], transcript);
        Assert.Equal(0, machine.currentState.timeElapsed);
    }

    [Fact]
    public void A_change_to_no_state_exits_once_and_a_bad_id_is_an_error()
    {
        var machine = new FiniteStateMachine<Phase, Stage>();
        var fill = machine.RegisterState(Stages()[0]);

        // With no current state, either next call enters Fill, the only state registered.
        machine.NextState();
        machine.ChangeState(null);
        machine.Step();
        machine.NextState1();

        Assert.Equal(["enter Fill", "exit Fill", "enter Fill"], transcript);
        Assert.Throws<ArgumentException>(() => machine.RegisterState(fill));
        machine.UnregisterState(fill);
        Assert.Equal("There is no State assiciated with that definition", Assert.ThrowsAny<Exception>(machine.Reset).Message);
    }

    Stage[] Stages() =>
        [.. Enum.GetValues<Phase>().Select(id => new Stage(id, transcript.Add, () => transcript.Add($"enter {id}")))];

    /// <summary>
    /// Entry is reported by the delegate handed to the base class, execution and exit by overrides.
    /// </summary>
    class Stage(Phase id, Action<string> note, EventDelegate enter) : State<Phase>(id, enter)
    {
        public override Phase nextStateID => stateID + 1;
        public override Phase nextStateID1 => Phase.Drain;
        public override Phase prevStateID => Phase.Done;

        public override void Execute() => note($"execute {stateID}");
        public override void Exit() => note($"exit {stateID}");

        public bool Forward() => Next();
        public bool Aside() => Next1();
        public bool Back() => Prev();
    }

    class Programme : FSM<Phase, Stage>
    {
        public Programme(Stage[] stages) : base(stages) { }

        public Programme(Phase first, Stage[] stages, SaveDelegate save) : base(first, stages, save) { }
    }
}
