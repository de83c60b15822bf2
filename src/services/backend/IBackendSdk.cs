namespace Pairlane.Services;

/// <summary>The backend's client. Its requests may end on any thread.</summary>
public interface IBackendSdk
{
    /// <summary>The handle whose possession marks the backend as usable.</summary>
    object DefaultApp { get; }

    IRemoteConfigSdk? RemoteConfig { get; }
    IInstallationsSdk? Installations { get; }
    IBackendAnalyticsSdk Analytics { get; }

    Task<DependencyStatus> CheckAndFixDependenciesAsync();
}

/// <summary>Whether the device has everything the backend's client needs.</summary>
public enum DependencyStatus { Available, UnavailableMissing, UnavailableOther }

/// <summary>The backend's register of installations.</summary>
public interface IInstallationsSdk
{
    Task<string> GetIdAsync();
}

/// <summary>The backend's analytics. A parameter's value is a text or a 64-bit integer.</summary>
public interface IBackendAnalyticsSdk
{
    Task<string> GetAnalyticsInstanceIdAsync();
    void SetUserId(string? userId);
    void SetUserProperty(string name, string property);
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

/// <summary>A failure that the backend's client reports with a code of its own.</summary>
public class BackendException(int errorCode, string message) : Exception(message)
{
    public int ErrorCode => errorCode;
}
