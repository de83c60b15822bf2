using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pairlane.Desktop;

/// <summary>Notifies through notify-send on Linux and osascript on macOS. Where neither exists, it stays silent.</summary>
/// <param name="raiseWindow">Brings the game back after a click on a notification. Called on any thread.</param>
sealed class SystemNotifier(string appName, Action raiseWindow) : IDesktopNotifier
{
    const string Clicked = "default";

    CancellationTokenSource dismissal = new();

    public void Show(string title, string body, Action clicked) => _ = Notify(title, body, clicked, dismissal.Token);

    public void DismissAll() => Interlocked.Exchange(ref dismissal, new()).Cancel();

    async Task Notify(string title, string body, Action clicked, CancellationToken dismissed)
    {
        if (OperatingSystem.IsMacOS())
        {
            await Call("osascript", dismissed, "-e", "on run texts",
                "-e", "display notification (item 2 of texts) with title (item 1 of texts)", "-e", "end run", title, body);
            return;
        }

        // With an action, notify-send stays until the notification goes and prints the action if it was chosen.
        switch (await Call("notify-send", dismissed, $"--app-name={appName}", $"--action={Clicked}=Play", "--", title, body))
        {
            case (ExitCode: 0, Output: Clicked):
                clicked();
                raiseWindow();
                break;
            case (ExitCode: not 0, _) when !dismissed.IsCancellationRequested:
                // Older versions know no actions.
                await Call("notify-send", dismissed, $"--app-name={appName}", "--", title, body);
                break;
        }
    }

    static async Task<(int ExitCode, string Output)?> Call(string program, CancellationToken dismissed, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
            using var withdrawal = dismissed.Register(() => Interrupt(process));
            var output = await process.StandardOutput.ReadToEndAsync(CancellationToken.None).ConfigureAwait(false);
            await process.WaitForExitAsync(CancellationToken.None).ConfigureAwait(false);
            return (process.ExitCode, output.Trim());
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    // Interrupted, notify-send withdraws its notification; killed, it would leave it on the screen.
    static void Interrupt(Process process)
    {
        const int SIGINT = 2;
        if (!OperatingSystem.IsWindows() && !process.HasExited) _ = kill(process.Id, SIGINT);
    }

    [DllImport("libc")]
    static extern int kill(int processId, int signal);
}
