namespace Pairlane.Engine;

/// <summary>A button of an alert.</summary>
public sealed record AlertButton(string Text, Action? OnClick = null)
{
    /// <summary>Whether it throws away what cannot be had back, such as progress, so that it must look like a warning.</summary>
    public bool IsDestructive { get; init; }
}

/// <summary>
/// A question or notice in a modal dialog. Alerts show one at a time, in the order in which they were asked for.
/// </summary>
public sealed record Alert(string Title, string Message, AlertButton Positive, AlertButton? Negative = null)
{
    static readonly RunLocal<Func<Alert, Node>?> presenter = new();
    static readonly RunLocal<ModalQueue> queue = new(() => new(Scenes.Create("Alerts").KeepAcrossScenes(), SortingLayer.Alert));
    static readonly RunLocal<List<Alert>> pending = new(() => []);

    /// <summary>Builds an alert's dialog, whose buttons call <see cref="Close"/>. The game supplies it.</summary>
    public static Func<Alert, Node>? Presenter { get => presenter.Value; set => presenter.Value = value; }

    /// <summary>The alert on the screen.</summary>
    public static Alert? Current => pending.Value.FirstOrDefault();

    /// <summary>Called when the alert closes, after the button's own action, or after the back key.</summary>
    public Action? OnDismissed { get; init; }

    /// <summary>Shows a message with one button, "Ok".</summary>
    public static void Notice(string message, string title = "") => new Alert(title, message, new("Ok")).Show();

    /// <summary>Logs a notice and shows it once the event or frame in hand is over, from wherever the trouble was found.</summary>
    public static void Tell(string notice)
    {
        EngineLog.Warning(notice);
        Run.Current.Defer(() => Notice(notice));
    }

    public void Show()
    {
        pending.Value.Add(this);
        queue.Value.Enqueue(new Template("Alert", () => new Node { Layout = new Layers() }
            .With(new Shield { OnBack = () => Close(null) }).Containing(Presenter?.Invoke(this))));
    }

    /// <summary>Closes this alert if it is on the screen, by one of its buttons or by none.</summary>
    public void Close(AlertButton? button)
    {
        if (!ReferenceEquals(Current, this)) return;
        pending.Value.RemoveAt(0);
        queue.Value.CloseFirst();
        EngineLog.Guard(button?.OnClick);
        EngineLog.Guard(OnDismissed);
    }
}
