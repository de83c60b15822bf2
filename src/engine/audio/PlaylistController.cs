using System.Text.Json;
using NVorbis;

namespace Pairlane.Engine;

/// <summary>
/// Streams one named playlist, clip after clip and round again, without a gap. Files are opened and decoded on the thread
/// that pulls the samples, so music neither waits for a frame nor holds one up.
/// </summary>
public sealed class PlaylistController
{
    readonly string folder;
    readonly Lock gate = new();
    Dictionary<string, string[]>? playlists;
    volatile Cue? wanted;
    Cue? playing;
    VorbisReader? reader;
    float gain;

    internal PlaylistController(string folder) => this.folder = folder;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
    public bool IsMuted { get; private set; }
    public string? CurrentPlaylist { get; private set; }
    public string? CurrentClip => Path.GetFileNameWithoutExtension(wanted?.File);

    /// <summary>Whether there is music to hear, or to fade out. While there is none, nothing is decoded.</summary>
    internal bool IsAudible => (playing is not null && gain > 0) || (wanted is not null && !IsMuted && Volume > 0);

    public void Start(string name)
    {
        playlists ??= ReadPlaylists();
        if (playlists.GetValueOrDefault(name) is not { Length: > 0 } files)
        {
            EngineLog.Error($"There is no playlist named {name}.");
            return;
        }

        CurrentPlaylist = name;
        lock (gate) wanted = new Cue(files, 0);
    }

    public void Stop()
    {
        lock (gate) wanted = null;
    }

    public void PlayNext()
    {
        lock (gate) wanted = wanted?.Next();
    }

    public void ToggleMute() => IsMuted = !IsMuted;

    internal void Read(Span<float> samples)
    {
        // A clip that is no longer wanted fades out over one buffer before the next is opened.
        var cue = wanted;
        if (cue != playing && (gain == 0 || playing is null)) Open(cue);
        var leaving = cue != playing;

        for (var filled = 0; filled < samples.Length && playing is { } current;)
        {
            var count = Decode(samples[filled..]);
            filled += count;
            if (count > 0) continue;

            var next = leaving || reader is not { SamplePosition: > 0 } ? null : current.Next();
            lock (gate) wanted = wanted == current ? next : wanted;
            Open(next);
        }
        gain = Mixer.Ramp(samples, gain, leaving || IsMuted ? 0 : Volume);
    }

    void Open(Cue? cue)
    {
        reader?.Dispose();
        (reader, playing) = (null, cue);
    }

    /// <summary>Reads on in the playing clip. One that is missing or damaged counts as ended.</summary>
    int Decode(Span<float> samples)
    {
        try
        {
            reader ??= new VorbisReader(Path.Combine(folder, playing!.File));
            return reader.ReadSamples(samples);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return 0;
        }
    }

    Dictionary<string, string[]> ReadPlaylists()
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "playlists.json")));
            return json.RootElement.EnumerateObject()
                .ToDictionary(list => list.Name, list => list.Value.EnumerateArray().Select(file => file.ToString()).ToArray());
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            EngineLog.Error($"The playlists cannot be read: {exception.Message}");
            return [];
        }
    }

    sealed class Cue(string[] files, int index)
    {
        public string File => files[index];

        public Cue Next() => new(files, (index + 1) % files.Length);
    }
}
