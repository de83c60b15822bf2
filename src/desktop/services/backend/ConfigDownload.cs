namespace Pairlane.Desktop;

/// <summary>One bounded GET. It stands apart so that a run which stays offline never loads the HTTP stack.</summary>
static class ConfigDownload
{
    const int TimeoutSeconds = 15;
    const int MaxBytes = 512 * 1024;

    public static async Task<string> Get(string address, TimeProvider time)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            throw new FormatException("The setting RemoteConfigUrl is not an http or https address.");

        // Fetches are minutes apart at the least, so a client kept between them would only hold on to memory.
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = !uri.IsLoopback, UseCookies = false });
        client.MaxResponseContentBufferSize = MaxBytes;
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(TimeoutSeconds), time);
        try
        {
            using var response = await client.GetAsync(uri, timeout.Token);
            return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(timeout.Token);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"The server did not answer within {TimeoutSeconds} seconds.");
        }
    }
}
