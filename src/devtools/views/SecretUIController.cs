using System.Net;

namespace Pairlane.DevTools;

/// <summary>The hidden view behind the version number: the door to the debug view, and a feedback mail.</summary>
public sealed class SecretUIController : Component
{
    public string feedbackMailAddress = Recipient(Device.Setting("SupportAddress"));

    public static Node Build()
    {
        var view = new SecretUIController();
        return Screen(Theme.Sky,
                Header("Backstage", Flow.Back, $"Version {Global.Platform.CurrentVersion}"),
                Scroll(Column(
                    LinkRow(Icons.Envelope, Theme.Blue, "Send Feedback", view.Click_SendEmail),
                    LinkRow(Icons.Wrench, Theme.Dusk, "Debug", view.Click_OpenDebug))))
            .With(view);
    }

    public void Click_OpenDebug() => Flow.Send(Signals.Debug);

    public void Click_SendEmail() => Device.OpenUrl(
        $"mailto:{feedbackMailAddress}?subject={Escape("Pairlane Feedback")}&body={Escape(Body(Global.Platform))}");

    static string Body(Platform platform) =>
        "Please enter your feedback here\n\n--\nGame Name: Pairlane\n"
        + $"Version: {platform.CurrentVersion}\n"
        + (platform is { isEditor: false, platformType: not PlatformType.Unknown } ? $"Store: {platform.platformType}\n" : "")
        + $"Game Id: {Global.CoreManager.model.userId}\n"
        + $"Device Model: {Device.Model}\n"
        + $"Operating System: {Device.OperatingSystem}\n";

    /// <summary>The support address, unless it is more than one: a "?" or "&amp;" in it would set the mail's fields.</summary>
    static string Recipient(string address)
    {
        if (!address.Any(character => character is '?' or '&' or '#' or '%' || char.IsWhiteSpace(character))) return address;
        EngineLog.Warning($"The support address \"{address}\" is not a plain address, so the feedback mail has none.");
        return "";
    }

    // Mail programs do not read a form's "+" as a space.
    static string Escape(string text) => WebUtility.UrlEncode(text).Replace("+", "%20");
}
