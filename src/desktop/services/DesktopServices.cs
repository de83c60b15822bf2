namespace Pairlane.Desktop;

/// <summary>Stand-ins for the online services. Nothing leaves the machine unless a setting names an address.</summary>
public static class DesktopServices
{
    /// <summary>Provides every stand-in to the current run. None of them does any work before it is first asked to.</summary>
    /// <param name="presentAd">Builds the card of an advertisement. The card is destroyed when the show ends.</param>
    public static void Install(Func<AdShow, Node> presentAd)
    {
        var run = Run.Current;
        var notifier = Run.FindService<IDesktopNotifier>();
        run.Provide<IBackendSdk>(new DesktopBackend());
        run.Provide<IEngineAnalytics>(new EngineAnalytics());
        run.Provide<IProductAnalyticsSdk>(new ProductAnalytics());
        run.Provide<IAttributionSdk>(new OrganicAttribution());
        run.Provide<IPushSdk>(new LocalPush());
        run.Provide<ILocalNotifications>(Scenes.Create("Reminders").KeepAcrossScenes().Add(new DesktopReminders(notifier)));
        run.Provide<IAdSdk>(new HouseAds(presentAd));
        run.Provide<IReviewSdk>(new BrowserReview());
    }
}
