namespace Pairlane.App;

/// <summary>A legal page: the one at the address that a setting names, or else the packaged one.</summary>
public sealed record Policy(string Title, string Setting, string Page)
{
    public static readonly Policy Privacy = new("Privacy Policy", "PrivacyPolicyUrl", "privacy-policy");
    public static readonly Policy Terms = new("Terms of Service", "TermsOfServiceUrl", "terms-of-service");

    /// <summary>The signal that shows the packaged page.</summary>
    public Signal Signal => Signals.Options with { Name = Page };

    public void Open()
    {
        if (Device.Setting(Setting) is { Length: > 0 } address) Device.OpenUrl(address);
        else Flow.Send(Signal);
    }

    public Node Build() => HelpUIController.Build(Title, Page);
}
