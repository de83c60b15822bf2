using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pairlane.Foundation.Tests;

/// <summary>A real HTTP server that gives one canned answer to one request.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    /// <param name="head">The status and any headers; null to keep the client waiting until it hangs up.</param>
    public LoopbackServer(string? head, string body = "")
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/page";
        Done = Task.Run(() => Serve(head, body));
    }

    public string Address { get; }
    public Task Done { get; }

    /// <summary>The request's first line and its body, once they have come.</summary>
    public string? Received { get; private set; }

    public void Dispose() => listener.Dispose();

    async Task Serve(string? head, string body)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        var firstLine = await reader.ReadLineAsync();
        char[] content = [];
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            if (header.Split(": ") is ["Content-Length", var length])
                content = new char[int.Parse(length)];
        if (content is not []) await reader.ReadBlockAsync(content);
        Received = $"{firstLine}|{new string(content)}";

        if (head is null) await reader.ReadToEndAsync();
        else await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {head}\r\nConnection: close\r\n\r\n{body}"));
    }
}
