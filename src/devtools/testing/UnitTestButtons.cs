namespace Larkspin.Test;

/// <summary>A button of a test page.</summary>
public interface IUnitTestButtonAction
{
    string name { get; }
    Color color { get; }

    void Action();
}

/// <summary>A button of the page <typeparamref name="T"/>.</summary>
public abstract class UnitTestButtonAction<T>(T page) : IUnitTestButtonAction where T : UnitTestContext
{
    public readonly T context = page;

    public abstract string name { get; }

    /// <summary>Whether the button does harm, and so is shown in a warning colour.</summary>
    public virtual bool abrasive => false;

    public Color color => UnitTestExtension.GetButtonColor(abrasive);

    public abstract void Action();
}

/// <summary>A button that starts a task and does not wait for it.</summary>
public abstract class UnitTestButtonActionAsync<T>(T page) : UnitTestButtonAction<T>(page) where T : UnitTestContext
{
    public abstract Task ActionAsync();

    public override void Action() => ActionAsync().Forget();
}

/// <summary>A button that starts a timed routine on the test runner.</summary>
public abstract class UnitTestButtonRoutine<T>(T page) : UnitTestButtonAction<T>(page) where T : UnitTestContext
{
    public abstract IEnumerator<Wait> Routine();

    public override void Action() => UnitTestContext.context!.mono.StartRoutine(Routine());
}

/// <summary>Fills a free place of a row.</summary>
public sealed class UnitTestEmptyButton<T>(T page) : UnitTestButtonAction<T>(page) where T : UnitTestContext
{
    public override string name => "";

    public override void Action() { }
}
