namespace Pairlane.Engine.Tests;

/// <summary>
/// A test with a run of its own and a list of what was heard. It fails if an error is logged that it did not take.
/// </summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly Font Nunito = new("fonts/Nunito-ExtraBold.ttf");

    protected TestRun Game { get; } = new();
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Game.Dispose();
        Assert.Empty(Game.Errors);
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks everything heard since the last check, in order.</summary>
    protected void Expect(params string[] events)
    {
        Assert.Equal(events, Heard);
        Heard.Clear();
    }

    protected void ExpectError(string part)
    {
        Assert.Contains(part, Assert.Single(Game.Errors));
        Game.Machine.Log.Clear();
    }

    protected Action Say(string what) => () => Heard.Add(what);

    protected Node Show(params Node[] children) => Game.Add(Canvas.Create(null, children));

    protected static Node Text(string text) => new Node().With(new Label(text, Nunito, 50, Color.Black));

    protected Node ButtonSaying(string text) => Text(text).Tall(200).With(new Button(Say(text)));

    protected static Node Column(params IEnumerable<Node> children) =>
        new Node { Layout = new StackLayout(Axis.Vertical) }.Containing(children);
}

/// <summary>A component that does whatever a test tells it to.</summary>
public sealed class Puppet : Component, IPerFrame
{
    public Action<Puppet>? Woken { get; init; }
    public Action? EachFrame { get; init; }
    public Action? Back { get; init; }

    public void Update()
    {
        EachFrame?.Invoke();
        if (BackKeyReleased) Back?.Invoke();
    }

    protected override void Awake() => Woken?.Invoke(this);
}
