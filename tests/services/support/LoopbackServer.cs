using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pairlane.Services.Tests;

/// <summary>A real HTTP server on this machine that answers as well or as badly as a test wants.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly IPEndPoint endPoint;
    TcpListener listener;
    volatile string? response;
    int requests;

    public LoopbackServer()
    {
        listener = Listen(new(IPAddress.Loopback, 0));
        endPoint = (IPEndPoint)listener.LocalEndpoint;
    }

    public string Address => $"http://{endPoint}/config.json";
    public int Requests => Volatile.Read(ref requests);

    // No length is announced, so the client can only find a body too large by reading it.
    public void Answer(string body, int status = 200)
    {
        response = $"HTTP/1.1 {status} Status\r\nConnection: close\r\n\r\n{body}";
        if (!listener.Server.IsBound) listener = Listen(endPoint);
    }

    public void Hang() => response = null;
    public void Refuse() => listener.Stop();
    public void Dispose() => listener.Dispose();

    TcpListener Listen(IPEndPoint address)
    {
        var opened = new TcpListener(address);
        opened.Start();
        _ = Task.Run(async () =>
        {
            while (true) _ = Serve(await opened.AcceptTcpClientAsync());
        });
        return opened;
    }

    async Task Serve(TcpClient client)
    {
        using var reader = new StreamReader(client.GetStream());
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        var answer = response;
        Interlocked.Increment(ref requests);
        if (answer is null) await reader.ReadToEndAsync();
        else await reader.BaseStream.WriteAsync(Encoding.UTF8.GetBytes(answer));
    }
}
