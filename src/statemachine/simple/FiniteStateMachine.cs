namespace FSM;

/// <summary>A machine without history or log. With no state to go on from, it goes to the one with the default id.</summary>
public class FiniteStateMachine<S, STATE>
    where S : notnull
    where STATE : State<S>
{
    readonly Dictionary<S, STATE> stateRef = [];

    public STATE? CurrentState { get; private set; }
    public STATE? PreviousState { get; private set; }

    public virtual STATE RegisterState(STATE state)
    {
        stateRef.Add(state.stateID, state);
        state.nextStateDelegate = NextState;
        state.nextStateDelegate1 = NextState1;
        state.prevStateDelegate = PrevState;
        return state;
    }

    public void UnregisterState(STATE state) => stateRef.Remove(state.stateID);

    public void Step() => CurrentState?.Execute();

    public void ChangeState(STATE? NewState)
    {
        PreviousState = CurrentState;
        CurrentState?.Exit();
        CurrentState = NewState;
        CurrentState?.Enter();
    }

    public void ChangeState(S stateID) => ChangeState(GetState(stateID));

    public void NextState() => ChangeState(CurrentState is null ? default! : CurrentState.nextStateID);

    public void NextState1() => ChangeState(CurrentState is null ? default! : CurrentState.nextStateID1);

    public void PrevState() => ChangeState(CurrentState is null || PreviousState is null ? default! : CurrentState.prevStateID);

    /// <summary>Starts over in the state with the default id, without leaving the current one.</summary>
    public void Reset()
    {
        PreviousState = CurrentState = null;
        NextState();
    }

    STATE GetState(S stateID) =>
        stateRef.GetValueOrDefault(stateID)
        ?? throw new InvalidOperationException("There is no State assiciated with that definition");
}
