namespace Pairlane.Engine;

/// <summary>
/// A piece of UI that is shown and hidden as a whole, and fades in as it appears. Showing one holds no input by itself: the
/// window is quiet only where what the player looks at changes (<see cref="Input.BeQuiet"/>), as the flow presents a screen
/// and as a <see cref="Shield"/> comes or goes.
/// </summary>
public sealed class View : Component
{
    const float FadeSeconds = 0.16f;

    Tween? fade;

    /// <summary>Raised each time the view appears, after its components have started and before it is drawn.</summary>
    public event Action? Shown;

    public event Action? Hidden;

    public void Show(bool instant = false)
    {
        Node.Active = true;
        fade?.Kill();
        Node.Alpha = instant ? 1 : 0;
        if (instant) return;
        fade = Node.TweenAlpha(1, FadeSeconds);
    }

    public void Hide() => Node.Active = false;

    protected override void OnEnable() => Node.Run.Defer(() =>
    {
        if (IsRunning) Shown?.Invoke();
    });

    protected override void OnDisable() => Hidden?.Invoke();

    internal static View Of(Node node) => node.Get<View>() ?? node.Add(new View());
}

/// <summary>Binds actions to the <see cref="View"/> of a screen's top node.</summary>
public static class ViewBuilding
{
    extension(Node node)
    {
        public Node OnShown(Action action) => node.Also(_ => View.Of(node).Shown += action);

        public Node OnHidden(Action action) => node.Also(_ => View.Of(node).Hidden += action);
    }
}
