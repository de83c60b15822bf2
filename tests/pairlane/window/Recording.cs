using System.Runtime.InteropServices;

namespace Pairlane.Tests;

/// <summary>What SDL's disk driver wrote in place of a sound device: interleaved stereo floats.</summary>
public sealed class Recording(byte[] raw)
{
    /// <summary>Sounds begin with a buffer of the device, and every buffer is a multiple of this many samples.</summary>
    const int Grid = 256;

    const int WavHeaderLength = 44;

    readonly float[] left = [.. MemoryMarshal.Cast<byte, float>(raw).ToArray().Where((_, i) => i % Mixer.Channels == 0)];

    public bool IsSilent => left.All(sample => sample == 0);

    /// <summary>Whether these sound groups begin one after another, each at full strength, whatever else is sounding.</summary>
    public bool Holds(IEnumerable<string> groups) =>
        groups.Aggregate((int?)0, (from, group) => from is { } sample ? StartOf(group, sample) + Grid : null) is not null;

    int? StartOf(string group, int from)
    {
        var file = File.ReadAllBytes(Path.Combine(Machine.RepositoryRoot, "assets", "sounds", group + ".wav"));
        var clip = MemoryMarshal.Cast<byte, short>(file.AsSpan(WavHeaderLength)).ToArray().Take(Mixer.SampleRate / 4)
            .Select(sample => sample / 32768f).ToArray();
        var energy = Overlap(clip, clip);
        for (var start = from; start + clip.Length <= left.Length; start += Grid)
            if (Overlap(clip, left.AsSpan(start)) > 0.8f * energy) return start;
        return null;
    }

    static float Overlap(float[] clip, ReadOnlySpan<float> heard)
    {
        var sum = 0f;
        for (var i = 0; i < clip.Length; i++) sum += clip[i] * heard[i];
        return sum;
    }
}
