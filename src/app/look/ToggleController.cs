namespace Pairlane.App;

/// <summary>An on/off switch: a handle that slides along a track, and a track that changes colour.</summary>
public sealed class ToggleController : Component
{
    const float handleOffset = 8;

    /// <summary>How long the handle slides, in seconds.</summary>
    const float speed = 0.15f;

    static readonly Color onColorBg = Theme.Green, offColorBg = Theme.Stone;

    Image toggleBgImage = null!;
    Node handle = null!;
    Tween? slide;
    float onPosX, offPosX;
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
    public static Node Build(out ToggleController toggle)
    {
        toggle = new ToggleController();
        return Group(Icon(Theme.Disc, 60, Color.White).As(out toggle.handle))
            .On(out toggle.toggleBgImage, Theme.Disc, offColorBg).Sized(136, 76).Named("Switch").With(toggle);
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
        onPosX = Node.Size.X / 2 - handle.Size.X / 2 - handleOffset;
        offPosX = -onPosX;
    }

    protected override void Start() => Init();
}
