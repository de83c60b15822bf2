/// <summary>A bare state: an id and three hooks.</summary>
public abstract class FSMState<S>
{
    public abstract S stateID { get; }

    public virtual void Enter() { }

    public virtual void Execute() { }

    public virtual void Exit() { }
}

/// <summary>A state that acts on the owner of its machine.</summary>
public abstract class FSMState<E, S> : FSMState<S>
{
    protected E? entity;

    public void RegisterState(E entity) => this.entity = entity;
}
