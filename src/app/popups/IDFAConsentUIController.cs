/*
 * Shows a privacy notice whose button marks the request as made in the player's model and then
 * asks UIManager to hide it, which PopupUIController answers by closing the popup.
 */
namespace Pairlane.App;

/// <summary>The popup that comes before a request to allow tracking.</summary>
public sealed class IDFAConsentUIController : Component
{
    public static Node Build()
    {
        var consent = new IDFAConsentUIController();
        return Dialog(onBack: null,
                Text("Your Privacy", Theme.Title),
                Paragraph("Videos keep Pairlane free. Whatever you allow, every puzzle stays open to you.", Theme.Body),
                Button("Continue", consent.Click_Continue))
            .With(consent);
    }

    public void Click_Continue()
    {
        Global.CoreManager.Change(player => player.didRequestIDFA = true);
        UIManager.HideConsent();
    }
}
