/*
 * Checks what reaches the three analytics sinks, "engine", "product" and "backend", by reading
 * back the journal of each. AnalyticsManager.LogEvent passes an event on to them, and each has its
 * own condition for taking it. The backend takes events only after Connect, and the product sink
 * only while the player is in the segment. The install message from AppsFlyerManager is checked
 * here too.
 */
using Larkspin.Analytics;
using Larkspin.Attribution;

namespace Pairlane.Services.Tests;

public class AnalyticsTests : ServicesTest
{
    /// <summary>
    /// For the backend only the integer stays a number: true becomes "True", 0.5 becomes "0.5" and
    /// null becomes an empty text. The others keep types and capitals.
    /// </summary>
    [Fact]
    public void The_backend_gets_lower_case_names_with_texts_and_integers_and_the_other_sinks_the_properties_as_given()
    {
        const string AsGiven = """{"NumGems": 10, "IsFree": true, "Value": 0.5, "Source": null}""";
        Connect();

        AnalyticsManager.LogEvent(AnalyticsEvent.DepositGems,
            new() { ["NumGems"] = 10, ["IsFree"] = true, ["Value"] = 0.5, ["Source"] = null! });

        AssertJson(AsGiven, Journal("engine")[^1]["properties"]);
        AssertJson(AsGiven, Journal("product")[^1]["properties"]);
        AssertJson("""{"numgems": 10, "isfree": "True", "value": "0.5", "source": ""}""", Journal("backend")[^1]["properties"]);
    }

    /// <summary>
    /// The first event comes before Connect, so the backend lacks it. The second falls outside the
    /// segment, so the product sink lacks it, along with the user property. The segment is switched
    /// on again before the last event so that debug mode alone can hold that one back.
    /// </summary>
    [Fact]
    public void Each_sink_has_its_gate_and_development_shuts_them_all()
    {
        AnalyticsManager.LogEvent(AnalyticsEvent.HintUsed);
        Connect();
        App.IsAmplitudeSegmentEnabled = false;
        AnalyticsManager.LogEvent(AnalyticsEvent.Reminder_Yes);
        AmplitudeManager.SetOnceUserProperty("sampled", true);
        App.IsAmplitudeSegmentEnabled = true;
        CustomDebug.EnableDebugger(true);
        AnalyticsManager.LogEvent(AnalyticsEvent.DailySpin);

        Assert.Equal(["hintused", "reminder_yes"], Events("engine"));
        Assert.Equal(["reminder_yes"], Events("backend"));
        Assert.Equal(["session_start", "hintused"], Events("product"));
    }

    /// <summary>
    /// The id is not set again after the restart, so "ada" must come from storage. On leaving the
    /// segment the newest entry must lack the id altogether, because SelectToken returns a token,
    /// not null, for a JSON null.
    /// </summary>
    [Fact]
    public void The_user_id_is_kept_between_runs_until_the_player_leaves_the_segment()
    {
        App.UserId = "ada";
        App.Analytics.SegmentEnabledUpdated();

        Game.Restart();
        AnalyticsManager.LogEvent(AnalyticsEvent.HintUsed);
        Assert.Equal("ada", (string?)Journal("product")[^1].SelectToken("user.id"));

        App.IsAmplitudeSegmentEnabled = false;
        App.Analytics.SegmentEnabledUpdated();
        Assert.Null(Journal("product")[^1].SelectToken("user.id"));
    }

    /// <summary>
    /// Two hundred events of about 10,000 characters come to some 2 MB, far above the limit. The
    /// lower bound guards against throwing away too much history at once. The pattern also counts
    /// further files whose names begin with "engine".
    /// </summary>
    [Fact]
    public void A_journal_stays_bounded_and_keeps_the_newest_events()
    {
        for (var level = 1; level <= 200; level++)
            AnalyticsManager.LogEvent(AnalyticsEvent.HintUsed, new() { ["Level"] = level, ["Bulk"] = new string('x', 10_000) });

        var files = new FileInfo(JournalFile("engine")).Directory!.GetFiles("engine*");
        Assert.InRange(files.Sum(file => file.Length), 240 * 1024, 512 * 1024);
        Assert.Equal(200, (int?)Journal("engine")[^1].SelectToken("properties.Level"));
    }

    [Fact]
    public void A_journal_that_cannot_be_written_is_mentioned_once_and_stops_nothing()
    {
        // A folder in the journal's place makes writing it fail, while the other sinks can go on.
        Directory.CreateDirectory(JournalFile("engine"));

        AnalyticsManager.LogEvent(AnalyticsEvent.HintUsed);
        AnalyticsManager.LogEvent(AnalyticsEvent.DailySpin);

        Assert.Contains("Analytics cannot be written", Assert.Single(Game.Warnings));
        Assert.Contains("dailyspin", Events("product"));
    }

    [Theory]
    [InlineData("true", new[] { "Organic" })]
    [InlineData("false", new string[0])]
    public void The_install_is_announced_as_organic_when_conversion_data_is_wanted(string wanted, string[] statuses)
    {
        // The setting has to be in place before the manager is added. Without the wish for
        // conversion data no message is sent at all.
        Game.Machine.Settings["AttributionConversionData"] = wanted;

        Game.Add(new AppsFlyerManager());
        Game.Settle();

        Assert.Equal(statuses, App.Messages.Select(message => ((Dictionary<string, object>)message.Data!)["af_status"]));
    }
}
