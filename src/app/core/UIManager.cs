namespace Pairlane.App;

/// <summary>The UI events that any screen may raise. Listeners add themselves while they are enabled.</summary>
public static class UIManager
{
    // Each starts as an action that does nothing, so that raising one never fails when nobody listens.
    static readonly RunLocal<Action?> updateUI = new(Nothing), showStars = new(Nothing), showGems = new(Nothing);
    static readonly RunLocal<Action?> animateProgressBars = new(Nothing), showShop = new(Nothing), hideShop = new(Nothing);
    static readonly RunLocal<Action?> showConsent = new(Nothing), hideConsent = new(Nothing);

    public static ref Action? onUpdateUI => ref updateUI.Value;
    public static ref Action? onShowStars => ref showStars.Value;
    public static ref Action? onShowGems => ref showGems.Value;
    public static ref Action? onAnimateProgressBars => ref animateProgressBars.Value;
    public static ref Action? onShowShop => ref showShop.Value;
    public static ref Action? onHideShop => ref hideShop.Value;
    public static ref Action? onShowConsent => ref showConsent.Value;
    public static ref Action? onHideConsent => ref hideConsent.Value;

    public static void UpdateUI() => onUpdateUI?.Invoke();

    public static void ShowStars() => onShowStars?.Invoke();

    public static void ShowGems() => onShowGems?.Invoke();

    public static void AnimateProgressBars() => onAnimateProgressBars?.Invoke();

    public static void ShowShop() => onShowShop?.Invoke();

    public static void HideShop() => onHideShop?.Invoke();

    public static void ShowConsent() => onShowConsent?.Invoke();

    public static void HideConsent() => onHideConsent?.Invoke();

    static Action? Nothing() => () => { };
}
