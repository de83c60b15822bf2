using static SDL.SDL3;

namespace Pairlane.Desktop;

/// <summary>Hands addresses to the system's browser or mail program. No shell sees them.</summary>
static class Links
{
    public static void Open(string url)
    {
        if (Vet(url) is not { } address) EngineLog.Warning($"Only web and mail addresses are opened, not \"{url}\".");
        else if (!SDL_OpenURL(address)) EngineLog.Warning($"{address} cannot be opened: {SDL_GetError()}");
    }

    /// <summary>The escaped form of a web or mail address. Anything else could make the system run a program.</summary>
    public static string? Vet(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri.AbsoluteUri : null;
}
