using System.Numerics;
using Pairlane.Engine;
using SkiaSharp;

namespace Pairlane.Harness;

// Seeing and touching. Every click goes through the real hit test, at the place where the thing is drawn.
public partial class TestRun
{
    /// <summary>
    /// The labels on the screen, from back to front. Those behind a dialog count; those scrolled out of sight do not.
    /// </summary>
    public IEnumerable<Label> VisibleLabels => Run.Stage.Items.Where(IsInSight).Select(item => item.Component).OfType<Label>()
        .Where(label => !string.IsNullOrWhiteSpace(label.Text)).ToArray();

    public IReadOnlyList<string> VisibleTexts => [.. VisibleLabels.Select(label => label.Text)];

    public bool Shows(string text) => VisibleTexts.Contains(text);

    /// <summary>The topmost label with this text, or else the node of this name, which is how icon buttons are found.</summary>
    public Node Find(string textOrName) =>
        TryFind(textOrName) ?? throw new InvalidOperationException($"\"{textOrName}\" is not on the screen: {Describe()}");

    public Node? TryFind(string textOrName) =>
        VisibleLabels.LastOrDefault(label => label.Text == textOrName)?.Node
        ?? Run.Stage.Items.Where(IsInSight).Select(item => item.Component.Node).LastOrDefault(node => node.Name == textOrName);

    /// <summary>Clicks a text or a named node, scrolling to it if need be, and lets the game come to rest.</summary>
    public void Click(string textOrName) => Click(ScrollTo(textOrName));

    public void Click(Node node)
    {
        Tap(node);
        Settle();
    }

    /// <summary>Presses and releases on a node. The game hears of it in its next frame.</summary>
    public void Tap(Node node) => Tap(PixelOf(node));

    public void Tap(Vector2 pixel)
    {
        Run.Input.Press(pixel);
        Run.Input.Release(pixel);
    }

    /// <summary>Presses on the first node, moves over the others a frame apart, and releases on the last.</summary>
    public void Drag(params IEnumerable<Node> path) => Drag([.. path.Select(PixelOf)]);

    public void Drag(Vector2[] pixels)
    {
        Run.Input.Press(pixels[0]);
        foreach (var pixel in pixels)
        {
            Run.Input.Move(pixel);
            Step();
        }
        Run.Input.Release(pixels[^1]);
        Step();
    }

    public void PressBack()
    {
        Run.Input.ReleaseBackKey();
        Settle();
    }

    /// <summary>Types on the keyboard, key by key, and lets the game come to rest.</summary>
    public void Type(string text)
    {
        foreach (var key in text.EnumerateRunes()) Run.Input.Type(key.ToString());
        Settle();
    }

    public void PressKey(EditKey key)
    {
        Run.Input.PressKey(key);
        Settle();
    }

    /// <summary>
    /// Turns the wheel over the topmost list, up to its top and then down, until a text or named node is in sight.
    /// </summary>
    public Node ScrollTo(string textOrName)
    {
        if (TryFind(textOrName) is null && TopmostList() is { } list)
        {
            Turn(list, 1000);
            while (TryFind(textOrName) is null && list.Offset < list.Range - 1) Turn(list, -2);
        }
        return Find(textOrName);
    }

    public Vector2 PixelOf(Node node) => Run.Stage.ToWindow(node.WorldPosition);

    public void Resize(int width, int height) => Run.Stage.WindowSize = new(width, height);

    public SKBitmap Render()
    {
        var size = Run.Stage.WindowSize;
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Run.Stage.Draw(canvas);
        return bitmap;
    }

    public void SavePng(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var bitmap = Render();
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    bool IsInSight(Staged item) =>
        item.Clip.Contains(item.Matrix.Translation) && Run.Stage.ScreenBounds.Contains(item.Matrix.Translation)
        || item.Component is Label label && item.Clip != Bounds.Everything && label.Node.WorldBounds is var bounds
            && bounds.Size.Y > item.Clip.Size.Y && bounds.Overlaps(item.Clip);

    ScrollView? TopmostList() =>
        Run.Stage.Items.Select(item => item.Component).OfType<ScrollView>().LastOrDefault(list => list.Interactable);

    void Turn(ScrollView list, float notches)
    {
        var before = list.Offset;
        Run.Input.Wheel(PixelOf(list.Node), notches);
        Settle();
        if (notches < 0 && list.Offset == before) throw new InvalidOperationException($"The list does not scroll: {Describe()}");
    }

    string Describe() => string.Join(" | ", VisibleTexts.Concat(Errors));
}
