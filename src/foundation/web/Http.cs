using System.Net;
using static Pairlane.Foundation.WebRequest;

namespace Pairlane.Foundation;

/// <summary>The only class that names the HTTP stack, so that a run which stays offline never loads it.</summary>
static class Http
{
    static readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler
    {
        AutomaticDecompression = DecompressionMethods.All,
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    }));

    public static async Task<Reply> Send(string address, WebForm? form, CancellationToken token)
    {
        using var request = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (form is not null) request.Content = new FormUrlEncodedContent(form);
        try
        {
            using var response = await client.Value.SendAsync(request, token);
            var text = await response.Content.ReadAsStringAsync(token);
            return response.IsSuccessStatusCode
                ? new Reply(WebResult.Success, text)
                : new Reply(WebResult.ProtocolError, text, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException { InnerException: TimeoutException })
        {
            return new Reply(WebResult.ConnectionError, Error: error.Message);
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException)
        {
            // The body arrived, but its compression is damaged or its character set unknown.
            return new Reply(WebResult.DataProcessingError, Error: error.Message);
        }
    }
}
