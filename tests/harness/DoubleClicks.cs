using Pairlane.Engine;

namespace Pairlane.Harness;

/// <summary>How soon the second click of a double click comes: three times within the quiet time, and once after it.</summary>
public static class DoubleClicks
{
    public static readonly double[] Gaps = [0.1, 0.25, 0.45, 0.6];

    /// <summary>Each case with each gap, for a theory's member data.</summary>
    public static IEnumerable<object[]> Of(IEnumerable<string> cases) =>
        from name in cases from seconds in Gaps select new object[] { name, seconds };

    /// <summary>Whether a second click that comes so soon is taken.</summary>
    public static bool IsTaken(double seconds) => seconds > Input.QuietSeconds;
}
