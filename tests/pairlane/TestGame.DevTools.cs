namespace Pairlane.Tests;

// Finding one's way into the developer area.
public sealed partial class TestGame
{
    /// <summary>Clicks texts or named nodes one after another.</summary>
    public TestGame Follow(params string[] path)
    {
        foreach (var step in path) Click(step);
        return this;
    }

    /// <summary>Goes from the main menu to the debug view.</summary>
    public TestGame OpenDebugView() => Follow("Options", "Version", "Debug");
}
