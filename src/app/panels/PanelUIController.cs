namespace Pairlane.App;

/// <summary>Sits above all panels: it empties the queue when the scene starts, and serves their Continue buttons.</summary>
public sealed class PanelUIController : Component
{
    public void Action__ClickContinue() => PanelManager.Instance.Continue();

    protected override void Start() => PanelManager.Instance.Reset();
}
