/// <summary>Turns the backend's requests into logged yes-or-no outcomes, and its remote values into models.</summary>
public static partial class FirebaseServerExtension
{
    /// <summary>Gives the task's own result, or false after <paramref name="onTaskFailed"/> when it threw.</summary>
    public static async Task<bool> TaskOperation(
        Task<bool> task, string operation, Action? onTaskFailed, CancellationToken cancellationToken)
    {
        var (result, completed) = await AsyncTaskExtension.TryTaskTries(task, operation, cancellationToken);
        return Report(completed, operation, onTaskFailed) && result;
    }

    public static async Task<bool> TaskOperation(TaskDelegate taskDelegate, string operation) =>
        Report(await AsyncTaskExtension.TryTaskTries(taskDelegate, operation), operation,
            () => CustomDebug.LogErrorFormat("Operation Failed - {0}", operation));

    public static async Task<bool> TaskOperation<T>(
        T task, string operation, Action? onTaskFailed, Func<T, bool> taskResultFunc, CancellationToken cancellationToken)
        where T : Task
    {
        var completed = await AsyncTaskExtension.TryTaskTries(task, operation, cancellationToken);
        return Report(completed && taskResultFunc(task), operation, onTaskFailed);
    }

    /// <summary>Whether a request has ended well. How it ended goes to the log in every build.</summary>
    public static bool VerifyCompletion(Task task, string operation)
    {
        if (task.IsCanceled)
        {
            EngineLog.Warning($"{operation} canceled.");
        }
        else if (task.Exception is { } failure)
        {
            EngineLog.Error($"{operation} encounted an error.");
            foreach (var error in failure.Flatten().InnerExceptions)
                EngineLog.Error(CodeOf(error) + error);
        }
        else if (task.IsCompleted)
        {
            EngineLog.Info($"{operation} completed");
        }
        return task.IsCompletedSuccessfully;
    }

    /// <summary>Waits for a request however it ends, and hands it back on the main thread.</summary>
    internal static async Task<Task> Finished(this Task request)
    {
        await request.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        return request;
    }

    static string CodeOf(Exception error) =>
        error.GetType() == typeof(BackendException) ? $"Error code={((BackendException)error).ErrorCode}: " : "";

    static bool Report(bool succeeded, string operation, Action? onFailed)
    {
        if (succeeded) CustomDebug.LogFormat("SUCCESS operation - {0}", operation);
        else onFailed?.Invoke();
        return succeeded;
    }
}
