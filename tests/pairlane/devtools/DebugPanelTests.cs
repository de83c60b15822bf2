using System.Reflection;
using Pairlane.DevTools;

namespace Pairlane.Tests;

public class DebugPanelTests
{
    [Fact]
    public void Every_option_is_listed_and_can_be_read()
    {
        using var game = Open();
        var members = typeof(DebugOptions).GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(member => member is PropertyInfo or MethodInfo { IsSpecialName: false })
            .Select(member => member.Name).Except([nameof(DebugOptions.Categories), nameof(DebugOptions.OnPropertyChanged)]);

        var listed = DebugOptions.Current!.Categories.SelectMany(category => category.Options).Select(option => option.Name);

        Assert.Equal(members.Order(), listed.Order());
        Assert.True(game.Shows(game.Player.userId!));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_panel_reads_again_what_an_option_says_has_changed()
    {
        using var game = Open();
        List<string?> changed = [];
        DebugOptions.Current!.PropertyChanged += (_, change) => changed.Add(change.PropertyName);

        game.Follow("GetFCMToken", "Less", "Less", "StopMusic", "NextSong", "ShuffPlaylist");

        Assert.Equal(["FCM_Token", "MusicVolume", "MusicVolume", "CurrentSong", "CurrentPlaylist", "CurrentSong"], changed);
        Assert.Equal(0.8f, Global.AudioManager.Volume);
        Assert.All([$"{0.8}", Global.AudioManager.CurrentSong!], text => game.ScrollTo(text));
    }

    [Fact]
    public void The_switches_are_saved_and_the_daily_spin_is_then_always_due()
    {
        using var game = Open().Follow("DebugNotification", "DebugDailySpin");

        game.Restart();

        Assert.True(Global.SystemSettings.NotificationDebugEnabled);
        Assert.Equal(PanelManager.PanelTypes.DailySpin, game.Panel);
    }

    [Fact]
    public void The_panel_steps_aside_for_the_daily_spin()
    {
        using var game = Open().Follow("OpenDailySpin");

        Assert.Equal((true, false), (game.Shows("Spin"), game.Shows("Debug Panel")));
    }

    static TestGame Open() => TestGame.Start().OpenDebugView().Follow("Debugger", "Debug Trigger");
}
