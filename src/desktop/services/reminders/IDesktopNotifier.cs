namespace Pairlane.Desktop;

/// <summary>
/// The desktop's own notifications; it is called, and calls back, on any thread. The host provides it before the services
/// are installed. Without one, reminders pass unseen.
/// </summary>
public interface IDesktopNotifier
{
    void Show(string title, string body, Action clicked);

    /// <summary>Takes back whatever is still showing, where the desktop allows it.</summary>
    void DismissAll();
}
