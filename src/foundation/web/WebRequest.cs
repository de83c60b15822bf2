namespace Pairlane.Foundation;

/// <summary>How a request ended.</summary>
public enum WebResult { InProgress, Success, ConnectionError, ProtocolError, DataProcessingError }

/// <summary>The text fields of a POST request, in the order in which they are sent.</summary>
public sealed class WebForm : List<KeyValuePair<string, string>>
{
    public void AddField(string name, string value) => Add(new(name, value));
}

/// <summary>One request for a text, to an HTTP address or, by its path or file address, to a local file.</summary>
public sealed class WebRequest : IDisposable
{
    readonly CancellationTokenSource release = new();
    readonly WebForm? form;
    Reply reply = new(WebResult.InProgress);

    WebRequest(string address, WebForm? form) => (Address, this.form) = (address, form);

    public string Address { get; }
    public WebResult Result => reply.Result;
    public string? Error => reply.Error;

    /// <summary>The response body; empty until there is one.</summary>
    public string Text => reply.Text;

    public static WebRequest Get(string address) => new(address, null);

    public static WebRequest Post(string address, WebForm form) => new(address, form);

    /// <summary>Completes on the main thread, once <see cref="Result"/> tells the outcome.</summary>
    /// <exception cref="UriFormatException">The address is neither a path nor a well-formed address.</exception>
    public async Task Send()
    {
        if (!Address.Contains("://")) await Fetch(Address);
        else if (new Uri(Address) is { IsFile: true } file) await Fetch(file.LocalPath);
        else reply = await Http.Send(Address, form, release.Token);
    }

    /// <summary>Abandons the request if it is still under way.</summary>
    public void Dispose() => release.Cancel();

    // Packaged files are small, and reading them here keeps start-up free of threads, of HTTP and of chance.
    async Task Fetch(string path)
    {
        await Frames.Next(release.Token);
        try
        {
            reply = new Reply(WebResult.Success, File.ReadAllText(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            reply = new Reply(WebResult.ConnectionError, Error: error.Message);
        }
    }

    internal sealed record Reply(WebResult Result, string Text = "", string? Error = null);
}
