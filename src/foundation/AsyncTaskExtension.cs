namespace Larkspin.Utility;

/// <summary>A synchronous operation that may fail.</summary>
public delegate void TaskDelegate();

/// <summary>Waits on game time, and ways to run an operation so that its failure is a log line and a false.</summary>
public static class AsyncTaskExtension
{
    // Trying again is left to the callers, which know how long to wait and when to give up.
    const int Tries = 1;

    /// <summary>Waits that long in scaled game time.</summary>
    public static Task DelaySeconds(this float seconds, CancellationToken token = default) => Frames.Delay(seconds, token);

    public static TimeSpan TimeSpan(this float seconds) => System.TimeSpan.FromSeconds(seconds);

    public static async Task<(TResult? Result, bool Success)> TryTask<TResult>(this Task<TResult> task, string operation) =>
        await TryTask((Task)task, operation) ? (await task, true) : default;

    public static async Task<bool> TryTask(this Task task, string operation)
    {
        try
        {
            await task;
            return true;
        }
        catch (Exception error)
        {
            CustomDebug.LogExceptionFormat(error, operation);
            return false;
        }
    }

    public static bool TryTask(TaskDelegate taskDelegate, string operation)
    {
        try
        {
            taskDelegate();
            return true;
        }
        catch (Exception error)
        {
            CustomDebug.LogExceptionFormat(error, operation);
            return false;
        }
    }

    public static async Task<(TResult? Result, bool Success)> TryTaskTries<TResult>(
        this Task<TResult> task, string operation, CancellationToken token = default) =>
        await TryTaskTries((Task)task, operation, token) ? (await task, true) : default;

    /// <summary>Like <see cref="TryTask(Task, string)"/>, and also logs the success or the giving up.</summary>
    public static async Task<bool> TryTaskTries(this Task task, string operation, CancellationToken token = default) =>
        Report(await task.TryTask(operation), operation, token);

    public static Task<bool> TryTaskTries(TaskDelegate taskDelegate, string operation) =>
        Task.FromResult(Report(TryTask(taskDelegate, operation), operation, CancellationToken.None));

    static bool Report(bool succeeded, string operation, CancellationToken token)
    {
        if (succeeded)
            EngineLog.Info($"SUCCESS - After {Tries} tries - {operation}");
        else if (!token.IsCancellationRequested)
            CustomDebug.LogWarning($"Maximum tries reached:{Tries} Task:{operation} continue with issue");
        return succeeded;
    }
}
