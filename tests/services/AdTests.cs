/*
 * Drives the ad manager through rewarded videos and interstitials and watches the deposits,
 * messages and analytics events that follow. InitializeAds must come first, since no ad is
 * available before it. Game.Wait lets a video play, and App.Ads lists the ads shown, on which a
 * test clicks or closes. Six seconds are enough to finish a video.
 */
namespace Pairlane.Services.Tests;

public class AdTests : ServicesTest
{
    /// <summary>
    /// Looked up on each use, so that a test which restarts the game does not hold on to an earlier
    /// manager.
    /// </summary>
    static ISManager Ads => ISManager.Instance;

    /// <summary>
    /// The video has ended after six seconds, so the later close and second click must add no
    /// reward and no event. The Default placement pays nothing but reports the same four events.
    /// </summary>
    [Theory]
    [InlineData(AdEventType.Gems, MessageType.Ads_RVComplete_Gems)]
    [InlineData(AdEventType.Hint, MessageType.Ads_RVComplete_Hint)]
    [InlineData(AdEventType.Default, null)]
    public void A_video_watched_to_its_end_rewards_exactly_once(AdEventType placement, MessageType? message)
    {
        Config.rewardedOffer_gems = 15;
        Ads.InitializeAds();

        Assert.True(Ads.ShowRewardedVideo(placement));
        App.Ads[0].Click();
        Game.Wait(6);
        App.Ads[0].Close();
        App.Ads[0].Click();

        Assert.Equal(placement == AdEventType.Gems ? [(15, "Gems")] : [], App.Deposits);
        Assert.Equal(message is { } sent ? [sent] : [], App.Messages.Select(heard => heard.Type));
        Assert.Equal(["rewarded_video_show", "ad_impression", "rewarded_video_clicked", "rewarded_video_complete"], Events());
        Assert.Equal($"{placement}", (string?)Journal("engine")[^1].SelectToken("properties.placement"));
    }

    /// <summary>
    /// Only 2 + 2.8 = 4.8 seconds are watched, since the minute away does not count, and the long
    /// wait after closing must not complete the video. An unfinished video uses up none of the
    /// day's five.
    /// </summary>
    [Fact]
    public void Closing_early_earns_nothing_and_time_spent_minimised_is_not_watching()
    {
        Ads.InitializeAds();
        Ads.ShowRewardedVideo(AdEventType.Gems);
        Assert.False(Ads.IsRewardedVideoReady());

        Game.Wait(2);
        BeAway(TimeSpan.FromMinutes(1));
        Game.Wait(2.8);
        App.Ads[0].Close();
        Game.Wait(10);

        Assert.Empty(App.Deposits);
        Assert.Equal((5, true), (Ads.VideosRemainingToday(AdEventType.Gems), Ads.IsRewardedVideoReady()));
    }

    [Fact]
    public void Without_a_video_the_player_is_told_and_nothing_is_reported()
    {
        Assert.False(Ads.ShowRewardedVideo(AdEventType.Hint));

        Assert.StartsWith("Sorry, your video is still loading.", Alert.Current?.Message);
        Assert.Empty(Events());
    }

    /// <summary>
    /// Eleven hours after noon is still the same date, and twelve is the next one. The case of 365
    /// days checks that a whole year later counts as another date too.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    [InlineData(365 * 24, true)]
    public void The_daily_cap_holds_across_a_restart_until_the_date_changes(int hoursAfterNoon, bool allowed)
    {
        Ads.InitializeAds();
        // The limit of 20 ends the loop if the cap should fail to. Five deposits then show that
        // the cap held, while hints, counted apart from gems, stay allowed.
        while (Ads.CanShowRewarded(AdEventType.Gems) && App.Ads.Count < 20)
        {
            Ads.ShowRewardedVideo(AdEventType.Gems);
            Game.Wait(6);
        }
        Assert.Equal((5, true), (App.Deposits.Count, Ads.CanShowRewarded(AdEventType.Hint)));

        Game.Restart(machine => machine.Calendar.Advance(TimeSpan.FromHours(hoursAfterNoon)));

        Assert.Equal(allowed, Ads.CanShowRewarded(AdEventType.Gems));
        Assert.Equal(allowed ? 5 : 0, Ads.VideosRemainingToday(AdEventType.Gems));
    }

    /// <summary>
    /// InitializeAds is not called, so the answer comes from the cap and not from whether a video
    /// is loaded.
    /// </summary>
    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void A_negative_cap_never_blocks_and_a_cap_of_zero_always_does(int cap, bool allowed)
    {
        Config.rewardedOffer_maxDaily_hints = cap;

        Assert.Equal(allowed, Ads.CanShowRewarded(AdEventType.Hint));
    }

    /// <summary>
    /// Showing before InitializeAds does nothing. Afterwards the ad runs out during the six
    /// seconds, and the next one must be ready without another call.
    /// </summary>
    [Fact]
    public void An_interstitial_pays_nothing_and_the_next_is_loaded_when_it_closes()
    {
        Ads.ShowInterstitialVideo();
        Assert.Empty(App.Ads);

        Ads.InitializeAds();
        Ads.ShowInterstitialVideo();
        App.Ads[0].Click();
        Game.Wait(6);

        Assert.Equal(["interstitial_show", "ad_impression", "interstitial_clicked", "interstitial_complete"], Events());
        Assert.True(Ads.IsInterstitialVideoReady());
    }
}
