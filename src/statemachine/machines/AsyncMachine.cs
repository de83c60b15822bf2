/*
 * Gives both asynchronous machines one way to register states and change between them. RouteAsync
 * hands an action to the current state, whose installed callbacks lead to NextStateAsync; that
 * begins a transition, awaits the old state's exit and then completes it.
 */
namespace FSM2;

/// <summary>The workings of the two asynchronous machines, kept here because they derive from different classes.</summary>
static class AsyncMachine
{
    extension<ACTION_ID, STATE_ID, STATE>(FiniteStateMachineContinuous<ACTION_ID, STATE_ID, STATE> machine)
        where ACTION_ID : struct, Enum
        where STATE_ID : struct, Enum
        where STATE : StateAsync<ACTION_ID, STATE_ID>
    {
        // The token comes as a delegate because registration runs inside the base constructor,
        // before the derived constructor's body.
        public STATE RegisterAsyncState(STATE state, GetCancellationTokenDelegate getCancellationToken)
        {
            machine.Adopt(state);
            state.NextStateAsync = actionID => machine.NextStateAsync(actionID, null);
            state.NextStateAsyncSpecID = (actionID, nextState) => machine.NextStateAsync(actionID, nextState);
            state.GetCancellationToken = getCancellationToken;
            return state;
        }

        public async Task ExecuteCurrentAsync()
        {
            if (machine.currentState is { } state) await state.ExecuteAsync();
        }

        public async Task<bool> RouteAsync(ACTION_ID actionID) =>
            machine.currentState is { } state && await state.ExecuteActionAsync(actionID);

        async Task NextStateAsync(ACTION_ID actionID, STATE_ID? nextState)
        {
            if (machine.BeginTransition(actionID, nextState) is { } change) await ChangeStateAsync(change);
        }

        static async Task ChangeStateAsync(FiniteStateMachineContinuous<ACTION_ID, STATE_ID, STATE>.Transition change)
        {
            using (change)
            {
                // A reset or an end during this wait drops the transition, and Complete then does
                // nothing. If the exit throws, disposal frees the machine to take another action
                // in the old state.
                await change.From.ExitAsync();
                change.Complete();
            }
        }
    }
}
