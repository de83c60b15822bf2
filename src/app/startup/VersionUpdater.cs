namespace Pairlane.App;

/// <summary>Writes the app's version into the text on its node.</summary>
public sealed class VersionUpdater : Component
{
    protected override void Start() => Node.Get<Label>()?.Text = $"v{Global.Platform.CurrentVersion}";
}
