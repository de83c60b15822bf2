namespace FSM2;

public abstract partial class State<ACTION_ID, STATE_ID>
{
    protected readonly HashSet<STATE_ID>? nextStateIDSet;
    protected readonly HashSet<STATE_ID>? commonNextStateIDSet;
    protected readonly HashSet<ACTION_ID> nextStateActionsSet;
    protected readonly Dictionary<ACTION_ID, STATE_ID> actionInfoDict;

    public NextStateDelegate<ACTION_ID>? NextState;
    public NextStateDelegate<ACTION_ID, STATE_ID>? NextStateSpecID;

    /// <summary>The default next state, where the <see cref="nextStateActions"/> lead.</summary>
    public abstract STATE_ID nextStateID { get; }

    /// <summary>The states besides the default one that this state may lead to.</summary>
    protected virtual IEnumerable<STATE_ID>? nextStateIDs => null;

    /// <summary>Further states it may lead to, for a base class to give to a whole family of states.</summary>
    protected virtual IEnumerable<STATE_ID>? commonNextStateIDs => null;

    protected abstract IEnumerable<ACTION_ID> nextStateActions { get; }

    /// <summary>The table of the actions that lead elsewhere. No action may appear in it twice.</summary>
    protected virtual IEnumerable<ActionInfo<ACTION_ID, STATE_ID>>? actionInfos => null;

    public virtual bool ValidateNextStateID(STATE_ID nextStateID) =>
        nextStateID.Equals(this.nextStateID)
        || nextStateIDSet?.Contains(nextStateID) == true
        || commonNextStateIDSet?.Contains(nextStateID) == true;

    /// <summary>Routes an action. True means that it has a route; the machine may still refuse the destination.</summary>
    public virtual bool ExecuteAction(ACTION_ID actionID)
    {
        if (!TryRoute(actionID, Log.Progress, out var destination)) return false;

        if (destination is { } given) Next(actionID, given);
        else Next(actionID);
        return true;
    }

    /// <summary>Computes a destination ahead of the other routes, or returns false to leave the action to them.</summary>
    protected virtual bool CustomActionRouting(ACTION_ID actionID, out STATE_ID nextStateID)
    {
        nextStateID = default;
        return false;
    }

    /// <summary>Chooses and logs an action's route. The default route has no destination: the machine looks it up.</summary>
    private protected bool TryRoute(ACTION_ID actionID, Action<string> warn, out STATE_ID? destination)
    {
        destination = null;
        if (CustomActionRouting(actionID, out var next))
        {
            Log.Progress.Format("Executing CustomRouting Action:{0} on State:{1} -> Next State:{2}\n", actionID, stateID, next);
            destination = next;
        }
        else if (nextStateActionsSet.Contains(actionID))
        {
            Log.Progress.Format("Executing Action:{0} on State:{1} -> Default Next State:{2}\n", actionID, stateID, nextStateID);
        }
        else if (actionInfoDict.TryGetValue(actionID, out next))
        {
            Log.Progress.Format("Executing Action:{0} on State:{1} -> Multi Next State:{2}\n", actionID, stateID, next);
            destination = next;
        }
        else
        {
            warn.Format("Warning! - Action:{0} on State:{1} has no effect\n", actionID, stateID);
            return false;
        }
        return true;
    }

    private protected T Installed<T>(T? callback, string machineKind) where T : Delegate =>
        callback ?? throw new InvalidOperationException($"State {stateID} is not registered with {machineKind} machine.");

    void Next(ACTION_ID actionID) => Installed(NextState, "a synchronous")(actionID);

    void Next(ACTION_ID actionID, STATE_ID nextStateID) => Installed(NextStateSpecID, "a synchronous")(actionID, nextStateID);
}
