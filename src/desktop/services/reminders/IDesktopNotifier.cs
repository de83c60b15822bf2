namespace Pairlane.Desktop;

/// <summary>The desktop's own notifications. It is called, and calls back, on any thread.</summary>
public interface IDesktopNotifier
{
    void Show(string title, string body, Action clicked);

    /// <summary>Takes back whatever is still showing, where the desktop allows it.</summary>
    void DismissAll();
}
