using System.Runtime.CompilerServices;

namespace Pairlane.Foundation;

/// <summary>An interpolated log line whose holes are not even evaluated while the debugger is off.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    readonly bool wanted;
    DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = wanted = CustomDebug.isDebuggerEnabled;
        if (wanted) text = new DefaultInterpolatedStringHandler(literalLength, formattedCount);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) =>
        text.AppendFormatted(value, alignment, format);

    internal string? Finish() => wanted ? text.ToStringAndClear() : null;
}
