namespace Pairlane.App;

/// <summary>An on/off switch: a handle that slides along a track, and a track that changes colour.</summary>
/// <param name="toggle">The track.</param>
/// <param name="handleOffset">The room between the handle and the track's ends.</param>
/// <param name="speed">How long the handle slides, in seconds.</param>
public sealed class ToggleController(Node toggle, Node handle, float handleOffset = 8, float speed = 0.15f) : Component
{
    public Color onColorBg = Theme.Green;
    public Color offColorBg = Theme.Stone;

    readonly Image toggleBgImage = toggle.Get<Image>()!;
    Tween? slide;
    float handleSize, onPosX, offPosX;
    bool _isOn;

    /// <summary>The state. Setting it moves the handle at once.</summary>
    public bool isOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            Init();
        }
    }

    Color TrackColor => _isOn ? onColorBg : offColorBg;
    float HandleX => _isOn ? onPosX : offPosX;

    /// <summary>A switch that only shows a state; whoever places it makes it, or the row around it, clickable.</summary>
    public static Node Build(out ToggleController controller)
    {
        var track = Group(Icon(Theme.Disc, 60, Color.White).As(out var handle)).On(Theme.Disc, Theme.Stone).Sized(136, 76);
        return track.Named("Switch").With(new ToggleController(track, handle), out controller);
    }

    public void Init()
    {
        slide?.Kill();
        toggleBgImage.Color = TrackColor;
        handle.Position = new(HandleX, 0);
    }

    /// <summary>Flips the state at once, and lets the picture follow.</summary>
    public void Toggle()
    {
        _isOn = !_isOn;
        slide?.Kill();
        slide = new Sequence(Node).Then(toggleBgImage.TweenColor(TrackColor, speed)).With(handle.TweenX(HandleX, speed));
    }

    protected override void Awake()
    {
        handleSize = handle.Size.X;
        onPosX = toggle.Size.X / 2 - handleSize / 2 - handleOffset;
        offPosX = -onPosX;
    }

    protected override void Start() => Init();
}
