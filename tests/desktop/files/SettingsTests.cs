/*
 * Writes a packaged and a player's settings.json into two folders, loads both through
 * Settings.Load, and compares the merged pairs and the notices. A player's file that cannot be
 * used costs only its own values: the packaged ones stay, with one notice that names the file.
 */
namespace Pairlane.Desktop.Tests;

public class SettingsTests : FolderTest
{
    [Fact]
    public void The_players_members_override_the_packaged_ones()
    {
        // A byte order mark, a comment and a trailing comma are accepted, and an empty string
        // counts as a value, so C is kept.
        Assert.Equal(["A=own", "B=packaged", "C="], Load("\uFEFF{ \"A\": \"own\", /* a remark */ \"C\": \"\", }"));
        Assert.Empty(Notices);
    }

    [Theory]
    [InlineData("", "Line 1")]
    [InlineData("{ \"A\": \"own\"\n \"B\": \"own\" }", "Line 2")]
    [InlineData("[]", "one JSON object")]
    [InlineData("{ \"A\": \"own\", \"B\": 5 }", "value of B")]
    [InlineData("{ \"A\": \"\\uD800\" }", "default settings")]
    public void A_bad_file_is_reported_by_name_and_the_defaults_are_used(string json, string reason)
    {
        Assert.Equal(["A=packaged", "B=packaged"], Load(json));
        Assert.Contains(PathOf("settings.json"), Assert.Single(Notices));
        Assert.Contains(reason, Notices[0]);
    }

    [Theory]
    [InlineData(1024 * 1024, true)]
    [InlineData(1024 * 1024 + 1, false)]
    public void A_file_over_a_megabyte_is_refused_like_a_bad_one(int bytes, bool taken)
    {
        const string Own = "{ \"A\": \"own\" }";

        // Spaces after the object are valid JSON of one byte each, so the size alone decides:
        // 1,048,576 bytes are taken, one more is refused.
        var settings = Load(Own + new string(' ', bytes - Own.Length));

        Assert.Equal(taken ? ["A=own", "B=packaged"] : ["A=packaged", "B=packaged"], settings);
        var refusal = $"{PathOf("settings.json")} cannot be read, so the default settings are used. It is larger than 1\u00A0MB.";
        Assert.Equal(taken ? [] : [refusal], Notices);
    }

    IEnumerable<string> Load(string json)
    {
        var assets = Directory.CreateDirectory(PathOf("assets")).FullName;
        File.WriteAllText(Path.Combine(assets, "settings.json"), """{ "A": "packaged", "B": "packaged" }""");
        File.WriteAllText(PathOf("settings.json"), json);
        // The folder given later wins, so the player's comes last.
        return Settings.Load([assets, Folder], Notices.Add).Select(setting => $"{setting.Key}={setting.Value}");
    }
}
