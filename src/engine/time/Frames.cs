namespace Pairlane.Engine;

/// <summary>Tasks that the frame loop completes.</summary>
public static class Frames
{
    /// <summary>Completes in the next frame.</summary>
    public static Task Next(CancellationToken token = default) => Delay(0, token);

    /// <summary>Completes in the first later frame by which this much game time has passed.</summary>
    public static Task Delay(double seconds, CancellationToken token = default)
    {
        var source = new TaskCompletionSource();
        Run.Current.Scheduler.Schedule(Run.Current.GameClock, seconds, () => token.IsCancellationRequested, () =>
        {
            if (token.IsCancellationRequested) source.SetCanceled(token);
            else source.SetResult();
        });
        return source.Task;
    }

    /// <summary>Lets a task run on by itself. A failure is logged; a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
