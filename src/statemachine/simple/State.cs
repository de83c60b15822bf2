/*
 * Times each visit to a state and lets a subclass move its machine on. Registration with a machine
 * installs the three move delegates, and the machine answers each by reading the matching ID
 * property of its current state. Next, Next1 and Prev all pass through MoveAndSave, which throws
 * if the state was never registered.
 */
namespace FSM;

/// <summary>A state that moves its machine on by itself: forwards along one of two ways, or back.</summary>
public abstract class State<S>(S stateID, EventDelegate? enterDelegate = null) where S : notnull
{
    public readonly S stateID = stateID;
    public NextStateDelegate? nextStateDelegate;
    public NextStateDelegate? nextStateDelegate1;
    public NextStateDelegate? prevStateDelegate;
    public SaveDelegate? saveDelegate;

    public virtual S prevStateID => default!;
    public abstract S nextStateID { get; }
    public virtual S nextStateID1 => default!;

    public float timeElapsed => Clock.Time - timeEntered;

    protected float timeEntered { get; private set; }

    public virtual void Enter()
    {
        timeEntered = Clock.Time;
        enterDelegate?.Invoke();
    }

    public virtual void Execute() { }

    public virtual void Exit() { }

    protected virtual bool Next() => MoveAndSave(nextStateDelegate);

    protected virtual bool Next1() => MoveAndSave(nextStateDelegate1);

    protected virtual bool Prev() => MoveAndSave(prevStateDelegate);

    bool MoveAndSave(NextStateDelegate? move)
    {
        if (move is null) throw new InvalidOperationException($"State {stateID} is not registered with a machine.");

        // The move runs Exit here and Enter on the destination before it returns, so the save
        // finds the machine already in its new state.
        move();
        saveDelegate?.Invoke();
        return true;
    }
}
