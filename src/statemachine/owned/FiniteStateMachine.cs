/// <summary>A machine that its owner moves from outside, and whose states all know that owner.</summary>
public class FiniteStateMachine<T, U, S>(T owner)
    where U : notnull
    where S : FSMState<T, U>
{
    readonly T Owner = owner;
    readonly Dictionary<U, S> stateRef = [];

    public S? CurrentState { get; private set; }
    public S? PreviousState { get; private set; }

    public U CurrentStateID => (CurrentState ?? throw new InvalidOperationException("No state is current.")).stateID;

    public S RegisterState(S state)
    {
        state.RegisterState(Owner);
        stateRef.Add(state.stateID, state);
        return state;
    }

    public void UnregisterState(S state) => stateRef.Remove(state.stateID);

    /// <summary>Forgets the current and the previous state without an exit. The states stay registered.</summary>
    public void ClearStates() => CurrentState = PreviousState = null;

    public void Step() => CurrentState?.Execute();

    public void ChangeState(S? NewState)
    {
        PreviousState = CurrentState;
        CurrentState?.Exit();
        CurrentState = NewState;
        CurrentState?.Enter();
    }

    public void ChangeState(U stateID) => ChangeState(
        stateRef.GetValueOrDefault(stateID)
        ?? throw new InvalidOperationException("There is no State assiciated with that definition"));

    public void RevertToPreviousState()
    {
        if (PreviousState is not null) ChangeState(PreviousState);
    }
}
