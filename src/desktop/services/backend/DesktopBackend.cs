namespace Pairlane.Desktop;

/// <summary>A backend that needs nothing of the machine, and so is always available.</summary>
sealed class DesktopBackend : IBackendSdk, IInstallationsSdk
{
    public object DefaultApp => this;
    public IRemoteConfigSdk RemoteConfig { get; } = new DesktopRemoteConfig();
    public IInstallationsSdk Installations => this;
    public IBackendAnalyticsSdk Analytics { get; } = new BackendAnalytics();

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => StandIn.Answer(() => DependencyStatus.Available);
    public Task<string> GetIdAsync() => StandIn.Answer(() => StandIn.Identifier("installationId"));
}
