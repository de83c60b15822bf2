/*
 * Supplies the two button colours and the message text that test pages share, with no state beyond
 * constants and read-only colours. Label text is built in layers: the named helpers fix a prefix
 * and call FormatString or DataFormatString, and the latter extends the former. A change to
 * nameFormat therefore reaches every label these helpers build.
 */
namespace Larkspin.Test;

/// <summary>What test pages share: the colours of their buttons, their assertions, and the words in which those report.</summary>
public static partial class UnitTestExtension
{
    public const string nameFormat = "{0}";
    public const string AreEqualFormat = "{0} is equal to {1} - PASSED\n";
    public const string AreNOTEqualFormat = "{0} is NOT equal to {1}\n";

    public static readonly Color defaultButtonColor = Color.Rgb(62, 69, 82);
    public static readonly Color abrasiveButtonColor = Color.Rgb(195, 38, 28);

    public static Color GetButtonColor(bool abrasive) => abrasive ? abrasiveButtonColor : defaultButtonColor;

    /// <summary>
    /// Passing "Expected" and "Score" gives "Expected:Score"; nameFormat must keep its {0}, or the
    /// name drops out.
    /// </summary>
    public static string FormatString(string prefix, string name) => $"{prefix}:{string.Format(nameFormat, name)}";

    /// <summary>
    /// With data 5 the result is "Expected:Score:5"; null data is written as nothing, leaving
    /// "Expected:Score:" with its last colon.
    /// </summary>
    public static string DataFormatString(string prefix, string name, object? data) => $"{FormatString(prefix, name)}:{data}";

    public static string ExpectedFormatString(string name) => FormatString("Expected", name);
    public static string ActualFormatString(string name) => FormatString("Actual", name);
    public static string Set1FormatString(string name) => FormatString("Set1", name);
    public static string Set2FormatString(string name) => FormatString("Set2", name);

    public static string ExpectedDataFormatString(string name, object? data) => DataFormatString("Expected", name, data);
    public static string ActualDataFormatString(string name, object? data) => DataFormatString("Actual", name, data);
    public static string Set1DataFormatString(string name, object? data) => DataFormatString("Set1", name, data);
    public static string Set2DataFormatString(string name, object? data) => DataFormatString("Set2", name, data);
}
