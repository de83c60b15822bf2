/*
 * Checks how the platform is worked out by comparing the app's identifier with those in the
 * version records. Each test hands over the records first, or none at all, and then creates a
 * Platform and compares its description and the errors logged.
 */
using Larkspin.DataAssets;

namespace Pairlane.Foundation.Tests;

public class PlatformTests : FoundationTest
{
    /// <summary>
    /// The first case differs only in letter case and still matches. In the second both records
    /// match and Google, which is looked at first, wins.
    /// </summary>
    [Theory]
    [InlineData("COM.Larkspin.Pairlane", "other", "Google (Device)\ncom.larkspin.pairlane\nv1.2 b3\nValid:True")]
    [InlineData("com.larkspin.pairlane", "com.larkspin.pairlane", "Google (Device)\ncom.larkspin.pairlane\nv1.2 b3\nValid:True")]
    [InlineData("other", "com.larkspin.pairlane", "Amazon (Device)\ncom.larkspin.pairlane\nv4.5 b6\nValid:True")]
    public void The_store_is_the_first_whose_record_has_the_apps_identifier(string google, string amazon, string description)
    {
        HandOverVersions(google, amazon);

        Assert.Equal(description, new Platform().ToString());
        Assert.Empty(Errors);
    }

    [Fact]
    public void An_identifier_of_no_store_is_reported_and_the_app_carries_on()
    {
        HandOverVersions("g", "a");

        var platform = new Platform();

        // Two errors are expected, one from the search for a store and one from the check of the
        // identifier, which is blank in the second text because no record was chosen.
        Assert.Equal(
        [
            "Unknown Android platformType AppID:com.larkspin.pairlane\nGoogle AppID:g\nAmazon AppID:a",
            "Platform:Unknown AppID error mismatch:\n != com.larkspin.pairlane\n"
                + "Please double check <VersionInfo> asset object located in TemplateManager",
        ], Errors);
        Assert.Equal("Unknown (Device)\ncom.larkspin.pairlane\nv\nValid:False", platform.ToString());
    }

    [Fact]
    public void Without_version_records_the_app_is_a_Google_build()
    {
        // No records were handed over, which counts as a Google build without an error, unlike
        // records that do not match.
        Assert.True(new Platform().isGoogle);
        Assert.Empty(Errors);
    }

    void HandOverVersions(string google, string amazon) => run.Run.Provide(new VersionInfo(
        new VersioniOS(),
        new VersionGoogle { AppID = google, VersionNumber = "1.2", BuildNumber = "3" },
        new VersionAmazon { AppID = amazon, VersionNumber = "4.5", BuildNumber = "6" }));
}
