/*
 * Chooses and starts background music through the shared Sound.Playlist, to which nearly
 * everything here is passed on. Start applies the saved settings once; after that, callers switch,
 * skip, mute or stop the music directly.
 */
namespace Larkspin.Audio;

/// <summary>The playlists, each started by its name.</summary>
public enum MusicPlaylist
{
    /// <summary>
    /// Order matters, because the remote option is cast to these positions: 2 is Background2 and 7
    /// is Background2_Reedtone. The names matter as well, being the keys that StartPlaylist passes
    /// on.
    /// </summary>
    BackgroundAll, Background1, Background2, Background3, Background4, Background5, Background6, Background2_Reedtone,
}

/// <summary>The front to the background music. At its start it applies the player's sound and music settings.</summary>
public sealed class AudioManager(float maxMusicVolume) : TemplateSingleton<AudioManager>
{
    public PlaylistController musicPlaylistController => Sound.Playlist;
    public string? CurrentPlaylist => musicPlaylistController.CurrentPlaylist;
    public string? CurrentSong => musicPlaylistController.CurrentClip;
    public float Volume { get => musicPlaylistController.Volume; set => musicPlaylistController.Volume = value; }

    /// <summary>
    /// An option outside the enum, such as 8 or -1, falls back to Background2.
    /// </summary>
    public MusicPlaylist DefaultBackgroundMusicPlaylist =>
        ConvertBackgroundMusicOption(Global.RemoteConfig.background_music_option, out var playlist)
            ? playlist
            : MusicPlaylist.Background2;

    /// <summary>
    /// On failure the out value is BackgroundAll, the zero member, so check the result before using
    /// it.
    /// </summary>
    public bool ConvertBackgroundMusicOption(int option, out MusicPlaylist musicPlaylist)
    {
        var defined = Enum.IsDefined((MusicPlaylist)option);
        musicPlaylist = defined ? (MusicPlaylist)option : default;
        return defined;
    }

    public void StartPlaylist(MusicPlaylist musicPlaylist) => musicPlaylistController.Start($"{musicPlaylist}");

    public void StartMusic() => StartPlaylist(DefaultBackgroundMusicPlaylist);

    public void StopMusic() => musicPlaylistController.Stop();

    public void PlayNextSong() => musicPlaylistController.PlayNext();

    /// <summary>
    /// Picks a playlist at random, possibly the one already playing; it does not reorder songs.
    /// </summary>
    public void ShufflePlaylist() => StartPlaylist(Utility.Utility.RandomEnum<MusicPlaylist>());

    public void ToggleMuteMusic() => musicPlaylistController.ToggleMute();

    protected override void Start()
    {
        CustomDebug.Log("AudioManager Start");
        var player = Global.CoreManager.model;
        // The percentage acts as a switch here: any value above zero gives full master volume.
        Sound.MasterVolume = player.soundPercent > 0 ? 1 : 0;
        if (!player.music) return;
        // Set before the music starts, so that the first song begins at the configured volume.
        Volume = maxMusicVolume;
        StartMusic();
    }
}
