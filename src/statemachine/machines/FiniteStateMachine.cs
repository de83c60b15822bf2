/*
 * Adds an ending to the continuous machine. Both PreChangeState hooks compare the destination with
 * the end id before a transition begins; on a match they run End and return true, which stops
 * BeginTransition from looking that id up among the states.
 */
namespace FSM2;

/// <summary>A machine that ends when an action leads to its end id. That id needs no state, and none is entered for it.</summary>
public abstract class FiniteStateMachine<ACTION_ID, STATE_ID, STATE>(
    STATE_ID startStateId, STATE_ID endStateId, params STATE[] states)
    : FiniteStateMachineContinuous<ACTION_ID, STATE_ID, STATE>(startStateId, states)
    where ACTION_ID : struct, Enum
    where STATE_ID : struct, Enum
    where STATE : State<ACTION_ID, STATE_ID>
{
    protected readonly STATE_ID endStateId = endStateId;

    public EventDelegate onEndDelegate = static () => { };

    public bool ended { get; protected set; }

    public override bool IsRunning => started && !ended;

    protected void End()
    {
        // Comes first so that the last state's visit is closed before the end id's is recorded;
        // currentState is null afterwards.
        EndState();
        ended = true;
        RecordVisit(endStateId);
        onEndDelegate();
        PrintHistory();
    }

    protected override void OnReset() => ended = false;

    protected override bool PreChangeState(ACTION_ID actionID) => EndsAt(currentState?.nextStateID);

    protected override bool PreChangeState(ACTION_ID actionID, STATE_ID nextState) => EndsAt(nextState);

    bool EndsAt(STATE_ID? destination)
    {
        // A null destination never equals the end id.
        if (!endStateId.Equals(destination)) return false;

        End();
        return true;
    }
}
