namespace Pairlane.Puzzles;

/// <summary>A fault in the puzzles' sources, worded for whoever has to mend it.</summary>
public sealed class SourceException(string message) : Exception(message)
{
    /// <summary>Reports all the faults at once, so that a long list is not mended one run at a time.</summary>
    public static void ThrowIfAny(IEnumerable<SourceException> faults)
    {
        if (faults.Select(fault => fault.Message).ToList() is [_, ..] messages)
            throw new SourceException(string.Join('\n', messages));
    }
}
