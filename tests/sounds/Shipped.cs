/*
 * Finds the repository through metadata built into the test assembly, then decodes every shipped
 * effect and piece of music into float samples when the class is first used. The readers assert
 * the file format as they go, so one bad file makes the class fail to initialise, and with it each
 * test that uses it.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using NVorbis;

namespace Pairlane.Sounds.Tests;

/// <summary>The committed sound files by name, decoded once and the way the game decodes them.</summary>
static class Shipped
{
    static readonly string Root = typeof(Shipped).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(metadata => metadata.Key == "RepositoryRoot").Value!;

    /// <summary>
    /// Static fields are set in the order they are written: Root must stay above the folders, and
    /// the folders above the dictionaries.
    /// </summary>
    public static readonly string Scores = Path.Combine(Root, "tools", "sounds", "scores");
    public static readonly string EffectFolder = Path.Combine(Root, "assets", "sounds");
    public static readonly string MusicFolder = Path.Combine(Root, "assets", "music");

    public static readonly Dictionary<string, float[]> Effects = Load(EffectFolder, "*.wav", ReadWav);
    public static readonly Dictionary<string, float[][]> Music = Load(MusicFolder, "*.ogg", ReadOgg);

    static Dictionary<string, T> Load<T>(string folder, string pattern, Func<string, T> read) =>
        Directory.GetFiles(folder, pattern).ToDictionary(path => Path.GetFileNameWithoutExtension(path), read);

    static float[] ReadWav(string path)
    {
        var wav = File.ReadAllBytes(path);
        var format = (Rate: BitConverter.ToInt32(wav, 24), Channels: (int)wav[22], Bits: (int)wav[34]);
        Assert.Equal((44_100, 1, 16), format);
        // The data must fill all that follows a 44-byte header, so a file with extra chunks is
        // rejected.
        Assert.Equal(wav.Length - 44, BitConverter.ToInt32(wav, 40));
        return Array.ConvertAll(MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).ToArray(), sample => sample / 32767f);
    }

    static float[][] ReadOgg(string path)
    {
        using var ogg = new VorbisReader(path);
        Assert.Equal((44_100, 2), (ogg.SampleRate, ogg.Channels));
        List<float> left = [], right = [];
        var block = new float[4096];
        // Samples alternate left and right, and count covers both channels.
        while (ogg.ReadSamples(block, 0, block.Length) is > 0 and var count)
            for (var i = 0; i < count; i++) (i % 2 == 0 ? left : right).Add(block[i]);
        return [[.. left], [.. right]];
    }
}
