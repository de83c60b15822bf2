/*
 * Tests tasks that should run once per player, judged by the completion time in their saved form.
 * Chore runs synchronously and Errand awaits a task; both were introduced on 22 January 2023, and
 * a completion recorded before that day does not count. ProcessIt returns whether the task ran,
 * not whether it succeeded. The tests set the clock, pass tasks through JSON and count the runs.
 */
using Newtonsoft.Json;

namespace Pairlane.Foundation.Tests;

public class DidAtTests : FoundationTest
{
    /// <summary>
    /// 1674345600 is midnight UTC on 22 January 2023, so one second less lets the task run. Numbers
    /// too large for a date count as done, and those too far below as before the introduction.
    /// </summary>
    [Theory]
    [InlineData("null", true)]
    [InlineData("1674345599", true)] // Before the introduction, by a build that had an older task.
    [InlineData("1674345600", false)] // The very moment of introduction.
    [InlineData("1773144000", false)] // Now.
    [InlineData("1773144001", false)] // Ahead of the clock, which was wrong then or is now.
    [InlineData("253402300799", false)]
    [InlineData("1e30", false)]
    [InlineData("123456789012345678901234567890", false)]
    [InlineData("-1e30", true)]
    public void A_completion_counts_from_the_introduction_on(string didItAt, bool runs)
    {
        var chore = JsonConvert.DeserializeObject<Chore>($$"""{"DidItAt":{{didItAt}}}""")!;

        Assert.Equal(runs, chore.ProcessIt());
        // A second call does nothing in either case, because a task that has just run is now done.
        Assert.False(chore.ProcessIt());
        Assert.Equal(runs ? 1 : 0, chore.Runs);
    }

    /// <summary>
    /// SetClock picks 1 January, so 2023 falls three weeks before the introduction. A completion
    /// stored with that plain time would be discarded on loading and the task would run twice.
    /// </summary>
    [Theory]
    [InlineData(2026, 2023)] // A clock that has gone back before the introduction, as a dead battery leaves it.
    [InlineData(2023, 2026)] // Done under such a clock, and then the clock is set right.
    [InlineData(2023, 2023)]
    public void A_task_that_was_done_stays_done_whatever_the_clock_says(int doneIn, int checkedIn)
    {
        SetClock(doneIn);
        var chore = new Chore();
        Assert.True(chore.ProcessIt());
        var stored = JsonConvert.SerializeObject(chore);

        SetClock(checkedIn);

        Assert.False(JsonConvert.DeserializeObject<Chore>(stored)!.ProcessIt());
        Assert.Equal(1, chore.Runs);
    }

    [Fact]
    public void A_failed_task_records_the_attempt_and_runs_again()
    {
        var chore = new Chore { Succeeds = false };

        // Both calls return true because the task ran each time, though it failed.
        Assert.True(chore.ProcessIt() && chore.ProcessIt());

        // DidItAt stays null after a failure, and that is what lets the task run again;
        // ProcessedAt holds the attempt.
        Assert.Equal("""{"ProcessedAt":1773144000,"DidItAt":null}""", JsonConvert.SerializeObject(chore));
        Assert.Equal(Enumerable.Repeat("Chore was processed, but was NOT successful", 2), Warnings);
    }

    [Fact]
    public void An_awaited_task_runs_once_and_refuses_the_synchronous_call()
    {
        var errand = new Errand(Task.FromResult(true));

        Assert.True(run.Await(errand.ProcessItAsync()));
        Assert.False(run.Await(errand.ProcessItAsync()));
        Assert.Throws<NotImplementedException>(() => errand.ProcessIt());

        Assert.Contains("Errand already did it @ ", Assert.Single(Warnings));
        Assert.Equal(["ProcessIt - should not have ran, this is an Async call"], Errors);
    }

    [Fact]
    public void An_awaited_task_that_throws_is_not_marked_processed()
    {
        var errand = new Errand(Task.FromException<bool>(new IOException()));

        Assert.Throws<IOException>(() => run.Await(errand.ProcessItAsync()));
        // ProcessedAt is not set ahead of the awaited work, so an exception leaves no trace of an
        // attempt.
        Assert.Null(errand.ProcessedAt);
    }

    void SetClock(int year) => run.Machine.Calendar.AdjustTime(new DateTimeOffset(year, 1, 1, 0, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// The outcome is a finished task supplied by the test, so success or failure is fixed before
    /// the call.
    /// </summary>
    sealed class Errand(Task<bool> outcome) : DidAtAsync(2023, 1, 22)
    {
        protected override Task<bool> DoItAsync() => outcome;
    }
}
