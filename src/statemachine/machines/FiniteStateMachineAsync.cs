namespace FSM2;

/// <summary>An asynchronous machine with an end. It ends at once: the last state gets only its synchronous exit.</summary>
public abstract class FiniteStateMachineAsync<ACTION_ID, STATE_ID, STATE>(
    STATE_ID startStateId, STATE_ID endStateId, params STATE[] states)
    : FiniteStateMachine<ACTION_ID, STATE_ID, STATE>(startStateId, endStateId, states)
    where ACTION_ID : struct, Enum
    where STATE_ID : struct, Enum
    where STATE : StateAsync<ACTION_ID, STATE_ID>
{
    /// <summary>The token lent to the states for their waits.</summary>
    protected abstract CancellationToken CancellationToken { get; }

    public Task ExecuteAsync() => this.ExecuteCurrentAsync();

    /// <summary>Hands an action to the current state, and completes when the next one is current or the run is over.</summary>
    public Task<bool> ExecuteActionAsync(ACTION_ID actionID) => this.RouteAsync(actionID);

    protected override STATE RegisterState(STATE state) => this.RegisterAsyncState(state, () => CancellationToken);
}
