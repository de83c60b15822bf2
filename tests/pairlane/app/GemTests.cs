/*
 * Checks how gems arrive, from delayed deposits, gifts, the instant bonus and rewarded videos, and
 * that each is paid once. A deposit is recorded first and lands in a later frame, so the tests
 * close the game between those two moments and look at the balance after the next start. Remote
 * configuration planted before a start supplies the gifts and the limits on videos. The longest
 * test replays every distinct saved state that a payment went through. The count of paid hints is
 * checked here too.
 */
namespace Pairlane.Tests;

public class GemTests
{
    [Fact]
    public void Deposits_land_in_a_later_frame_in_the_order_of_their_delays()
    {
        using var game = TestGame.Start();

        // The larger deposit is asked for first but waits 2 seconds, so the 10 lands before it.
        // Only the deposit whose last argument is true plays the sound.
        Global.CoreManager.DepositGems(100, 2, "default", true);
        Global.CoreManager.DepositGems(10, 0, "default", false);
        Assert.Equal(0, game.Player.gems);

        game.Step();
        Assert.True(game.Shows("10"));
        Assert.DoesNotContain("root_gems", game.PlayedSounds);

        game.Wait(2);
        Assert.True(game.Shows("110"));
        Assert.Contains("root_gems", game.PlayedSounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_deposit_that_is_still_waiting_is_paid_once_however_the_game_ends(bool killed)
    {
        using var game = TestGame.Start();
        Global.CoreManager.DepositGems(35, 5, "dailySpin", true);
        // The save as it stands with the deposit still waiting. Putting it back while the game is
        // closed undoes whatever the game wrote on closing, as if it had been killed. After an
        // orderly close the 35 gems are already in the balance.
        var storedWhileWaiting = game.Machine.Preferences["kCoreModel"];

        game.Restart(machine =>
        {
            if (killed) machine.Preferences["kCoreModel"] = storedWhileWaiting;
            else Assert.StartsWith("""{"gems":35,""", (string)machine.Preferences["kCoreModel"]);
        });
        // Outlasts the 5 second delay, so a deposit that was both saved as paid and still waiting
        // would land a second time.
        game.Wait(10);
        game.Restart();

        Assert.Equal(35, game.Player.gems);
    }

    [Fact]
    public void Only_paid_kinds_of_hint_count_and_an_unknown_name_is_refused()
    {
        using var game = TestGame.Start(machine => machine.Preferences["kCoreModel"] = """{"hintsUsed":{"Solve":2}}""");

        foreach (var name in new[] { "Rotate", "Reorder", "Reveal", "Remove", "reveal" })
            Global.CoreManager.LogHintUsed(name, GameType.Game05, pack: 1, level: 1);

        // The 2 stored hints plus Reveal and Remove make 4. Rotate and Reorder are not counted,
        // and the lower-case name is refused because names must match in case.
        Assert.Equal(4, Global.CoreManager.GetHintsUsed());
        Assert.EndsWith("Problem converting HintType string:reveal to HintType", Assert.Single(game.Errors));
    }

    [Fact]
    public void Each_valid_gift_is_announced_and_paid_once()
    {
        using var game = TestGame.Start();
        // Only the first two gifts are paid, 15 and 20. The third repeats the second, and the
        // others are for another player, out of date or without a readable date.
        var gifts = $$$"""
            {"bonus": {"data": [
                {"userId": "{{{game.Player.userId}}}", "userName": "Sam", "message": "Thank you!", "gems": 15, "expirationDate": "2030-01-01"},
                {"userId": "ALL", "gems": 20, "expirationDate": "2030-01-01"},
                {"userId": "ALL", "gems": 20, "expirationDate": "2030-01-01"},
                {"userId": "someone else", "gems": 100, "expirationDate": "2030-01-01"},
                {"userId": "ALL", "gems": 200, "expirationDate": "2020-01-01"},
                {"userId": "ALL", "gems": 400, "expirationDate": "soon"}]}}
            """;

        game.Restart(machine => machine.ReplaceAsset("remote-config.json", gifts));
        Assert.True(game.Shows("Hi Sam! Thank you! Here are 15 free gems. Ads have been disabled. Cheers!"));
        game.Click("Ok");
        Assert.True(game.Shows("Hi! Here are 20 free gems. Cheers!"));
        // Leaving the dialog with the back key must pay the gift just as the button does.
        game.PressBack();
        game.Restart();

        Assert.Null(Alert.Current);
        Assert.Equal(35, game.Player.gems);
        Assert.True(game.Player.disableAds);
    }

    [Fact]
    public void A_malformed_gift_or_news_post_or_a_key_that_nests_too_deep_costs_only_itself()
    {
        // Nested deeper than the reader allows. It comes first in the configuration, so the keys
        // after it show that reading goes on.
        var deep = new string('[', 70) + new string(']', 70);
        var configuration = $$$"""
            {"unknown": {{{deep}}}, "dailySpin": false,
             "bonus": {"data": [{"userId": "ALL", "gems": "lots", "expirationDate": "2030-01-01"}, 7,
                                {"userId": "ALL", "gems": 20, "expirationDate": "2030-01-01"}]},
             "news": {"data": [{"title": {"text": "Lost"}}, {"title": "Kept"}]}}
            """;

        using var game = TestGame.Start();

        game.Restart(machine => machine.ReplaceAsset("remote-config.json", configuration));
        Assert.True(game.Shows("Hi! Here are 20 free gems. Cheers!"));
        game.Click("Ok");
        game.Wait(2);
        Assert.Equal(20, game.Player.gems);
        Assert.Equal(["Kept"], Global.RemoteConfig.news.data.Select(post => post.title));
        Assert.False(Global.RemoteConfig.dailySpin);
        Assert.Contains(game.Warnings, warning => warning.Contains("unknown nests too deep"));
        // One each for the gems given as text, the bare 7 in place of a gift, and the title that
        // is an object.
        Assert.Equal(3, game.Warnings.Count(warning => warning.Contains("deserialization failed: ")));
    }

    /// <summary>
    /// Every write to the preferences is recorded while gems are being earned. The game is then
    /// restarted from each recorded state, as if it had ended just after that write, and must
    /// arrive at the right total.
    /// </summary>
    [Theory]
    [InlineData("gift", 25)]
    [InlineData("instant bonus", 50)]
    [InlineData("video", 10)]
    public void However_the_game_ends_what_earns_gems_is_never_marked_without_them_or_paid_twice(string earner, int gems)
    {
        // The copy to fall back on as it was at each write, which the next start may find beside the saves.
        List<(Dictionary<string, object> Saves, Dictionary<string, object> Backup)> written = [];
        var recording = true;
        using var game = TestGame.Launch(machine =>
        {
            // Both dictionaries are copied, because the game goes on changing the live ones after
            // the write.
            machine.Preferences.Written += () =>
            {
                if (recording) written.Add((new(machine.Preferences), new(machine.Preferences.Backup)));
            };
            machine.ReplaceAsset("remote-config.json", earner == "gift"
                ? """{"bonus": {"data": [{"userId": "ALL", "gems": 25, "expirationDate": "2030-01-01"}]}}"""
                : """{"rewardedOffer": true, "rewardedOffer_maxDaily_gems": 2}""");
            if (earner == "instant bonus")
            {
                var cookie = Path.Combine(machine.DataFolder, InstantManager.CookieFile);
                File.WriteAllText(cookie, """{"didPlayInstant": true, "gems": 50}""");
            }
        });
        if (earner == "video")
        {
            Collect();
            // Collecting first gets the start-up screens out of the way, and clearing leaves only
            // the writes made from opening the shop onwards.
            written.Clear();
            game.Click("Gems");
            game.Click("Watch Video");
            game.Wait(6);
        }
        else Collect();
        // The replays below write to the preferences as well. Adding to the list while it is being
        // enumerated would throw.
        recording = false;
        Assert.Equal(gems, game.Player.gems);

        // Successive writes often leave the same saved values, so states are compared by those
        // values and each is replayed once.
        foreach (var (saves, backup) in written.DistinctBy(state => string.Join(' ', state.Saves.Values)))
        {
            game.Restart(machine =>
            {
                machine.Preferences.Clear();
                foreach (var (key, value) in saves) machine.Preferences[key] = value;
                machine.Preferences.Backup.Clear();
                foreach (var (key, value) in backup) machine.Preferences.Backup[key] = value;
            });
            Collect();
            // A replayed video may have been counted or not, but its gems must agree: 2 videos
            // left means 0 gems, and 1 left means 10.
            Assert.Equal(earner == "video" ? gems * (2 - VideosLeft()) : gems, game.Player.gems);
        }

        // Closes dialogs first, because DismissPanels stops as soon as one covers the screen. The
        // 2 second wait gives deposits time to land and a further dialog time to open, in which
        // case the round is repeated.
        void Collect()
        {
            do
            {
                while (Alert.Current is { } alert) game.Click(alert.Positive.Text);
                game.DismissPanels().Wait(2);
            }
            while (Alert.Current is not null);
        }

        int VideosLeft()
        {
            game.Click("Gems");
            var left = game.VisibleTexts.Single(text => text.EndsWith(" Left Today"));
            game.PressBack();
            return int.Parse(left.Split(' ')[0]);
        }
    }

    [Fact]
    public void Videos_pay_up_to_the_daily_limit_and_the_offer_says_when_it_is_reached()
    {
        using var game = TestGame.Start(machine =>
            machine.ReplaceAsset("remote-config.json", """{"rewardedOffer": true, "rewardedOffer_maxDaily_gems": 2}"""));
        game.Click("Gems");

        for (var left = 2; left > 0; left--)
        {
            Assert.True(game.Shows($"{left} Left Today"));
            game.Click("Watch Video");
            // Outlasts the card's countdown from 5, so the reward is paid before the next count is
            // read.
            game.Wait(6);
        }

        Assert.Equal(20, game.Player.gems);
        Assert.True(game.Shows("0 Left Today") && game.Shows("No more videos today. Come back tomorrow!"));
        Assert.False(game.Shows("Watch Video"));
        game.PressBack();
        Assert.False(ShopUIController.isVisible);
    }

    /// <summary>
    /// Without any configuration there is no offer. A limit of -1 offers videos without limit, so
    /// there is no number to show.
    /// </summary>
    [Theory]
    [InlineData("""{}""", "No videos are on offer at the moment.", false)]
    [InlineData("""{"rewardedOffer": true, "rewardedOffer_maxDaily_gems": -1}""", "Watch Video", false)]
    public void The_offer_follows_the_remote_switch_and_shows_a_count_only_when_it_offers_videos_within_a_limit(string config, string text, bool counted)
    {
        using var game = TestGame.Start(machine => machine.ReplaceAsset("remote-config.json", config));

        game.Click("Gems");

        Assert.True(game.Shows(text));
        Assert.Equal(counted, game.VisibleTexts.Any(shown => shown.EndsWith("Left Today")));
    }

    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "2 Left Today")]
    public void The_next_day_the_offer_counts_afresh_and_shows_no_count_while_videos_are_off(bool offered, string? count)
    {
        using var game = TestGame.Start(machine =>
            machine.ReplaceAsset("remote-config.json", """{"rewardedOffer": true, "rewardedOffer_maxDaily_gems": 2}"""));
        game.Click("Gems");
        game.Click("Watch Video");
        game.Wait(6);
        Assert.True(game.Shows("1 Left Today"));

        game.Restart(machine =>
        {
            machine.Calendar.Advance(TimeSpan.FromDays(1));
            machine.ReplaceAsset("remote-config.json", $$"""{"rewardedOffer": {{(offered ? "true" : "false")}}, "rewardedOffer_maxDaily_gems": 2}""");
        });
        game.DismissPanels().Click("Gems");

        // With no matching text this gives null, which is the expected count while videos are off.
        Assert.Equal(count, game.VisibleTexts.SingleOrDefault(shown => shown.EndsWith("Left Today")));
    }
}
