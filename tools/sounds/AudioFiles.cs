/*
 * Writes samples as 16-bit PCM, either straight to a WAV file or through a pipe to oggenc, which
 * makes the Ogg file. Both ways end in one private writer, which takes over the stream it is given
 * and closes it when done.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Pairlane.Sounds;

/// <summary>Writes rendered channels in the two formats that the game reads.</summary>
public static class AudioFiles
{
    const string VorbisQuality = "2";

    public static void WriteWav(string path, params float[][] channels) => WriteWav(File.Create(path), channels);

    public static void WriteOgg(string path, params float[][] channels)
    {
        // A fixed serial number makes an unchanged score give an unchanged file.
        using var encoder = StartEncoder("--quiet", "--quality", VorbisQuality, "--serial", "1", "--output", path, "-");
        // WriteWav closes the encoder's input, and that end of file lets oggenc finish; without it
        // the wait below could go on for ever.
        WriteWav(encoder.StandardInput.BaseStream, channels);
        encoder.WaitForExit();
        if (encoder.ExitCode != 0) throw new IOException($"oggenc could not write {path}.");
    }

    static Process StartEncoder(params string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true })!;
        }
        catch (Win32Exception cause)
        {
            throw new IOException("Music is encoded by oggenc: install vorbis-tools.", cause);
        }
    }

    static void WriteWav(Stream stream, float[][] channels)
    {
        const short Pcm = 1, Bits = 16;
        var frameSize = channels.Length * sizeof(short);
        // The first channel sets the length, so the others must be at least as long.
        var dataSize = channels[0].Length * frameSize;

        using var wav = new BinaryWriter(new BufferedStream(stream));
        wav.Write("RIFF"u8);
        // After this field come 36 header bytes (4 + 8 + 16 + 8) and the samples: two channels of
        // 1000 frames give 36 + 4000 = 4036.
        wav.Write(36 + dataSize);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write(Pcm);
        wav.Write((short)channels.Length);
        wav.Write(Signal.Rate);
        wav.Write(Signal.Rate * frameSize);
        wav.Write((short)frameSize);
        wav.Write(Bits);
        wav.Write("data"u8);
        wav.Write(dataSize);
        // Clamping keeps a sample beyond full scale from overflowing the 16 bits: 1.2 is written
        // as 32767.
        for (var frame = 0; frame < channels[0].Length; frame++)
            foreach (var channel in channels)
                wav.Write((short)Math.Round(Math.Clamp(channel[frame], -1, 1) * short.MaxValue));
    }
}
