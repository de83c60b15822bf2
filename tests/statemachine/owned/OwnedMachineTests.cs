/*
 * Checks the state machine whose states act on an owner, here a list of strings. Each Stage
 * appends its calls to that list through entity, so the list doubles as the record that the test
 * compares. xUnit builds the class anew for each test, so both begin with an empty list and with
 * Fill and Wash registered but not entered.
 */
namespace Pairlane.StateMachine.Tests;

public class OwnedMachineTests
{
    readonly List<string> owner = [];
    readonly FiniteStateMachine<List<string>, Phase, Stage> machine;

    public OwnedMachineTests()
    {
        machine = new(owner);
        machine.RegisterState(new Stage(Phase.Fill));
        machine.RegisterState(new Stage(Phase.Wash));
    }

    [Fact]
    public void States_act_on_the_owner_as_the_machine_changes_reverts_and_is_cleared()
    {
        machine.ChangeState(Phase.Fill);
        // No state came before Fill, so this revert adds nothing to the list.
        machine.RevertToPreviousState();
        machine.ChangeState(Phase.Wash);
        machine.RevertToPreviousState();
        machine.Step();
        Assert.Equal((Phase.Fill, Phase.Wash), (machine.CurrentStateID, machine.PreviousState?.stateID));

        machine.ClearStates();
        machine.Step();
        machine.RevertToPreviousState();

        Assert.Equal(["enter Fill", "exit Fill", "enter Wash", "exit Wash", "enter Fill", "execute Fill"], owner);
    }

    [Fact]
    public void A_repeated_or_unregistered_id_is_an_error()
    {
        Assert.Throws<ArgumentException>(() => machine.RegisterState(new Stage(Phase.Wash)));

        // This is a new instance, so the removal has to go by stateID and not by reference.
        machine.UnregisterState(new Stage(Phase.Wash));

        var error = Assert.ThrowsAny<Exception>(() => machine.ChangeState(Phase.Wash));
        Assert.Equal("There is no State assiciated with that definition", error.Message);
    }

    class Stage(Phase id) : FSMState<List<string>, Phase>
    {
        public override Phase stateID => id;

        public override void Enter() => entity?.Add($"enter {id}");
        public override void Execute() => entity?.Add($"execute {id}");
        public override void Exit() => entity?.Add($"exit {id}");
    }
}
