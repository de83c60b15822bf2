using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Pairlane.Services;

/// <summary>One remote value. Reading it as something that it is not throws.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    public bool BooleanValue => bool.Parse(StringValue);
    public long LongValue => long.Parse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture);
    public double DoubleValue => double.Parse(StringValue, CultureInfo.InvariantCulture);

    /// <summary>
    /// The text as one complete JSON value, less every null in its lists and objects, and less each of its members that
    /// nests too deep, whose path goes to <paramref name="tooDeep"/>.
    /// </summary>
    public JToken ToJson(Action<string>? tooDeep = null) => NullSafeJson.WithoutNulls(NullSafeJson.Parse(StringValue, tooDeep));
}
