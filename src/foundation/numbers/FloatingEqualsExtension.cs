namespace Larkspin.Utility;

/// <summary>Compares numbers within a tolerance.</summary>
public static class FloatingEqualsExtension
{
    public static bool AlmostEquals(this double value1, double value2, double precision = 1e-08) =>
        Math.Abs(value1 - value2) <= precision;
}
