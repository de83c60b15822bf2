using System.Runtime.InteropServices;

namespace Pairlane.Engine;

/// <summary>
/// Mixes the sound groups and the music. The game steers it from the frame loop; the host pulls from any thread.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int WavHeaderLength = 44;
    const int MostVoices = 12;

    readonly string folder;
    readonly Dictionary<string, byte[]?> clips = [];
    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    /// <summary>
    /// The volume that the last buffer ended on; none after silence, when there is nothing to slide from. A suspension leaves
    /// it at 0, so that the sound that goes on afterwards slides in again.
    /// </summary>
    float? gain;

    internal Mixer(string assetFolder)
    {
        folder = Path.Combine(assetFolder, "sounds");
        Playlist = new PlaylistController(Path.Combine(assetFolder, "music"));
    }

    public float MasterVolume { get; set; } = 1;
    public PlaylistController Playlist { get; }

    /// <summary>Whether there is nothing to hear until the game asks for something.</summary>
    public bool IsSilent =>
        IsSuspended ? gain is null or 0 : voices.Count == 0 && (!Playlist.IsAudible || (gain ?? 0) + MasterVolume == 0);

    /// <summary>Raised with the name of each sound group that is played.</summary>
    public event Action<string>? Played;

    internal bool IsSuspended { get; set; }

    /// <summary>Fills a buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        if (IsSilent)
        {
            if (!IsSuspended) gain = null;
            return;
        }

        Playlist.Read(samples);
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(samples);
            voices.RemoveAll(static voice => voice.HasEnded);
        }

        // A sound cut off in the middle of a wave clicks, so a suspension fades out over one buffer.
        var volume = IsSuspended ? 0 : MasterVolume;
        gain = Ramp(samples, gain ?? volume, volume);
        foreach (ref var sample in samples) sample = Math.Clamp(sample, -1, 1);
    }

    internal void Play(string group, float delay)
    {
        if (!clips.TryGetValue(group, out var clip)) clips[group] = clip = Load(group);
        Played?.Invoke(group);
        if (clip is null || MasterVolume <= 0) return;
        lock (gate)
        {
            if (voices.Count == MostVoices) voices.RemoveAt(0);
            voices.Add(new Voice(clip, position: -(int)(delay * SampleRate)));
        }
    }

    /// <summary>Applies a volume that slides from one value to another, since a sudden change clicks.</summary>
    internal static float Ramp(Span<float> samples, float from, float to)
    {
        if (from == 1 && to == 1) return to;
        for (var i = 0; i < samples.Length; i++) samples[i] *= from + (to - from) * i / samples.Length;
        return to;
    }

    byte[]? Load(string group)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(folder, group + ".wav")) is { Length: > WavHeaderLength } clip ? clip : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error($"The sound group {group} cannot be played: {exception.Message}");
            return null;
        }
    }

    /// <summary>One playing of a 16-bit mono clip. Its position is negative while it waits to begin.</summary>
    sealed class Voice(byte[] clip, int position)
    {
        public bool HasEnded => position >= Samples.Length;

        ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(clip.AsSpan(WavHeaderLength));

        public void AddTo(Span<float> output)
        {
            var samples = Samples;
            for (var i = 0; i < output.Length && position < samples.Length; i += Channels, position++)
            {
                if (position < 0) continue;
                var sample = samples[position] / 32768f;
                output[i] += sample;
                output[i + 1] += sample;
            }
        }
    }
}
