namespace FSM2;

/// <summary>A machine without an end that awaits the exit of each state, but not the entry of the next.</summary>
public abstract class FiniteStateMachineContinuousAsync<ACTION_ID, STATE_ID, STATE>(STATE_ID startStateId, params STATE[] states)
    : FiniteStateMachineContinuous<ACTION_ID, STATE_ID, STATE>(startStateId, states)
    where ACTION_ID : struct, Enum
    where STATE_ID : struct, Enum
    where STATE : StateAsync<ACTION_ID, STATE_ID>
{
    /// <summary>The token lent to the states for their waits.</summary>
    protected abstract CancellationToken CancellationToken { get; }

    public Task ExecuteAsync() => this.ExecuteCurrentAsync();

    /// <summary>Hands an action to the current state, and completes when the next one is current.</summary>
    public Task<bool> ExecuteActionAsync(ACTION_ID actionID) => this.RouteAsync(actionID);

    protected override STATE RegisterState(STATE state) => this.RegisterAsyncState(state, () => CancellationToken);
}
