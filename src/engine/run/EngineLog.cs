using System.Globalization;

namespace Pairlane.Engine;

/// <summary>How serious a log line is.</summary>
public enum LogLevel { Info, Warning, Error }

/// <summary>The engine's log. Lines go to the host as they are.</summary>
public static class EngineLog
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Info(string format, params object?[] args) => Info(Fill(format, args));

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Warning(string format, params object?[] args) => Warning(Fill(format, args));

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(string format, params object?[] args) => Error(Fill(format, args));

    public static void Exception(Exception exception) => Error(exception.ToString());

    /// <summary>Runs a callback so that its failure is logged and the frame goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static string Fill(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    static void Write(LogLevel level, string message)
    {
        Run.Current.Host.Log(level, message);
        if (level == LogLevel.Error) DebugAids.Record(message);
    }
}
