namespace FSM;

/// <summary>A machine over a fixed list of states that is running from its construction and saves after every move.</summary>
public abstract class FSM<STATUS, STATE>
    where STATUS : notnull
    where STATE : State<STATUS>
{
    readonly FiniteStateMachine<STATUS, STATE> FiniteStateMachine = new();
    protected readonly STATE[] states;

    public FSM(STATE[] states) : this(default!, states, null) { }

    public FSM(STATUS initialState, STATE[] states, SaveDelegate? saveDelegate)
    {
        this.states = states;
        InitializeFSM(initialState, saveDelegate);
    }

    // The inner machine is only ever moved by id, so it always has a current state.
    public STATE currentState => FiniteStateMachine.CurrentState!;

    public STATUS state => currentState.stateID;

    public void AssignSaveDelegate(SaveDelegate? saveDelegate)
    {
        foreach (var each in states) each.saveDelegate = saveDelegate;
    }

    public void Reset() => FiniteStateMachine.Reset();

    public void Step() => FiniteStateMachine.Step();

    void InitializeFSM(STATUS initialState, SaveDelegate? saveDelegate)
    {
        AssignSaveDelegate(saveDelegate);
        foreach (var each in states) FiniteStateMachine.RegisterState(each);
        FiniteStateMachine.ChangeState(initialState);
    }
}
