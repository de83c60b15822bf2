namespace Pairlane.Engine;

/// <summary>What the game hears: named sound groups, the music and the volume over both.</summary>
public static class Sound
{
    public static float MasterVolume
    {
        get => Run.Current.Mixer.MasterVolume;
        set => Run.Current.Mixer.MasterVolume = value;
    }

    public static PlaylistController Playlist => Run.Current.Mixer.Playlist;

    /// <summary>Plays a sound group once, after a delay in seconds.</summary>
    public static void Play(string group, float delay = 0) => Run.Current.Mixer.Play(group, delay);
}
