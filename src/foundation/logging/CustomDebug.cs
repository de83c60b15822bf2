using System.Globalization;

namespace Pairlane.Foundation;

/// <summary>
/// The log that the game's own code writes to. Every line starts with the UTC time. Warnings and errors always print;
/// information lines print only while the debugger is on, and otherwise build no text and allocate nothing.
/// </summary>
public static partial class CustomDebug
{
    public static void Log(ref DebugLine line)
    {
        if (line.Finish() is { } text) EngineLog.Info(Stamped(text));
    }

    public static void Log<T>(T obj) => Inform("", obj, "");
    public static void LogStart<T>(T obj) => Inform("**  ", obj, "  **");
    public static void LogInfo<T>(T obj) => Inform("*** ", obj, " ***");
    public static void LogEnd<T>(T obj) => Inform("****  ", obj, "  ****");

    public static void LogFormat(string format, params ReadOnlySpan<object?> args) => Log($"{Fill(format, args)}");
    public static void LogStartFormat(string format, params ReadOnlySpan<object?> args) => Log($"**  {Fill(format, args)}  **");
    public static void LogInfoFormat(string format, params ReadOnlySpan<object?> args) => Log($"*** {Fill(format, args)} ***");
    public static void LogEndFormat(string format, params ReadOnlySpan<object?> args) => Log($"****  {Fill(format, args)}  ****");

    // These spare the usual calls the boxing of their numbers. The array form keeps an array from counting as one argument.
    public static void LogFormat<A>(string format, A a) => Log($"{Fill(format, a)}");
    public static void LogFormat<A, B>(string format, A a, B b) => Log($"{Fill(format, a, b)}");
    public static void LogFormat<A, B, C>(string format, A a, B b, C c) => Log($"{Fill(format, a, b, c)}");
    public static void LogFormat(string format, object?[] args) => Log($"{Fill(format, args)}");

    public static void LogWarning(object? obj) => EngineLog.Warning(Stamped($"{obj}"));
    public static void LogWarningFormat(string format, params ReadOnlySpan<object?> args) => LogWarning(Fill(format, args));

    public static void LogError(object? obj) => EngineLog.Error(Stamped($"{obj}"));
    public static void LogErrorFormat(string format, params ReadOnlySpan<object?> args) => LogError(Fill(format, args));

    public static void LogExceptionFormat(Exception ex, string operation) =>
        LogError($"EXCEPTION caught while executing - {operation}\nException: {ex}");

    public static void LogExceptionFormat(Exception ex, string operation, string format, params ReadOnlySpan<object?> args) =>
        LogExceptionFormat(ex, $"{operation}\nMessage: {Fill(format, args)}");

    static void Inform<T>(string opening, T obj, string closing) => Log($"{opening}{obj}{closing}");

    static string Stamped(string text)
    {
        // The facade's two opening lines come before its first, of whatever level.
        _ = gate.Value;
        return Timestamp() + text;
    }

    static string Timestamp() => Clock.UtcNow.ToString("HH:mm:ss.fff: ", CultureInfo.InvariantCulture);

    // A slip in a format must not take down the code that was only reporting something.
    static string Fill(string format, params ReadOnlySpan<object?> args)
    {
        try
        {
            return string.Format(format, args);
        }
        catch (FormatException)
        {
            return $"{format} [{string.Join(", ", args)}]";
        }
    }
}
