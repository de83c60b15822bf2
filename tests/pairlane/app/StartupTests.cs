/*
 * Tests what happens while the app starts: the stored core record, one-time defaults, the music, a
 * damaged puzzle file, and components that adapt to the screen, the pixel density or the store
 * build. Conditions are set on the test machine before the game starts, and Restart begins a new
 * run on the saved data. Components are tested by adding them to the running game and letting it
 * step or settle.
 */
using Larkspin.Audio;
using Newtonsoft.Json.Linq;

namespace Pairlane.Tests;

public class StartupTests
{
    [Fact]
    public void A_first_start_is_clean_and_stores_the_core_record_in_its_fixed_form()
    {
        using var game = TestGame.Start();
        // The record is stored as JSON text, and JObject keeps the members in the order they were
        // written.
        var stored = JObject.Parse((string)game.Machine.Preferences["kCoreModel"]);

        Assert.Empty(game.Errors);
        // Compares names and order in one string, so adding, renaming or moving a member of the
        // record fails here.
        Assert.Equal(
            "gems lastGameTypePlayed attribution_organic userId offset mainmenuVisited foregrounded gamesCompleted hintsUsed sound "
            + "soundPercent music reminders didShowHelp didShowRatingPopup didShowLocalRemindersPopup "
            + "didShowRegisterNotificationsPopup disableAds didShowAchievementDot didMigrateAchievements didRequestIDFA "
            + "didShowFirstPermissions didShowSecondPermissions didImportUserData firstOpen lastDailySpin lastNewsRead popupData "
            + "bonusData quilloryOfferCount segmentID isAmplitudeSegmentEnabled generateSegmentID assignBackgroundMusicDefaults",
            string.Join(' ', stored.Properties().Select(member => member.Name)));
        // The 0 converts to Formatting.None, which gives the compact text without line breaks.
        Assert.Equal("""{"Rotate":0,"Reorder":0,"Reveal":0,"Remove":0,"Solve":0}""", stored["hintsUsed"]!.ToString(0));
        Assert.Equal(-1, (int)stored["lastGameTypePlayed"]!);
        Assert.InRange((int)stored["segmentID"]!, 1, 100);
        Assert.True((bool)stored["attribution_organic"]!);
        Assert.Null(game.Run.TimeToNextFrame);
    }

    [Fact]
    public void The_user_id_and_the_segment_are_drawn_once()
    {
        using var game = TestGame.Start();
        var first = (game.Player.userId, game.Player.segmentID);

        game.Restart();

        Assert.NotEmpty(first.userId!);
        Assert.Equal(first, (game.Player.userId, game.Player.segmentID));
        // One visit for each start, which also shows that the second start read the saved record.
        Assert.Equal(2, game.Player.mainmenuVisited);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_remote_music_default_is_taken_once_and_then_the_player_decides()
    {
        // The first start still plays the playlist of option 8, and the remote "false" brings
        // silence from the second start on.
        using var game = TestGame.Start(machine =>
            machine.ReplaceAsset("remote-config.json", """{"background_music": false, "background_music_option": 8}"""));
        Assert.Equal("Background2_Reedtone", Global.AudioManager.CurrentPlaylist);
        game.Restart();
        Assert.Null(Global.AudioManager.CurrentPlaylist);

        // The player's choice now differs from the remote default, which is still in the package.
        // The next start must keep the choice and not apply the default again.
        Global.CoreManager.Change(player => player.music = true);
        game.Restart();

        Assert.True(game.Player.music);
        Assert.Equal("Background2", Global.AudioManager.CurrentPlaylist);
    }

    [Fact]
    public void Every_playlist_can_be_started()
    {
        using var game = TestGame.Start();

        // Goes through the enum itself, so a new playlist is covered as soon as it is added. Its
        // name must match what the audio manager reports.
        Assert.All(Enum.GetValues<MusicPlaylist>(), playlist =>
        {
            Global.AudioManager.StartPlaylist(playlist);
            Assert.Equal($"{playlist}", Global.AudioManager.CurrentPlaylist);
        });
    }

    /// <summary>
    /// Null stands for a missing file and the text for one with the wrong content; both must lead
    /// to the same alert.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("This is no database, though it is long enough to be mistaken for the beginning of one.")]
    public void An_unreadable_puzzle_file_is_reported_once_and_touches_no_save(string? content)
    {
        using var game = TestGame.Start();
        // Compared as text at the end, so even a rewrite that merely formatted the save
        // differently would be noticed.
        var progress = """{"didShowHelp":true,"levelComplete":{"1-1":true},"warningTotal":0}""";

        game.Restart(machine =>
        {
            machine.Preferences["kGame04Model"] = progress;
            machine.ReplaceAsset("puzzles.db", content);
        });

        Assert.Contains("puzzles.db is missing or damaged", Alert.Current?.Message);
        game.Click("Ok");
        // Browsing on to a game that needs puzzles must not raise the alert a second time.
        game.ScrollTo("Chainwise");
        Assert.Null(Alert.Current);
        Assert.Equal(progress, game.Machine.Preferences["kGame04Model"]);
    }

    /// <summary>
    /// The tall 9:16 screen gets a larger camera and the second scale, 2; the 3:4 screen gets the
    /// first, 1.
    /// </summary>
    [Theory]
    [InlineData(9f / 16, 5.925f, 3.55f, 2)]
    [InlineData(3f / 4, 5, 2, 1)]
    public void The_scene_fits_itself_to_the_screen(float aspect, float cameraSize, float y, float scale)
    {
        using var game = TestGame.Start(machine => machine.Aspect = aspect);

        var node = game.Add(new Node().With(new ObjectAlign(0.7f, 0.8f)).With(new ObjectScale(1, 2)));

        Assert.Equal(cameraSize, Camera.Main!.OrthographicSize, 0.001f);
        Assert.Equal(y, node.Position.Y, 0.001f);
        Assert.Equal(scale, node.Scale.X, 0.001f);
    }

    [Fact]
    public void Work_that_asks_for_the_apps_cancellation_after_its_manager_is_gone_is_told_to_stop()
    {
        using var game = TestGame.Start();
        var shell = Run.Service<IAppShell>();
        Assert.False(shell.CancellationToken.IsCancellationRequested);

        GlobalManager.Instance.Destroy();
        game.Step();

        // The token is read again from the shell, as late work would do it, and has to arrive
        // already cancelled.
        Assert.True(shell.CancellationToken.IsCancellationRequested);
    }

    /// <summary>
    /// Both results grow with the density and lose their fraction. From 420 to 12 is 35 dpi a
    /// pixel, so 96 gives 2.74 and thus 2; the scene's own value divides by 10.5, so 96 gives 9.14
    /// and thus 9.
    /// </summary>
    [Theory]
    [InlineData(420, 12, 40)]
    [InlineData(210, 6, 20)]
    [InlineData(96, 2, 9)]
    public void A_press_becomes_a_drag_after_a_distance_set_at_the_start_for_the_pixel_density(
        float dpi, int pixels, int inScene)
    {
        using var game = TestGame.Start(machine => machine.Dpi = dpi);
        var threshold = game.Add(new DragThreshold());
        // A base of zero must give a threshold of 0 and no failed division.
        var unscaled = game.Add(new DragThreshold(basePPI: 0));
        game.Settle();

        // The density doubles after the thresholds are set, and the expected values are still
        // those of the first density.
        game.Run.Stage.Dpi *= 2;
        game.Settle();

        Assert.Equal((pixels, 0), (threshold.dragTH, unscaled.dragTH));
        Assert.Equal(inScene, Scenes.FindAll<EventSystem>().Single().DragThreshold);
    }

    /// <summary>
    /// An app id ending in .amazon makes the build an Amazon one, and without it the build counts
    /// as Google. The device is Android in both, so HideObject depends on that name alone.
    /// </summary>
    [Theory]
    [InlineData("", "Google", true)]
    [InlineData("", "iOS, Amazon", false)]
    [InlineData("", "iOS, Android", false)]
    [InlineData(".amazon", "Amazon, Android", true)]
    [InlineData(".amazon", "Google, iOS", false)]
    public void A_node_is_hidden_in_the_builds_that_it_names(string store, string names, bool hiddenInStore)
    {
        using var game = TestGame.Start(machine => machine.AppId += store);
        var named = names.Split(", ");
        var byStore = game.Add(new HidePlatform
        {
            hideIfGoogle = named.Contains("Google"),
            hideIfIOS = named.Contains("iOS"),
            hideIfAmazon = named.Contains("Amazon"),
        });
        // Looks only at the kind of device, so it must give the same answer for either store.
        var byDevice = game.Add(new HideObject { Android = named.Contains("Android"), iOS = named.Contains("iOS") });
        game.Settle();

        Assert.Equal(hiddenInStore, !byStore.Node.Active);
        Assert.Equal(named.Contains("Android"), !byDevice.Node.Active);
    }
}
