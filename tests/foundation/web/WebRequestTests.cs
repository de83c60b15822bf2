/*
 * Sends real requests to a LoopbackServer and checks the answer, the bytes sent and the path that
 * success or failure takes. The server works on other threads, so tests wait with run.Await or
 * run.Pump, which play frames of no game time until the work is done. Each server answers one
 * request, so a second request needs a server of its own.
 */
namespace Pairlane.Foundation.Tests;

public class WebRequestTests : FoundationTest
{
    [Fact]
    public void A_get_gives_the_body()
    {
        UseDebugBuild();
        // The braces must reach the log as they are, not be taken for a format placeholder.
        using var server = new LoopbackServer("200 OK", "héllo {0}");

        Assert.Equal("héllo {0}", run.Await(WebRequestExtension.GetRequestAsync(server.Address)));
        Assert.Equal("GET /page HTTP/1.1|", server.Received);
        Assert.Equal(["WebRequest Success: héllo {0}"], Infos);
    }

    [Fact]
    public void A_post_sends_its_fields_encoded_and_in_order()
    {
        using var server = new LoopbackServer("200 OK", "thanks");
        var form = new Dictionary<string, string> { ["z"] = "a b&c", ["é"] = "=" }.ToForm();

        Assert.Equal("thanks", run.Await(WebRequestExtension.PostRequestAsync(server.Address, form)));
        Assert.Equal("POST /page HTTP/1.1|z=a+b%26c&%C3%A9=%3D", server.Received);
    }

    /// <summary>
    /// The head goes out verbatim, so a case can add headers that the 15-byte body breaks: a length
    /// of 999 makes the connection end too early, while the body is not gzip and no charset is
    /// called runes.
    /// </summary>
    [Theory]
    [InlineData("404 Not Found", WebResult.ProtocolError)]
    [InlineData("200 OK\r\nContent-Length: 999", WebResult.ConnectionError)]
    [InlineData("200 OK\r\nContent-Encoding: gzip", WebResult.DataProcessingError)]
    [InlineData("200 OK\r\nContent-Type: text/plain; charset=runes", WebResult.DataProcessingError)]
    public void Every_kind_of_error_takes_the_failure_path(string head, WebResult result)
    {
        using var server = new LoopbackServer(head, "some plain text");
        List<string> calls = [];

        var request = run.Await(
            WebRequestExtension.GetRequestAsyncAction(server.Address, _ => calls.Add("success"), _ => calls.Add("error")));

        Assert.Equal(result, request.Result);
        Assert.Equal(["error"], calls);
        Assert.Equal([$"WebRequest Error: {request.Error}"], Errors);
    }

    [Theory, InlineData("200 OK", "success: body"), InlineData("500 Oops", "failure: HTTP 500 Oops")]
    public void A_routine_calls_back_on_the_main_thread(string head, string expected)
    {
        using var server = new LoopbackServer(head, "body");
        List<(string, Run)> calls = [];

        var routine = Start(WebRequestExtension.PostRequest(server.Address, [],
            request => calls.Add(($"success: {request.Text}", Run.Current)),
            request => calls.Add(($"failure: {request.Error}", Run.Current))));
        run.Pump(() => !routine.IsRunning);

        Assert.Equal([(expected, run.Run)], calls);
    }

    [Fact]
    public void Stopping_a_routine_hangs_up()
    {
        using var server = new LoopbackServer(head: null);
        var routine = Start(WebRequestExtension.GetRequest(server.Address));
        // Waits until the server has read the request, so that Stop meets one that is still in
        // flight.
        run.Pump(() => server.Received is not null);

        routine.Stop();

        // With a null head the server reads on until the connection ends, so Done completes only
        // once the client has hung up.
        run.Pump(() => server.Done.IsCompleted);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_file_address_is_served_and_a_malformed_one_reaches_the_caller()
    {
        // The space becomes %20 in the address and has to be turned back to find the file.
        var path = Path.Combine(run.Machine.DataFolder, "a page.txt");
        File.WriteAllText(path, "local");

        Assert.Equal("local", run.Await(WebRequestExtension.GetRequestAsync(new Uri(path).AbsoluteUri)));
        Assert.Throws<UriFormatException>(() => run.Await(WebRequestExtension.GetRequestAsync("http://")));
    }
}
