namespace Pairlane.Services;

/// <summary>The backend's remote values: fetched ones lie over the defaults, and only once they are activated.</summary>
public interface IRemoteConfigSdk
{
    IReadOnlyDictionary<string, RemoteValue> AllValues { get; }
    FetchInfo Info { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server, unless the last good fetch is younger than the expiration. The outcome is in Info.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    Task ActivateAsync();
}

/// <summary>How the last fetch ended, and when one last succeeded.</summary>
public sealed record FetchInfo(FetchStatus LastFetchStatus, string? LastFetchFailureReason, DateTime FetchTime);

/// <summary>The outcome of a fetch.</summary>
public enum FetchStatus { Pending, Success, Failure }
