/*
 * Plays the backend and two of its parts in one object, so that their requests are counted in one
 * list before they are refused or passed to the real backend. Creating it is enough to put it in
 * place, but a run must already exist. Analytics is handed through without counting.
 */
namespace Pairlane.Services.Tests;

/// <summary>Stands in front of the desktop's backend, counts the requests and fails the ones that a test names.</summary>
sealed class FaultyBackend : IBackendSdk, IRemoteConfigSdk, IInstallationsSdk
{
    public const string Check = "check", Defaults = "defaults", Fetch = "fetch", Activate = "activate", Id = "id";

    /// <summary>
    /// The initializer runs before the constructor registers this object. Looked up later, the
    /// service would be this object itself and its calls would never end.
    /// </summary>
    readonly IBackendSdk real = Run.Service<IBackendSdk>();

    public FaultyBackend() => Run.Current.Provide<IBackendSdk>(this);

    public string? Failing { get; set; }
    public List<string> Requests { get; } = [];

    /// <summary>How every fetch ends, in place of the real outcome.</summary>
    public FetchInfo? FetchEnds { get; set; }

    public object DefaultApp => this;
    public IRemoteConfigSdk RemoteConfig => this;
    public IInstallationsSdk Installations => this;
    public IBackendAnalyticsSdk Analytics => real.Analytics;
    public IReadOnlyDictionary<string, RemoteValue> AllValues => Remote.AllValues;
    /// <summary>
    /// An outcome set by the test comes first, then a failure if fetches shall fail, and otherwise
    /// the real one.
    /// </summary>
    public FetchInfo Info => FetchEnds ?? (Failing == Fetch ? new(FetchStatus.Failure, "offline", default) : Remote.Info);

    IRemoteConfigSdk Remote => real.RemoteConfig!;

    public int Count(string request) => Requests.Count(made => made == request);

    /// <summary>
    /// A failed check is reported by its status, while the other requests fail with an exception.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        Fails(Check) ? Task.FromResult(DependencyStatus.UnavailableMissing) : real.CheckAndFixDependenciesAsync();

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> values) =>
        Fails(Defaults) ? Refusal() : Remote.SetDefaultsAsync(values);

    public Task FetchAsync(TimeSpan cacheExpiration) => Fails(Fetch) ? Refusal() : Remote.FetchAsync(cacheExpiration);
    public Task ActivateAsync() => Fails(Activate) ? Refusal() : Remote.ActivateAsync();
    public Task<string> GetIdAsync() => Fails(Id) ? Refusal() : real.Installations!.GetIdAsync();

    static Task<string> Refusal() => Task.FromException<string>(new BackendException(3, "refused"));

    /// <summary>
    /// Counts the request as well as judging it, so it must be called exactly once for each.
    /// </summary>
    bool Fails(string request)
    {
        Requests.Add(request);
        return Failing == request;
    }
}
