using Larkspin.MVC;

namespace Pairlane.Services;

/// <summary>All that the services need of the app above them, which provides it to the run before using any of them.</summary>
public interface IAppShell
{
    Platform Platform { get; }
    RemoteConfig RemoteConfig { get; }
    SystemSettings SystemSettings { get; }
    bool IsDevelopment { get; }

    /// <summary>Cancelled when the app shuts down. Read anew on every use.</summary>
    CancellationToken CancellationToken { get; }

    // The player's record. A change is kept only after SavePlayer.
    string? UserId { get; }
    DateTime FirstOpen { get; }
    bool IsAmplitudeSegmentEnabled { get; }
    bool Reminders { get; set; }
    bool DidShowLocalRemindersPopup { get; set; }
    bool DidShowRegisterNotificationsPopup { get; set; }

    bool WasBonusPaid(string key);
    void SavePlayer();
    void DepositGems(int gems, float delay, string source, bool hasSound);
}

static class AppShell
{
    public static IAppShell Current => Run.Service<IAppShell>();
}
