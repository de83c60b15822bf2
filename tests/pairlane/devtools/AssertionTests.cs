/*
 * Runs the array assertions of UnitTestExtension and checks the verdict together with both texts
 * they write. Each test hands over Progress and Error as callbacks, which append to two fields,
 * and Check compares those fields with the expected texts. xUnit builds a new instance for each
 * case, so the fields start empty and no text leaks between cases.
 */
using static Larkspin.Test.UnitTestExtension;

namespace Pairlane.Tests;

public class AssertionTests
{
    string progress = "", errors = "";

    /// <summary>
    /// Null and empty count as equal, so null against an empty array passes. The comparison ends at
    /// the first difference: 1,2,3 against 1,5,6 complains about index 1 and says nothing of index
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(null, new int[0], "Expected:e is NULL\nActual:a is Empty\n", "")]
    [InlineData(new int[0], new[] { 1 }, "Expected:e is Empty\n",
        "Actual:a is NOT null or empty, but expected is NULL or Empty\n")]
    [InlineData(new[] { 1 }, null, "", "Actual:a is null or empty, but expected is NOT NULL or Empty\n")]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, "AreEqual Passed!!!\nExpected:e:1,2 = Actual:a:1,2\n", "")]
    [InlineData(new[] { 1, 2, 3 }, new[] { 1, 5, 6 }, "", "Expected:e[1]:2 is NOT equal to Actual:a[1]:5\n")]
    [InlineData(new[] { 1 }, new[] { 1, 2 }, "",
        "Expected:e length:1 does NOT EQUAL to Actual:a length:2\nExpected:e:1\ndoes NOT EQUAL to\nActual:a:1,2\n")]
    public void Arrays_are_equal_element_by_element(int[]? expected, int[]? actual, string told, string complaint) =>
        Check(AreEqual(expected, actual, "e", "a", Progress, Error), told, complaint);

    /// <summary>
    /// Duplicates and order don't matter, because the two set differences decide. For 1,1 against
    /// 1,3 nothing is left of the expected set, but 3 is left of the actual one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 2 }, new[] { 2, 1, 1 }, "expected and actual AreEquivalent: PASSED!!!\n", "")]
    [InlineData(new[] { 1, 2 }, new[] { 1, 3 }, "",
        "After removing actual set from expected set - the expected set has addition elements:2\nActual:1,3")]
    [InlineData(new[] { 1, 1 }, new[] { 1, 3 }, "",
        "After removing expected set from actual set - the actual set has addition elements:3\n")]
    public void Arrays_are_equivalent_as_sets(int[] expected, int[] actual, string told, string complaint) =>
        Check(AreEquivalent(expected, actual, "e", "a", Progress, Error), told, complaint);

    /// <summary>
    /// The arrays go in as part, then whole, but their labels go in the other way round.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2 }, "Set2:part is a subset of Set1:whole - PASSED\n", "")]
    [InlineData(new[] { 1, 2, 3 }, "", "Set2:part:1,2,3\nis NOT a subset of\nSet1:whole:1,2\n")]
    public void The_first_array_is_the_subset(int[] part, string told, string complaint) =>
        Check(IsSubsetOf(part, [1, 2], "whole", "part", Progress, Error), told, complaint);

    [Fact]
    public void Examining_stops_where_the_actual_data_ends()
    {
        // A mismatch at index 1 is reported and the walk goes on; index 2 lies past the two actual
        // values and ends it, so index 3 gets no line.
        ExamData([1, 2, 3, 4], [1, 5], Error);

        Assert.Equal("GOOD - expected: 1 - actual: 1\nFAILED - expected: 2 does NOT equal with actual: 5\n"
            + "2 index out of bound on actualData length: 2\n", errors);
    }

    /// <summary>
    /// The verdict must be true exactly when no complaint is expected.
    /// </summary>
    void Check(bool passed, string told, string complaint) =>
        Assert.Equal((complaint == "", told, complaint), (passed, progress, errors));

    void Progress(string text) => progress += text;

    void Error(string text) => errors += text;
}
