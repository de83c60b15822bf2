/*
 * Checks how a state machine moves between the states of an enum and calls the methods of its
 * component that are named after them, such as Rest_Enter, Rest_Exit and Ticking_Update. The board
 * supplies those methods, some plain and some written as routines that take several frames, and
 * writes what happens to Heard. Tests ask for changes through ChangeState and step the game to let
 * waiting enter steps finish.
 */
namespace Pairlane.Engine.Tests;

public class StateMachineTests : EngineTest
{
    readonly StateMachine<Phase> machine;

    /// <summary>
    /// The machine is created in the board's Awake, so it can be read only after Game.Add has woken
    /// the board.
    /// </summary>
    public StateMachineTests() => machine = Game.Add(new Board(Heard)).Machine;

    /// <summary>
    /// Bare has no methods on the board, which shows that a state may do without them.
    /// </summary>
    enum Phase { Rest, Slow, Bare, Onward, Broken, Ticking }

    [Fact]
    public void The_old_state_exits_before_the_new_one_enters_and_a_change_to_the_current_state_is_ignored()
    {
        // The first request enters Rest although Rest is the enum's zero value, so a new machine
        // must not count as being in it already. The second is ignored, and passing through Bare
        // leaves only "exit Rest" behind.
        foreach (var phase in new[] { Phase.Rest, Phase.Rest, Phase.Bare, Phase.Rest, Phase.Slow }) machine.ChangeState(phase);

        Expect("enter Rest", "exit Rest", "enter Rest", "exit Rest", "enter Slow");
    }

    [Fact]
    public void Requests_wait_for_a_running_enter_step_and_the_last_one_wins()
    {
        machine.ChangeState(Phase.Slow);
        // Slow is still the current state while it waits, so the request for it is ignored and
        // does not replace the pending Rest.
        foreach (var phase in new[] { Phase.Bare, Phase.Rest, Phase.Slow }) machine.ChangeState(phase);
        Game.Wait(0.9);
        Assert.Equal(Phase.Slow, machine.State);

        Game.Wait(0.2);
        Expect("enter Slow", "Slow is done", "enter Rest");
    }

    [Fact]
    public void A_change_asked_for_inside_an_enter_step_comes_a_frame_later()
    {
        machine.ChangeState(Phase.Onward);
        Assert.Equal(Phase.Onward, machine.State);

        Game.Step();
        Assert.Equal(Phase.Rest, machine.State);
    }

    [Fact]
    public void A_failing_enter_step_does_not_jam_the_machine()
    {
        machine.ChangeState(Phase.Broken);
        // This request waits because Broken throws only after its first frame. The failure must
        // end the enter step, or Rest would never be entered.
        machine.ChangeState(Phase.Rest);
        Game.Step();

        ExpectError("boom");
        Expect("enter Rest");
    }

    [Fact]
    public void Only_the_current_state_is_updated()
    {
        machine.ChangeState(Phase.Ticking);
        Game.Wait(2 * TestRun.FrameSeconds);
        machine.ChangeState(Phase.Bare);
        Game.Wait(1);

        Expect("tick", "tick");
    }

    abstract class BoardBase(List<string> heard) : Component
    {
        public StateMachine<Phase> Machine { get; private set; } = null!;

        protected override void Awake() => Machine = new(this);

        protected void Say(string what) => heard.Add(what);

        /// <summary>
        /// The Rest methods are private to the base class, so the machine has to search base types
        /// as well as the board's own.
        /// </summary>
        void Rest_Enter() => Say($"enter {Machine.State}");

        /// <summary>
        /// Reading the state here gives "exit Rest", so the machine must change State only after
        /// the exit method has run.
        /// </summary>
        void Rest_Exit() => Say($"exit {Machine.State}");
    }

    sealed class Board(List<string> heard) : BoardBase(heard)
    {
        IEnumerator<Wait> Slow_Enter()
        {
            Say($"enter {Machine.State}");
            yield return Wait.Seconds(1);
            Say("Slow is done");
        }

        IEnumerator<Wait> Onward_Enter()
        {
            Machine.ChangeState(Phase.Rest);
            yield return Wait.Frame;
        }

        IEnumerator<Wait> Broken_Enter()
        {
            yield return Wait.Frame;
            throw new InvalidOperationException("boom");
        }

        void Ticking_Update() => Say("tick");
    }
}
