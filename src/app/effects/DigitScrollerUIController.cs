/*
 * Builds a column of number labels inside a scroll view and tweens the view's position from 1 to 0
 * to roll through them. Call Build first, then Initialize to fill the column, then StartAnimation,
 * which waits for the delay before it rolls. DigitUIController uses the same Roll on a scroll view
 * that it is given.
 */
namespace Pairlane.App;

/// <summary>One value of a rolling number.</summary>
public sealed class DigitController : Component
{
    public Label digitText = null!;
}

/// <summary>A number that rolls up like a slot machine's reel: a column of values scrolls past a window one value high.</summary>
public sealed class DigitScrollerUIController : Component
{
    Node contentRoot = null!;
    Template digitTemplate = null!;
    ScrollView scroller = null!;
    Tween? roll;

    public float time { get; private set; } = 1;
    public float delay { get; private set; } = 0.5f;

    public static Node Build(out DigitScrollerUIController digits, float fontSize = 160, Color? color = null)
    {
        // Window and labels share this height, so one value fills the window: font size 160 gives
        // 208.
        var height = fontSize * 1.3f;
        digits = new DigitScrollerUIController { contentRoot = Column().Gap(0), digitTemplate = new Template("Digit", Digit) };
        var window = ScrollView.Create(digits.contentRoot, mark: null, out digits.scroller);
        // Keeps the player from dragging the reel, so that only code moves it.
        digits.scroller.Interactable = false;
        return window.Tall(height).With(digits);

        Node Digit()
        {
            var digit = new DigitController();
            return Text(out digit.digitText, "", Theme.Banner.At(fontSize), color ?? Color.White).Tall(height).With(digit);
        }
    }

    public void Initialize(int start, int end, float time, float delay)
    {
        CustomDebug.Log($"Digit Init: {start}, {end}, {time}");
        Clear();
        (this.time, this.delay) = (time, delay);
        // Both ends are included: 3 to 6 makes four labels, and a start above the end makes none.
        for (var value = start; value <= end; value++)
            digitTemplate.Instantiate<DigitController>(contentRoot).digitText.Text = $"{value}";
    }

    public void StartAnimation() => After(delay, () => roll = Roll(scroller, time));

    public void Clear()
    {
        // A roll still running would go on moving the scroller after the column is refilled.
        roll?.Kill();
        contentRoot.DestroyChildren();
        scroller.NormalizedPosition = 1;
    }

    internal static Tween Roll(ScrollView reel, float seconds)
    {
        reel.NormalizedPosition = 1;
        return reel.TweenPosition(0, seconds);
    }
}

/// <summary>A reel that rolls by itself, one second after it starts.</summary>
public sealed class DigitUIController(ScrollView digit1, float time) : Component
{
    protected override void Start() => After(1, () => DigitScrollerUIController.Roll(digit1, time));
}
