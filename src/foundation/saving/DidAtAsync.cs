/*
 * Awaits a dated task's action and records the outcome through the base class, so the same two
 * dates and the same DidIt test apply as for a synchronous task.
 */
using System.Runtime.CompilerServices;

namespace Larkspin.Utility;

/// <summary>A dated task whose action is awaited. It refuses the synchronous calls, so no model may list it.</summary>
public abstract class DidAtAsync(int year, int month, int day) : DidAt(year, month, day)
{
    public virtual async Task<bool> DoubleCheckAsync()
    {
        await Frames.Next();
        return false;
    }

    public virtual async Task<bool> ProcessItAsync()
    {
        if (DidIt())
        {
            CustomDebug.LogWarning(AlreadyDone);
            return false;
        }
        // An exception from the action leaves both dates as they were, so the next call tries
        // again; a false result stamps ProcessedAt alone and still returns true.
        Record(await DoItAsync());
        return true;
    }

    public override bool DoubleCheck() => throw Refusal();

    public override bool ProcessIt() => throw Refusal();

    protected override bool DoIt() => throw Refusal();

    protected abstract Task<bool> DoItAsync();

    static NotImplementedException Refusal([CallerMemberName] string operation = "")
    {
        var message = $"{operation} - should not have ran, this is an Async call";
        CustomDebug.LogError(message);
        return new NotImplementedException(message);
    }
}
