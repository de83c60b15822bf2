namespace Pairlane.Bench;

/// <summary>Prints the figures as a table. A missed target is marked, and is no failure: timings vary between machines.</summary>
static class Report
{
    public static void Heading() => Console.WriteLine($"{"",-52}{"measured",12}   target");

    public static void Figure(string name, double value, string unit, double? limit = null)
    {
        var target = limit is null ? "" : $"under {limit} {unit}{(value < limit ? "" : "   MISSED")}";
        Console.WriteLine($"{name,-52}{value,9:0.00} {unit,-2}   {target}");
    }

    /// <summary>The least of the values that this share of them does not exceed.</summary>
    public static double Percentile(this List<double> values, double share) =>
        values.Order().ElementAt((int)Math.Ceiling(values.Count * share) - 1);
}
