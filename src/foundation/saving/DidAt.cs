using Larkspin.JsonConverters;
using Newtonsoft.Json;

namespace Larkspin.Utility;

/// <summary>
/// A task, kept in a saved model, that runs once per player. A completion from before its introduction date does not
/// count, so moving that date runs it again for everyone.
/// </summary>
public abstract class DidAt(int year, int month, int day)
{
    protected readonly DateTime ImplementatedAt = new(year, month, day, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>When the action last ran, successfully or not.</summary>
    [JsonConverter(typeof(SecondsDateTimeConverter1970))]
    public DateTime? ProcessedAt;

    /// <summary>When the action last succeeded.</summary>
    [JsonConverter(typeof(SecondsDateTimeConverter1970))]
    public DateTime? DidItAt;

    /// <summary>
    /// Whether the action counts as done: it was done by a build that had this task as it is. The clock has no say, as a
    /// clock that is wrong now or was wrong then would have the action undone.
    /// </summary>
    public virtual bool DidIt() => DidItAt is { } time && !time.IsPastOf(ImplementatedAt);

    public virtual bool DoubleCheck() => false;

    /// <summary>Runs the action unless it is done. True means that the task changed and its model must be saved.</summary>
    public virtual bool ProcessIt()
    {
        if (DidIt())
        {
            CustomDebug.Log($"{AlreadyDone}");
            return false;
        }
        Record(DoIt());
        return true;
    }

    /// <summary>The action itself; true means success.</summary>
    protected abstract bool DoIt();

    // A clock before the task's introduction is wrong, and its time would not count as done, so the completion is stamped
    // no earlier than that.
    protected void Completed()
    {
        DidItAt = Clock.UtcNow.IsPastOf(ImplementatedAt) ? ImplementatedAt : Clock.UtcNow;
        CustomDebug.Log($"{GetType().FullName} is now completed: {DidItAt}");
    }

    private protected string AlreadyDone => $"{GetType().FullName} already did it @ {DidItAt}";

    private protected void Record(bool succeeded)
    {
        if (succeeded) Completed();
        else CustomDebug.LogWarning($"{GetType().FullName} was processed, but was NOT successful");
        ProcessedAt = Clock.UtcNow;
    }
}
