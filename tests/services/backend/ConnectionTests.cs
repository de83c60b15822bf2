/*
 * Drives the backend connection through its check, defaults, fetch and activation, along with the
 * request for the identifier, and tests its retries, resumes, forced reconnects and shutdown. A
 * FaultyBackend stands in front of the real one: a test names the request that shall fail, lets
 * the game wait or be away, and then compares the number of requests with the state reached.
 * Connect settles the game, so the first try of each step has normally been made when it returns.
 * Tests that need a connection still under way call App.Backend.Initialize without settling.
 */
using static FirebaseServerExtension;
using static Pairlane.Services.Tests.FaultyBackend;

namespace Pairlane.Services.Tests;

public class ConnectionTests : ServicesTest
{
    readonly FaultyBackend backend;

    /// <summary>
    /// This has to happen in the constructor. A field initializer would run before the base
    /// constructor creates Game, and FaultyBackend needs a current run to register with.
    /// </summary>
    public ConnectionTests() => backend = new();

    [Fact]
    public void Connecting_runs_the_steps_in_order_and_saves_the_configuration_before_announcing_it()
    {
        var savedWhenAnnounced = "";
        // The preference is read at the moment of the message, so announcing before saving would
        // leave the old text here and fail the test.
        MessageManager.AddListener(MessageType.Firebase_RemoteConfigUpdated,
            _ => savedWhenAnnounced = Preferences.GetString("kRemoteConfigModel"));

        Connect();

        // The request for the identifier is left out because its place among the steps is not what
        // is tested.
        Assert.Equal([Check, Defaults, Fetch, Activate], backend.Requests.Where(request => request != Id));
        Assert.Equal(FirebaseStateID.Completed, State);
        Assert.Equal(MessageType.Firebase_Connected, App.Messages[0].Type);
        Assert.Contains("\"rewardedOffer\":true", savedWhenAnnounced);
        Assert.Contains("\"dailySpin\": \"true\"", FirebaseServer.RawInfoString);
        Assert.Equal("Welcome to Pairlane!", Assert.Single(Config.news.data).title);
        Assert.Empty(Game.Errors.Concat(Game.Warnings));
    }

    [Fact]
    public void A_second_resume_hard_on_the_first_joins_its_fetch()
    {
        Connect();

        BeAway(TimeSpan.FromSeconds(1));
        // Nothing settles between the two absences, so the second resume meets the fetch of the
        // first. That makes two fetches with the one from connecting, not three.
        BeAway(TimeSpan.FromSeconds(1));
        Game.Settle();

        Assert.Equal((2, FirebaseStateID.Completed), (backend.Count(Fetch), State));
        Assert.Empty(Game.Errors);
    }

    [Theory]
    [InlineData(Check)]
    [InlineData(Defaults)]
    [InlineData(Fetch)]
    [InlineData(Activate)]
    public void A_failing_step_is_tried_every_ten_seconds_parks_at_the_tenth_try_and_spares_the_saved_configuration(string step)
    {
        // A value unlike the default is saved first, so that overwriting it with defaults would
        // show.
        App.RemoteConfig.ResetModel(new RemoteConfigModel { rewardedOffer_gems = 77 });
        var saved = Preferences.GetString("kRemoteConfigModel");
        backend.Failing = step;

        Connect();
        // The first try is made at 0 seconds and the second at 10, so there is still one at 9.5
        // and there are two at 10.5.
        Game.Wait(9.5);
        Assert.Equal((1, FirebaseStateID.Error), (backend.Count(step), State));
        Game.Wait(1);
        Assert.Equal(2, backend.Count(step));
        Game.Wait(600);
        Assert.Equal((10, FirebaseStateID.ErrorMaxReached), (backend.Count(step), State));
        Assert.Equal(saved, Preferences.GetString("kRemoteConfigModel"));
        Assert.Equal(0, App.Heard(MessageType.Firebase_RemoteConfigUpdated));

        // Even a resume after no time at all starts a new series once the connection is parked,
        // and ten more tries make 20.
        BeAway(TimeSpan.Zero);
        Game.Wait(600);
        Assert.Equal(20, backend.Count(step));
    }

    [Theory]
    [InlineData(FetchStatus.Pending, null, "FetchAsync - Unsuccessful FetchStatus:Pending reason:")]
    [InlineData(FetchStatus.Failure, "throttled", "FetchAsync - Unsuccessful FetchStatus:Failure reason:throttled")]
    public void A_fetch_that_ends_without_success_is_logged_with_its_status_and_reason(
        FetchStatus status, string? reason, string logged)
    {
        // The fetch task itself succeeds here and only the reported status is bad, so the outcome
        // must be judged by the status too.
        backend.FetchEnds = new(status, reason, default);

        Connect();

        Assert.Equal((FirebaseStateID.Error, 0), (State, backend.Count(Activate)));
        Assert.EndsWith(logged, Game.Errors.First());
        Assert.DoesNotContain(Game.Errors, line => line.Contains("Retrieval hasn't finished"));
    }

    [Fact]
    public void A_fetch_handed_over_unfinished_has_not_finished_its_retrieval()
    {
        var unfinished = new TaskCompletionSource().Task;

        // The status claims success, yet the unfinished task decides the result.
        Assert.False(FirebaseServer.Fetched(unfinished, new(FetchStatus.Success, null, default), "FetchAsync"));
        Assert.EndsWith("FetchAsync - Retrieval hasn't finished", Assert.Single(Game.Errors));
    }

    [Fact]
    public void Failures_of_a_step_add_up_across_its_successes()
    {
        backend.Failing = Fetch;
        Connect();
        // Tries at 0, 10 and so on up to 80 seconds make nine failures. The tenth try, at 90,
        // succeeds.
        Game.Wait(85);
        backend.Failing = null;
        Game.Wait(10);
        Assert.Equal((10, FirebaseStateID.Completed), (backend.Count(Fetch), State));

        backend.Failing = Fetch;
        BeAway(TimeSpan.Zero);
        Game.Settle();

        // One more failure reaches the limit of ten at once, because the success in between did
        // not clear the nine before it.
        Assert.True(FirebaseServer.IsErrorMaxReached);
    }

    /// <summary>
    /// Both rows fetch and activate a second time. Only from 60 minutes on are the dependencies
    /// checked and the analytics id retrieved again.
    /// </summary>
    [Theory]
    [InlineData(59, 1)]
    [InlineData(60, 2)]
    public void A_resume_refetches_within_the_hour_and_reconnects_after_it(int minutes, int connections)
    {
        Connect();

        BeAway(TimeSpan.FromMinutes(minutes));
        Game.Settle();

        Assert.Equal((connections, 2), (backend.Count(Check), backend.Count(Activate)));
        Assert.Equal(connections, App.Heard(MessageType.Firebase_AnalyticsIDRetrieved));
    }

    [Fact]
    public void Nothing_restarts_a_connection_that_is_waiting_to_retry_and_shutting_down_ends_the_retries()
    {
        backend.Failing = Fetch;
        Connect();

        BeAway(TimeSpan.FromHours(2));
        FirebaseServer.Connect(force: true);
        App.Cancellation.Cancel();
        // At one try every ten seconds this minute would bring several more, so a count that stays
        // at 1 shows that the cancellation ended them.
        Game.Wait(60);

        Assert.Equal((1, 1, FirebaseStateID.Error), (backend.Count(Check), backend.Count(Fetch), State));
        AssertLogged("Firebase is connecting - No need to connect", Game.Warnings);
    }

    [Fact]
    public void The_identifiers_survive_a_restart_and_a_failed_request_but_not_the_kill()
    {
        Connect();
        var identifiers = (FirebaseServer.InstallationsID, FirebaseServer.AnalyticsID);
        Assert.NotEqual(identifiers.InstallationsID, identifiers.AnalyticsID);

        Game.Restart();
        Connect();
        // The new backend registers itself in its constructor, so the result can be discarded. It
        // comes after Connect, so that the identifiers have been fetched once before requests for
        // them fail.
        _ = new FaultyBackend { Failing = Id };
        FirebaseServer.Connect(force: true);
        Game.Wait(600);
        Assert.Equal(identifiers, (FirebaseServer.InstallationsID, FirebaseServer.AnalyticsID));
        AssertLogged("Error code=3: ", Game.Errors);
        AssertLogged("GetInstallationID state maximum error reached!", Game.Errors);

        App.Backend.OnKill();
        // The kill clears the state and the identifiers, while the raw info stays readable.
        Assert.Equal((false, null, null), (FirebaseServer.IsReady, State, FirebaseServer.InstallationsID));
        Assert.NotNull(FirebaseServer.RawInfoString);
    }

    [Fact]
    public void A_retry_left_over_from_before_a_reconnect_does_not_disturb_the_new_run()
    {
        backend.Failing = Id;
        Connect();
        Game.Wait(5);

        // The first run's retry is due at 10 seconds and this run's at 15. The test ends at 13, so
        // a leftover retry would show as a third request.
        FirebaseServer.Connect(force: true);
        Game.Wait(8);

        Assert.Equal(2, backend.Count(Id));
    }

    [Fact]
    public void User_calls_made_too_early_are_replayed_once_and_in_order()
    {
        // The game is not settled after this call, so the connection is not ready and the next two
        // calls have to wait.
        App.Backend.Initialize();
        App.Backend.Identify("ada");
        App.Backend.SetUserProperty("tier", "early");
        Assert.Empty(Journal("backend"));

        Game.Settle();
        App.Backend.SetUserProperty("tier", "late");
        FirebaseServer.Connect(force: true);
        Game.Settle();

        // Each entry carries the user as known at that point, so the first has no tier yet. Three
        // entries in all show that the forced reconnect replayed nothing.
        Assert.Equal([("ada", null), ("ada", "early"), ("ada", "late")], Journal("backend").Select(entry =>
            ((string?)entry.SelectToken("user.id"), (string?)entry.SelectToken("user.properties.tier"))));
        AssertLogged("Firebase is READY - Connecting - Executing SetUserId(ada)", Game.Infos);
    }

    [Fact]
    public void Only_a_forced_connect_restarts_a_ready_connection_and_the_kill_forgets_calls_still_waiting()
    {
        Connect();
        FirebaseServer.Connect();
        Game.Settle();
        Assert.Equal(1, backend.Count(Check));
        AssertLogged("Firebase is ready - No need to connect", Game.Warnings);

        App.Backend.OnKill();
        // After the kill there is no connection, so this call waits for one, and the second kill
        // must drop it.
        App.Backend.Identify("ada");
        App.Backend.OnKill();
        Connect();

        Assert.Equal(2, backend.Count(Check));
        Assert.DoesNotContain(Journal("backend"), entry => entry.SelectToken("user.id") is not null);
    }

    [Fact]
    public void An_operation_counts_as_failed_only_when_it_throws_or_its_result_is_refused()
    {
        var failures = 0;
        var broken = Task.FromException<bool>(new IOException());

        // A result of false is passed on but is no failure, so the callback is not run. It runs
        // below for the task that throws and for the one whose result the check refuses, which
        // makes two.
        Assert.False(Game.Await(TaskOperation(Task.FromResult(false), "no", () => failures++, default)));
        Assert.True(Game.Await(TaskOperation(() => { }, "fine")));
        Assert.Equal(0, failures);

        Assert.False(Game.Await(TaskOperation(broken, "broken", () => failures++, default)));
        Assert.False(Game.Await(TaskOperation(Task.CompletedTask, "no", () => failures++, _ => false, default)));
        Assert.False(Game.Await(TaskOperation(() => throw new IOException(), "thrown")));
        // A cancelled task also yields false, but it is logged as a warning and not as an error.
        Assert.False(VerifyCompletion(Task.FromCanceled(new(canceled: true)), "dropped"));
        Assert.Equal(2, failures);
        AssertLogged("Operation Failed - thrown", Game.Errors);
        AssertLogged("dropped canceled.", Game.Warnings);
    }
}
