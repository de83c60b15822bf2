namespace Larkspin.Log;

/// <summary>A sink for progress lines and one for errors, so that a writer's lines can be routed or silenced.</summary>
public class LogManager
{
    static readonly Action<string> Silence = _ => { };

    public Action<string> Progress = CustomDebug.Log;
    public Action<string> Error = CustomDebug.LogError;

    /// <summary>Writes to <see cref="CustomDebug"/>.</summary>
    public LogManager() { }

    /// <summary>Takes both sinks as given. An absent one stays absent, and only a formatted write is safe on it.</summary>
    public LogManager(Action<string>? progress, Action<string>? error) => (Progress, Error) = (progress!, error!);

    /// <summary>Silences both sinks.</summary>
    public void Reset() => Progress = Error = Silence;

    /// <summary>Takes both sinks as given; with neither, returns to <see cref="CustomDebug"/>.</summary>
    public void ResetUpdate(Action<string>? progress, Action<string>? error) =>
        (Progress, Error) = progress is null && error is null ? (CustomDebug.Log, CustomDebug.LogError) : (progress!, error!);

    public void ResetUpdate(LogManager logManager) => ResetUpdate(logManager.Progress, logManager.Error);
}

/// <summary>Formatted writing to the sinks of a <see cref="LogManager"/>.</summary>
public static class LogManagerExtension
{
    /// <summary>Hands the filled format to the sink. An absent sink drops the line.</summary>
    public static void Format(this Action<string>? update, string format, params ReadOnlySpan<object?> args) =>
        update?.Invoke(string.Format(format, args));
}
