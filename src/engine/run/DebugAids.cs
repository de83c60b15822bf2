using System.Diagnostics;

namespace Pairlane.Engine;

/// <summary>Aids for developers: an on-screen console of recent errors, breaks, and lines drawn over the world.</summary>
public static class DebugAids
{
    const int ConsoleLines = 8;
    const float LineWidth = 0.02f;

    static readonly RunLocal<Queue<string>> errors = new(() => []);
    static readonly RunLocal<Label?> console = new();

    public static bool ConsoleVisible
    {
        get => console.Value?.Node.Active ?? false;
        set => (console.Value ??= CreateConsole()).Node.Active = value;
    }

    public static void ClearConsole()
    {
        errors.Value.Clear();
        console.Value?.Text = "";
    }

    /// <summary>Freezes game time until the time scale is set again.</summary>
    public static void PausePlay() => Clock.TimeScale = 0;

    public static void BreakIntoDebugger()
    {
        if (Debugger.IsAttached) Debugger.Break();
    }

    /// <summary>Shows a line for some seconds, or for one frame. With a depth test, popups and overlays hide it.</summary>
    public static void DrawLine(Vector2 start, Vector2 end, Color color, float seconds, bool depthTest)
    {
        var span = end - start;
        var line = new Node("Debug line")
        {
            Position = (start + end) / 2,
            Size = new(span.Length(), LineWidth),
            Rotation = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)),
            Sorting = new(depthTest ? SortingLayer.Foreground : SortingLayer.Alert),
        };
        var image = line.Add(new Image(new RoundedBox(0), color));
        Run.Current.Root.Add(line);
        image.After(seconds, line.Destroy);
    }

    internal static void Record(string error)
    {
        var recent = errors.Value;
        recent.Enqueue(error.Split('\n')[0]);
        if (recent.Count > ConsoleLines) recent.Dequeue();
        console.Value?.Text = string.Join('\n', recent);
    }

    static Label CreateConsole()
    {
        var label = new Label(string.Join('\n', errors.Value), Font.Default, 26, Color.Rgb(255, 90, 90))
        {
            Wrap = true,
            Align = Align.Start,
        };
        var strip = new Node().With(new Image(new RoundedBox(0), Color.Black.WithAlpha(0.8f))).With(label);
        var canvas = Canvas.Create(SortingLayer.Alert, strip.Aligned(Align.Stretch, Align.End));
        Run.Current.Root.Add(canvas).KeepAcrossScenes();
        return label;
    }
}
