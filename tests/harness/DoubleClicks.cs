namespace Pairlane.Harness;

/// <summary>
/// How soon the second click of a double click comes after what the first changed: four times within the quiet time, up to
/// the slowest that desktop systems still take for a double click and a little beyond, and once after it.
/// </summary>
public static class DoubleClicks
{
    static readonly (double Seconds, bool IsTaken)[] gaps = [(0.1, false), (0.25, false), (0.45, false), (0.55, false), (0.7, true)];

    public static IEnumerable<double> Gaps => gaps.Select(gap => gap.Seconds);

    /// <summary>Each case with each gap, for a theory's member data.</summary>
    public static IEnumerable<object[]> Of(IEnumerable<string> cases) =>
        from name in cases from seconds in Gaps select new object[] { name, seconds };

    /// <summary>Whether a second click that comes so soon is taken.</summary>
    public static bool IsTaken(double seconds) => gaps.Single(gap => gap.Seconds == seconds).IsTaken;
}
