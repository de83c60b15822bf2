using Larkspin.Log;

namespace Larkspin.Test;

/// <summary>A page of the test runner: two rows of buttons that report to the shared <see cref="Log"/>.</summary>
public abstract class UnitTestContext
{
    public const int RowLength = 4;

    static readonly RunLocal<LogManager> log = new(() => new());
    static readonly RunLocal<UnitTestContext?> latest = new();

    public readonly UnitTestUIController mono;
    public readonly string name;
    public IUnitTestButtonAction[] row0Buttons = [], row1Buttons = [];

    protected UnitTestContext(UnitTestUIController view, string name) => (mono, this.name, latest.Value) = (view, name, this);

    public static LogManager Log => log.Value;

    /// <summary>The page that was made last.</summary>
    public static UnitTestContext? context => latest.Value;

    /// <summary>Called when the page is shown.</summary>
    public abstract void Init();

    /// <summary>Called when the page is left.</summary>
    public virtual void Exit() { }

    public static bool AreEqual<T>(T expected, T actual, string expectedName, string actualName) =>
        UnitTestExtension.AreEqual(expected, actual, expectedName, actualName, Log.Progress, Log.Error);

    public static bool AreEqual<T>(T[]? expected, T[]? actual, string expectedName, string actualName) =>
        UnitTestExtension.AreEqual(expected, actual, expectedName, actualName, Log.Progress, Log.Error);

    public static bool AreEquivalent<T>(T[]? expected, T[]? actual, string expectedName, string actualName) =>
        UnitTestExtension.AreEquivalent(expected, actual, expectedName, actualName, Log.Progress, Log.Error);

    public static bool IsSubsetOf<T>(T[] set2, T[] set1, string set1Name, string set2Name) =>
        UnitTestExtension.IsSubsetOf(set2, set1, set1Name, set2Name, Log.Progress, Log.Error);

    /// <summary>Puts buttons into the two rows in order, and empty ones into the places left.</summary>
    protected static void Lay<T>(T page, params IUnitTestButtonAction[] buttons) where T : UnitTestContext
    {
        var empties = Enumerable.Repeat(new UnitTestEmptyButton<T>(page), 2 * RowLength - buttons.Length);
        IUnitTestButtonAction[] places = [.. buttons, .. empties];
        (page.row0Buttons, page.row1Buttons) = (places[..RowLength], places[RowLength..]);
    }
}
