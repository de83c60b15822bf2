/*
 * Fetches the configuration over HTTP from a LoopbackServer and checks that a bad answer never
 * replaces the last good one. The main test starts with a good answer, lets Misbehave set the
 * fault, follows ten tries and then recovers with a resume. Answers arrive in real time, so the
 * tests pump the game until a state is reached and move its clock only for timeouts and pauses
 * between tries. The server's address must be in the settings before the backend is initialized.
 */
namespace Pairlane.Services.Tests;

// Every request here is real. A hanging one only times out when the test's clock moves, which it could not if a frame blocked.
public class HttpConfigTests : ServicesTest
{
    [Theory]
    [InlineData("refuses", "Fetch", "refused")]
    [InlineData("hangs", "Fetch", "did not answer within 15 seconds")]
    [InlineData("fails", "Fetch", "500")]
    [InlineData("sends garbage", "Fetch", "Unexpected character")]
    [InlineData("sends half", "Fetch", "Unexpected end")]
    [InlineData("sends nothing", "Fetch", "Error reading")]
    [InlineData("sends a list", "Fetch", "not a JSON object")]
    [InlineData("sends too much", "Fetch", "524288")]
    public void A_bad_server_is_tried_ten_times_the_last_good_configuration_stays_and_a_resume_recovers(
        string fault, string step, string reason)
    {
        using var server = new LoopbackServer();
        Game.Machine.Settings["RemoteConfigUrl"] = server.Address;
        server.Answer("""{"rewardedOffer_gems": 25, "panel_ratinglove_text": "Ça va?"}""");
        App.Backend.Initialize();
        Game.Pump(() => State == FirebaseStateID.Completed);
        Assert.Equal((25, "Ça va?"), (Config.rewardedOffer_gems, Config.panel_ratinglove_text));

        Misbehave(server, fault);
        // One minute away is short enough for a mere refetch, so the fetch is the step that is
        // retried.
        BeAway(TimeSpan.FromMinutes(1));
        for (var tries = 1; tries <= 10; tries++)
        {
            // The good answer was request 1, so try n is request 1 + n.
            if (fault == "hangs") OutwaitRequest(server, 1 + tries);
            Game.Pump(() => State == FirebaseStateID.Error);
            Game.Wait(5);
            Assert.Equal(tries == 10, FirebaseServer.IsErrorMaxReached);
            // Five of the ten seconds have passed, so six more reach the next try or, after the
            // tenth, the parked state.
            Game.WaitUntil(() => State != FirebaseStateID.Error, seconds: 6);
        }
        AssertLogged(reason, Game.Errors);
        AssertLogged($"{step} state maximum error reached!", Game.Errors);
        // A new RemoteConfig reads the saved text, so both the copy in memory and the saved one
        // must still hold 25.
        Assert.Equal((25, 25), (Config.rewardedOffer_gems, new RemoteConfig().rewardedOffer_gems));

        server.Answer("""{"rewardedOffer_gems": 40}""");
        BeAway(TimeSpan.FromMinutes(1));
        Game.Pump(() => State == FirebaseStateID.Completed);
        // The text is back at its default because the new answer lacks it: a fetched configuration
        // replaces the old one and is not merged into it.
        Assert.Equal((40, "Are you enjoying Pairlane?"), (Config.rewardedOffer_gems, Config.panel_ratinglove_text));
        Assert.Equal(2, App.Heard(MessageType.Firebase_RemoteConfigUpdated));
    }

    [Fact]
    public void An_address_that_is_not_a_web_address_is_named_as_the_fault()
    {
        Game.Machine.Settings["RemoteConfigUrl"] = "file:///config.json";

        App.Backend.Initialize();
        Game.Pump(() => State == FirebaseStateID.Error);

        AssertLogged("The setting RemoteConfigUrl is not an http or https address.", Game.Errors);
    }

    static void Misbehave(LoopbackServer server, string fault)
    {
        // The value 1 differs from the expected 25, so accepting any of these answers by mistake
        // would show. The oversized one is valid JSON padded with spaces, which leaves its length
        // as the only fault.
        const string Good = """{"rewardedOffer_gems": 1}""";
        if (fault == "refuses") server.Refuse();
        else if (fault == "hangs") server.Hang();
        else if (fault == "fails") server.Answer(Good, status: 500);
        else server.Answer(fault switch
        {
            "sends garbage" => "<html>Sign in to use this network</html>",
            "sends half" => Good[..^1],
            "sends a list" => $"[{Good}]",
            "sends too much" => Good + new string(' ', 4_000_000),
            _ => "",
        });
    }

    void OutwaitRequest(LoopbackServer server, int request)
    {
        // The request must have arrived before the clock moves. After 14 seconds the fetch is
        // still running, and one more reaches the limit of 15.
        Game.Pump(() => server.Requests == request);
        Game.Wait(14);
        Assert.Equal(FirebaseStateID.Fetch, State);
        Game.Step(1);
    }
}
