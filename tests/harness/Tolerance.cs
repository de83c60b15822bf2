using System.Numerics;
using Pairlane.Engine;

namespace Pairlane.Harness;

/// <summary>Leeway for comparing what is drawn.</summary>
public static class Tolerance
{
    public static Bounds Grown(this Bounds box, float amount) =>
        new(box.Min - new Vector3(amount), box.Max + new Vector3(amount));
}
