namespace Pairlane.Desktop;

/// <summary>What the stand-ins share.</summary>
static class StandIn
{
    /// <summary>A random identifier, drawn at its first use and the same ever after.</summary>
    public static string Identifier(string name)
    {
        var key = $"services.{name}";
        if (Preferences.GetString(key) is "") Preferences.SetString(key, Guid.NewGuid().ToString("N"));
        return Preferences.GetString(key);
    }

    /// <summary>Answers on the next frame: as with a real service, no answer arrives inside the call that asked.</summary>
    public static async Task<T> Answer<T>(Func<T> answer)
    {
        await Frames.Next();
        return answer();
    }

    public static async Task Answer(Action answer)
    {
        await Frames.Next();
        answer();
    }
}
