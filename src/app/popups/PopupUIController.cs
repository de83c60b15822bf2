/*
 * Links UIManager's events to what appears on top of the screens. While the component is enabled,
 * the shop and consent events open and close popups through Flow, by the names under which Popups
 * registers their builders, and the star and gem events start particle bursts on this object's own
 * canvas. Code that wants one of these goes through UIManager and needs no reference to this
 * class.
 */
namespace Pairlane.App;

/// <summary>Turns the UI events into popups, and into bursts of stars and gems over whatever screen shows.</summary>
public sealed class PopupUIController : Component
{
    const string Shop = "Shop";
    const string Consent = "IDFAConsent";

    readonly ParticleSystem stars = new(
        Icons.Star, Theme.Gold, Theme.Gold, Color.White, ColorDataConst.data[ColorType.Cyan], ColorDataConst.data[ColorType.Pink])
    {
        Count = 56,
        Speed = (650, 1500),
        Gravity = 320,
    };

    readonly ParticleSystem gems = new(Icons.Gem, Theme.Gem, ColorDataConst.data[ColorType.Cyan])
    {
        Count = 28,
        Size = (48, 96),
        Gravity = 1300,
    };

    /// <summary>The popups that the flow controller must know.</summary>
    public static Template[] Popups => [new(Shop, ShopUIController.Build), new(Consent, IDFAConsentUIController.Build)];

    public static Node Build()
    {
        var popups = new PopupUIController();
        return Canvas.Create(null, new Node().With(popups.stars).At(0, 330), new Node().With(popups.gems).At(0, 200))
            .With(new AssignMainCamera(nameof(SortingLayer.Effects))).With(popups);
    }

    protected override void OnEnable()
    {
        UIManager.onShowShop += OnShowShop;
        UIManager.onHideShop += OnHideShop;
        UIManager.onShowConsent += OnShowIDFAConsent;
        UIManager.onHideConsent += OnHideIDFAConsent;
        UIManager.onShowStars += OnShowStars;
        UIManager.onShowGems += OnShowGems;
        // Any signal stops the stars, whatever it is; the gems have no such handler and are left
        // to play on.
        Flow.Signalled += ClearStars;
    }

    /// <summary>
    /// Mirrors OnEnable line for line: a handler left subscribed would go on answering events while
    /// disabled, and be added a second time at the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        UIManager.onShowShop -= OnShowShop;
        UIManager.onHideShop -= OnHideShop;
        UIManager.onShowConsent -= OnShowIDFAConsent;
        UIManager.onHideConsent -= OnHideIDFAConsent;
        UIManager.onShowStars -= OnShowStars;
        UIManager.onShowGems -= OnShowGems;
        Flow.Signalled -= ClearStars;
    }

    static void OnShowShop() => Flow.ShowPopup(Shop);

    /// <summary>
    /// HidePopup takes no name, so Flow decides which popup closes.
    /// </summary>
    static void OnHideShop() => Flow.HidePopup();

    static void OnShowIDFAConsent() => Flow.ShowPopup(Consent);

    static void OnHideIDFAConsent() => Flow.HidePopup();

    void OnShowStars() => stars.Play();

    void OnShowGems() => gems.Play();

    // A quick player is already reading the next puzzle while the last one's stars would still be falling.
    void ClearStars(Signal signal) => stars.Stop();
}
