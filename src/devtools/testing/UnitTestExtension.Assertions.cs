/*
 * Compares values and arrays for the test pages, which reach most of this through UnitTestContext
 * and its shared log. AreEqual for arrays and AreEquivalent first ask JudgeByLength, which settles
 * null, empty and unequal lengths, and they look at elements only when it gives no verdict. Pass
 * and Fail write their text and return the matching answer, so an assertion can end in one
 * expression. ExamData only reports and gives no verdict.
 */
using Larkspin.Log;
using Sink = System.Action<string>;

namespace Larkspin.Test;

// Each assertion answers whether it passed, and says why on the progress sink or on the error sink.
public static partial class UnitTestExtension
{
    public static bool AreEqual<T>(T expected, T actual, string expectedName, string actualName, Sink? progress, Sink? error)
    {
        // This is object equality: two nulls are equal, and an element that is itself an array is
        // compared by reference, not by content.
        var equal = Equals(expected, actual);
        (equal ? progress : error).Format(equal ? AreEqualFormat : AreNOTEqualFormat,
            ExpectedDataFormatString(expectedName, expected), ActualDataFormatString(actualName, actual));
        return equal;
    }

    public static bool AreEqual<T>(T[]? expected, T[]? actual, string expectedName, string actualName, Sink progress, Sink error)
    {
        if (JudgeByLength(expected, actual, expectedName, actualName, progress, error) is { } verdict) return verdict;

        // The null progress sink keeps equal elements silent. The first difference ends the loop:
        // 1, 2, 3 against 1, 5, 3 reports index 1 and does not look at index 2. Zip drops nothing,
        // because the lengths are known to be equal by now.
        foreach (var (index, (wanted, found)) in expected!.Zip(actual!).Index())
            if (!AreEqual(wanted, found, $"{expectedName}[{index}]", $"{actualName}[{index}]", null, error)) return false;

        return Pass(progress, $"AreEqual Passed!!!\n{ExpectedDataFormatString(expectedName, Joined(expected))}"
            + $" = {ActualDataFormatString(actualName, Joined(actual))}\n");
    }

    /// <summary>Whether two arrays are of one length and hold the same set of elements.</summary>
    public static bool AreEquivalent<T>(
        T[]? expected, T[]? actual, string expectedName, string actualName, Sink progress, Sink error)
    {
        if (JudgeByLength(expected, actual, expectedName, actualName, progress, error) is { } verdict) return verdict;

        // Except works on sets, so how often an element occurs does not count: 1, 1, 2 and 1, 2, 2
        // are equivalent. Each missing element is listed once.
        if (expected!.Except(actual!).ToArray() is [_, ..] missing)
            return Fail(error,
                $"After removing actual set from expected set - the expected set has addition elements:{Joined(missing)}\n",
                $"Actual:{Joined(actual)}");
        // Equal lengths do not make this second direction needless: with 1, 1 expected and 1, 2
        // found, nothing is missing, yet 2 is extra.
        if (actual!.Except(expected!).ToArray() is [_, ..] extra)
            return Fail(error,
                $"After removing expected set from actual set - the actual set has addition elements:{Joined(extra)}\n");
        return Pass(progress, "expected and actual AreEquivalent: PASSED!!!\n");
    }

    /// <summary>
    /// The array set2 is the part and set1 the whole, while the names come in the other order,
    /// set1's first. Repeated elements do not matter, and an empty set2 passes.
    /// </summary>
    public static bool IsSubsetOf<T>(T[] set2, T[] set1, string set1Name, string set2Name, Sink progress, Sink error) =>
        set2.ToHashSet().IsSubsetOf(set1)
            ? Pass(progress, $"{Set2FormatString(set2Name)} is a subset of {Set1FormatString(set1Name)} - PASSED\n")
            : Fail(error, $"{Set2DataFormatString(set2Name, Joined(set2))}\nis NOT a subset of\n"
                + $"{Set1DataFormatString(set1Name, Joined(set1))}\n");

    /// <summary>Writes a line about each expected element, good or not.</summary>
    public static void ExamData<T>(T[] expectedData, T[] actualData, Sink error)
    {
        // Zip stops at the end of the shorter array. Good lines go to the error sink too, as it is
        // the only one given.
        foreach (var (expected, actual) in expectedData.Zip(actualData))
            error(Equals(expected, actual)
                ? $"GOOD - expected: {expected} - actual: {actual}\n"
                : $"FAILED - expected: {expected} does NOT equal with actual: {actual}\n");

        // With five expected elements and three actual ones, three pairs are reported above and
        // this adds one line naming index 3, the first that has no partner.
        if (expectedData.Length > actualData.Length)
            error($"{actualData.Length} index out of bound on actualData length: {actualData.Length}\n");
    }

    /// <summary>The verdict that two arrays' lengths settle, or null when their elements must be compared.</summary>
    static bool? JudgeByLength<T>(T[]? expected, T[]? actual, string expectedName, string actualName, Sink progress, Sink error)
    {
        var (expectedLabel, actualLabel) = (ExpectedFormatString(expectedName), ActualFormatString(actualName));
        // Null and empty count as the same, so null against an empty array passes, and null
        // against one element fails. The line about the expected array is written in either case.
        if (expected.IsNullOrEmpty())
        {
            progress($"{expectedLabel} is {Lack(expected)}\n");
            return actual.IsNullOrEmpty()
                ? Pass(progress, $"{actualLabel} is {Lack(actual)}\n")
                : Fail(error, $"{actualLabel} is NOT null or empty, but expected is NULL or Empty\n");
        }
        if (actual.IsNullOrEmpty()) return Fail(error, $"{actualLabel} is null or empty, but expected is NOT NULL or Empty\n");
        // Past this point both arrays are non-null, non-empty and of one length, which the callers
        // rely on where they suppress null warnings.
        if (expected.Length == actual.Length) return null;

        return Fail(error,
            $"{expectedLabel} length:{expected.Length} does NOT EQUAL to {actualLabel} length:{actual.Length}\n",
            $"{ExpectedDataFormatString(expectedName, Joined(expected))}\ndoes NOT EQUAL to\n"
            + $"{ActualDataFormatString(actualName, Joined(actual))}\n");

        static string Lack(T[]? array) => array is null ? "NULL" : "Empty";
    }

    /// <summary>
    /// A null array gives "", and a null element leaves its place empty, as in "a,,b".
    /// </summary>
    static string Joined<T>(T[]? elements) => string.Join(",", elements ?? []);

    static bool Pass(Sink progress, string text)
    {
        progress(text);
        return true;
    }

    /// <summary>
    /// Each text is a separate call of the sink, so one failure may make several entries.
    /// </summary>
    static bool Fail(Sink error, params string[] texts)
    {
        foreach (var text in texts) error(text);
        return false;
    }
}
