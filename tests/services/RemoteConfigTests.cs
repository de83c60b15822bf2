/*
 * Checks how a game reads its remote configuration, whether it arrives by connecting or lies saved
 * in the preference kRemoteConfigModel. Connect(json) writes the text as the packaged
 * configuration, restarts the game and connects, while the tests of saved text put it in the
 * preference before they first touch App.RemoteConfig. The assertions then go through what the
 * game itself uses: the model, the gifts, the news and the experiments. Warnings and errors in the
 * log are part of the expected result, because damaged values must be reported and still leave the
 * rest usable.
 */
using Larkspin.Remote;
using PLN.Achievement;

namespace Pairlane.Services.Tests;

public class RemoteConfigTests : ServicesTest
{
    [Fact]
    public void Values_arrive_as_JSON_or_as_text_and_are_served_by_the_next_run_before_it_connects()
    {
        // The values come bare and quoted, as lists and as a list inside a string, and all of them
        // must be read. The text under ab_tests is the one that must be reported.
        Connect("""
            {
              "dailySpin": false, "interstitial": "true", "rewardedOffer_maxDaily_hints": "-1", "unknown": 1,
              "achievement_enthusiast_levels": [1, 5], "achievement_strategist_levels": "[2]", "ab_tests": "not JSON",
              "news": {"data": [{"postDate": "2026-03-01T10:00:00Z"}]}
            }
            """);
        AssertLogged("deserialization failed: ab_tests - not JSON", Game.Warnings);

        // The restart is not followed by a connect, so the values below can only come from what
        // the first run saved.
        Game.Restart();

        var config = App.RemoteConfig;
        Assert.Equal((false, true), (config.dailySpin, config.interstitial));
        // The limits follow the order of the enum. Only the -1 was sent, as the text "-1"; 10 and
        // 5 are defaults.
        Assert.Equal([10, -1, 5], Enum.GetValues<AdEventType>().Select(config.GetMaxRewarded));
        Assert.Equal([1, 5], config.achievement_customleveldata[AchievementTypes.Enthusiast]);
        Assert.Equal([2], config.achievement_customleveldata[AchievementTypes.Strategist]);
        Assert.Equal("2026-03-01T10:00:00Z", config.news.data[0].postDate);
    }

    /// <summary>
    /// The rows cover a null as itself, as the text "null", as an empty string, as undefined or a
    /// gap in a list, inside nested data, and as a reference that leads nowhere.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"bonus": null, "news": null, "ab_tests": null, "dailySpin": null, "panel_reminder_text": null}""")]
    [InlineData("""{"bonus": "null", "news": "", "ab_tests": "null", "dailySpin": "null", "rewardedOffer_gems": "null"}""")]
    [InlineData("""{"bonus": {"data": null}, "news": "{\"data\": null}"}""")]
    [InlineData("""{"bonus": {"data": [null]}, "news": {"data": [null]}}""")]
    [InlineData("""{"ab_tests": [null], "achievement_enthusiast_levels": "[null]"}""")]
    [InlineData("""{"bonus": {"data": ""}, "news": {"data": ""}}""")]
    [InlineData("""{"bonus": {"data": ["", undefined]}, "news": {"data": [,""]}}""")]
    [InlineData("""{"ab_tests": [undefined], "achievement_enthusiast_levels": [,], "panel_reminder_text": undefined}""")]
    [InlineData("""{"bonus": {"$ref": "1"}, "news": {"data": {"$ref": "1"}}}""")]
    [InlineData("""{"panel_reminder_text": "null", "panel_ratinglove_text": "null", "panel_ratingprompt_text": "null"}""")]
    public void Nulls_count_as_the_defaults(string json)
    {
        Connect(json);

        Assert.Equal(FirebaseStateID.Completed, State);
        // Comparing the texts of whole models also catches a null that upset a member the row does
        // not name.
        Assert.Equal(new RemoteConfigModel().ToString(), Config.ToString());
    }

    [Fact]
    public void Nulls_in_a_saved_configuration_crash_no_reader()
    {
        Preferences.SetString("kRemoteConfigModel", """
            {"bonus": {"data": [null, {"userId": "ALL", "message": null}]}, "news": null, "ab_tests": [null, {"name": null}]}
            """);

        // The null entry is dropped and the other gift is kept. With neither gems nor an expiry
        // date it cannot count as new.
        Assert.False(Assert.Single(App.RemoteConfig.ClaimBonuses()).NewBonus);
        Assert.Empty(App.RemoteConfig.news.data);
        ABTestUtility.UpdateConfig();
        // There is exactly one error although the list has two entries: the null one is skipped,
        // and the one without a name fails at the lookup.
        Assert.Contains("FAILED - getting RemoteConfig value with name:", Assert.Single(Game.Errors));
    }

    /// <summary>
    /// Near misses must not be converted: 1 is no boolean, 1.5 is no whole number, and 5000000000
    /// exceeds the largest 32-bit integer, 2147483647.
    /// </summary>
    [Theory]
    [InlineData("dailySpin", "1")]
    [InlineData("dailySpin", "\"sometimes\"")]
    [InlineData("gateReviews", "[true]")]
    [InlineData("rating_reward_gems", "\"ten\"")]
    [InlineData("rewardedOffer_gems", "5000000000")]
    [InlineData("rewardedOffer_gems", "1.5")]
    [InlineData("interstitial_frequency", "true")]
    [InlineData("amplitude_segment_percentage", "{\"of\": 100}")]
    [InlineData("achievement_enthusiast_levels", "[1, \"two\"]")]
    [InlineData("achievement_strategist_levels", "{\"levels\": [1]}")]
    [InlineData("bonus", "[1]")]
    [InlineData("ab_tests", "[{\"name\": \"dailySpin\", \"version\": \"one\"}]")]
    public void A_value_not_of_its_members_type_keeps_the_default_with_a_warning_and_the_other_keys_still_apply(
        string key, string value)
    {
        // The value goes in as raw JSON, which is why the rows with text bring their own quotes.
        // The two keys after it prove that reading continues past the bad one.
        Connect($$"""{"{{key}}": {{value}}, "rewardedOffer_maxDaily_hints": 3, "panel_ratinglove_text": "Ça va?"}""");

        Assert.Equal(FirebaseStateID.Completed, State);
        var expected = new RemoteConfigModel { rewardedOffer_maxDaily_hints = 3, panel_ratinglove_text = "Ça va?" };
        Assert.Equal(expected.ToString(), Config.ToString());
        Assert.Single(Game.Warnings, warning => warning.Contains($"deserialization failed: {key} - "));
        // The raw info shows values as text, so the number 3 appears in quotes.
        Assert.Contains("\"rewardedOffer_maxDaily_hints\": \"3\"", FirebaseServer.RawInfoString);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_null_among_numbers_is_dropped_alike_from_a_saved_and_from_a_remote_configuration(bool saved)
    {
        const string Json = """
            {"achievement_enthusiast_levels": [1, null, 5], "achievement_strategist_levels": [null], "rewardedOffer_gems": 30}
            """;
        if (saved) Preferences.SetString("kRemoteConfigModel", Json);
        else Connect(Json);

        // The null neither becomes a 0 nor spoils its list: [1, null, 5] is read as [1, 5], and
        // [null] as an empty list rather than a missing one.
        var levels = App.RemoteConfig.achievement_customleveldata;
        Assert.Equal([1, 5], levels[AchievementTypes.Enthusiast]);
        Assert.Empty(levels[AchievementTypes.Strategist]);
        Assert.Equal(30, App.RemoteConfig.rewardedOffer_gems);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_gift_post_or_experiment_that_cannot_be_read_whole_is_left_out_alike_of_a_saved_and_a_remote_configuration(
        bool saved)
    {
        // Where the game wrote the configuration, a null number is damage too; remotely, it takes its default.
        var nullGems = saved ? """{"userId": "ALL", "gems": null, "expirationDate": "2030-01-01"},""" : "";
        // Three dollar signs make three braces mark an inserted value, so the double braces that
        // close nested JSON stay plain text.
        var json = $$$"""
            {"bonus": {"data": [{"userId": "ALL", "gems": "lots", "expirationDate": "2030-01-01"}, {{{nullGems}}}
                                {"userId": "ALL", "gems": 20, "expirationDate": "2030-01-01"}]},
             "news": {"data": [{"title": {"text": "Lost"}}, {"title": "Kept"}]},
             "ab_tests": [{"name": "first", "version": "one"}, {"name": "second", "version": 2}]}
            """;
        if (saved) Preferences.SetString("kRemoteConfigModel", json);
        else Connect(json);

        Assert.Equal([20], App.RemoteConfig.ClaimBonuses().Select(gift => gift.gems));
        Assert.Equal(["Kept"], App.RemoteConfig.news.data.Select(post => post.title));
        Assert.Equal(["second.2"], App.RemoteConfig.abTests.Select(test => test.key));
        // Saved text gets one warning for all four of its unreadable entries. Remote text gets
        // three, for one bad entry each under bonus, news and ab_tests.
        Assert.Equal(saved ? 1 : 3, Game.Warnings.Count(warning => warning.Contains("cannot be read")
            || warning.Contains("deserialization failed: ")));
    }

    [Fact]
    public void A_gift_is_claimed_by_its_addressee_and_is_new_until_it_is_paid_or_expires()
    {
        // The entry for "all" is never handed out, as the addressee "ALL" is matched by case. The
        // last two gifts are claimed but not new, one being expired and the other having a date
        // that cannot be read.
        Connect("""
            {"bonus": {"data": [
              {"userId": "ALL", "message": "Hi", "gems": 50, "expirationDate": "2026-03-11T00:00:00"},
              {"userId": "all", "gems": 1, "expirationDate": "2027-01-01"},
              null,
              {"gems": 2, "expirationDate": "2027-01-01"},
              {"userId": "ALL", "gems": 3, "expirationDate": "2026-03-10"},
              {"userId": "ALL", "gems": 4, "expirationDate": "soon"}
            ]}}
            """);

        var gifts = App.RemoteConfig.ClaimBonuses();
        Assert.Equal([(50, true), (2, true), (3, false), (4, false)], gifts.Select(gift => (gift.gems, gift.NewBonus)));
        // Claiming hands the gifts over, so none are left until the configuration is loaded again,
        // as the restart below does.
        Assert.False(App.RemoteConfig.HasBonuses());

        Game.Restart();
        // With a user id set, the gift of 2 gems disappears from the result: a gift without an
        // addressee only matches a player without an id.
        App.UserId = "ada";
        // A paid gift is recognised by its message, gems and expiry date joined together: "Hi", 50
        // and "2026-03-11T00:00:00".
        App.PaidBonuses.Add("Hi502026-03-11T00:00:00");
        gifts = App.RemoteConfig.ClaimBonuses();
        Assert.Equal([(50, false), (3, false), (4, false)], gifts.Select(gift => (gift.gems, gift.NewBonus)));
    }

    [Fact]
    public void No_remote_value_takes_gems_away()
    {
        Connect("""
            {"rewardedOffer_gems": -10, "bonus": {"data": [{"userId": "ALL", "gems": -50, "expirationDate": "2027-01-01"}]}}
            """);

        // The negative reward is raised to 0. The gift of -50 is still claimed, but it is not new
        // although its date lies ahead.
        Assert.Equal(0, App.RemoteConfig.rewardedOffer_gems);
        Assert.False(Assert.Single(App.RemoteConfig.ClaimBonuses()).NewBonus);
    }

    [Fact]
    public void Each_started_experiment_records_the_first_value_that_the_player_met()
    {
        const string Experiments = """
            "ab_tests": [
              {"name": "nothing", "version": 1, "start_date": "2000-01-01T00:00:00Z"},
              {"name": "news", "version": 1, "start_date": "2000-01-01T00:00:00Z"},
              {"name": "dailySpin", "version": 2, "start_date": "2000-01-01T00:00:00Z"},
              {"name": "rewardedOffer_gems", "version": 1, "start_date": "2026-04-01T00:00:00Z"}
            ]
            """;
        // The spaces keep the braces of the JSON object apart from those that mark the inserted
        // text.
        Connect($$"""{ {{Experiments}} }""");
        ABTestUtility.UpdateConfig();

        // Thirty days carry the calendar past the start on 2026-04-01, so rewardedOffer_gems joins
        // in only at the second update.
        Game.Machine.Calendar.Advance(TimeSpan.FromDays(30));
        Connect($$"""{ {{Experiments}}, "dailySpin": false, "rewardedOffer_gems": 20 }""");
        ABTestUtility.UpdateConfig();

        // dailySpin keeps the true of the first update although it is now false, even across the
        // restart in Connect. The gems are recorded as 20, the value at the first update after
        // their start.
        AssertJson("""{"dailySpin.2": true, "rewardedOffer_gems.1": 20}""", Journal("product")[^1]["user"]!["properties"]);
        AssertLogged("FAILED - getting RemoteConfig value with name:nothing", Game.Errors);
        AssertLogged("Unsupported Property:news.1, type:RemoteConfigNewsModel", Game.Errors);
    }
}
