using System.Diagnostics.CodeAnalysis;

namespace FSM2;

public abstract partial class FiniteStateMachineContinuous<ACTION_ID, STATE_ID, STATE>
{
    Transition? transition;

    /// <summary>Whether the current state is being left, during which no action is taken.</summary>
    public bool isLeavingState => transition is not null;

    /// <summary>Runs before a transition to the default next state. Returns true to take the transition over.</summary>
    protected virtual bool PreChangeState(ACTION_ID actionID) => false;

    /// <summary>Runs before a transition to a given state. Returns true to take the transition over.</summary>
    protected virtual bool PreChangeState(ACTION_ID actionID, STATE_ID nextState) => false;

    /// <summary>Runs after a state has been left and before the next one is current.</summary>
    protected virtual void OnExit() { }

    protected virtual void PostChangeState() { }

    /// <summary>Opens a visit to the current state and enters it.</summary>
    protected void EnterDelegate()
    {
        if (currentState is null) return;

        RecordVisit(currentState.stateID);
        currentState.EnterDelegate();

        // The entry may have routed an action, so this can be another state by now, or none.
        if (currentState is { EnableOnUpdateDelegation: true } state) onUpdateDelegate = state.OnUpdate;
    }

    /// <summary>Leaves the current state for no other.</summary>
    protected void EndState() => ChangeState(new Transition(this, null));

    private protected void RecordVisit(STATE_ID stateID) => stateHistories.Add(currentStateHistory = new(stateID));

    /// <summary>Begins the transition an action asks for; null when it is refused, taken over, or leads to no state.</summary>
    /// <param name="nextState">The destination, or null for the current state's default one.</param>
    internal Transition? BeginTransition(ACTION_ID actionID, STATE_ID? nextState)
    {
        if (!Allows(actionID, nextState)) return null;

        currentStateHistory?.AssignAction(actionID);
        if (nextState is { } given ? PreChangeState(actionID, given) : PreChangeState(actionID)) return null;
        if (states.TryGetValue(nextState ?? currentState.nextStateID, out var state)) return new Transition(this, state);

        PostChangeState();
        return null;
    }

    void NextState(ACTION_ID actionID, STATE_ID? nextState)
    {
        if (BeginTransition(actionID, nextState) is { } change) ChangeState(change);
    }

    static void ChangeState(Transition change)
    {
        using (change)
        {
            change.From.Exit();
            change.Complete();
        }
    }

    [MemberNotNullWhen(true, nameof(currentState))]
    bool Allows(ACTION_ID actionID, STATE_ID? nextState)
    {
        if (currentState is null && nextState is null)
            Log.Error("Calling NextState, but currentState is null\n");
        else if (currentState is null)
            Log.Error.Format("Calling NextState:{0}, but currentState is null", nextState);
        else if (transition is not null)
            Log.Error.Format("Action:{0} ignored, State:{1} is already being left", actionID, currentState.stateID);
        else if (nextState is { } given && !currentState.ValidateNextStateID(given))
            Log.Error.Format("Calling NextState:{0}, but {0} is not a valid next state!", given);
        else
            return true;
        return false;
    }

    /// <summary>A change of state under way: begun, waiting for its holder to exit the old state and complete it.</summary>
    internal sealed class Transition : IDisposable
    {
        readonly FiniteStateMachineContinuous<ACTION_ID, STATE_ID, STATE> machine;
        readonly STATE? to;

        public Transition(FiniteStateMachineContinuous<ACTION_ID, STATE_ID, STATE> machine, STATE? to)
        {
            this.machine = machine;
            this.to = to;
            From = machine.currentState ?? throw new InvalidOperationException("There is no current state to leave.");
            machine.previousState = From;
            machine.onUpdateDelegate = null;
            machine.transition = this;
        }

        public STATE From { get; }

        /// <summary>False once the machine has been reset or ended while the old state was being left.</summary>
        bool IsUnderWay => machine.transition == this;

        public void Complete()
        {
            if (!IsUnderWay) return;

            machine.currentStateHistory?.AssignTimeSpent(From.timeElapsed);
            machine.OnExit();
            machine.transition = null;
            machine.currentState = to;
            machine.EnterDelegate();
            machine.PostChangeState();
        }

        /// <summary>After an exit that failed, lets the machine take the next action.</summary>
        public void Dispose()
        {
            if (IsUnderWay) machine.transition = null;
        }
    }
}
