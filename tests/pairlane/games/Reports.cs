namespace Pairlane.Tests;

/// <summary>Listens to the analytics events of a running game.</summary>
sealed class Reports : IEngineAnalytics
{
    readonly List<(string Name, string Values)> events = [];

    public Reports(TestGame game) => game.Run.Provide<IEngineAnalytics>(this);

    /// <summary>Each event of a kind so far, as the values of its properties.</summary>
    public IEnumerable<string> Of(AnalyticsEvent kind) =>
        events.Where(one => one.Name.Equals($"{kind}", StringComparison.OrdinalIgnoreCase)).Select(one => one.Values);

    public void CustomEvent(string name, IDictionary<string, object>? properties) =>
        events.Add((name, string.Join(' ', properties?.Values ?? [])));
}
