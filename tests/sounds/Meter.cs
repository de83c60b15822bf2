namespace Pairlane.Sounds.Tests;

/// <summary>Measurements that share no arithmetic with the synthesiser. Levels are decibels below full scale.</summary>
static class Meter
{
    public const int Second = 44_100;

    public static double Peak(float[] sound) => 20 * Math.Log10(Math.Max(sound.Max(), -sound.Min()));

    public static double Level(float[] sound) => 10 * Math.Log10(sound.Average(sample => (double)sample * sample));

    public static double LoudestTenth(float[] sound) => sound.Chunk(Second / 10).Max(Level);

    /// <summary>
    /// The sharpest break in the wave, with silence before and after it. Taking differences over and over leaves only the
    /// top of the spectrum, where no instrument reaches but a jump does.
    /// </summary>
    public static double Click(float[] sound)
    {
        const int Passes = 24;
        float[] wave = [.. sound, .. new float[Passes]];
        for (var pass = 0; pass < Passes; pass++)
            for (var i = wave.Length - 1; i >= 0; i--) wave[i] = (wave[i] - (i > 0 ? wave[i - 1] : 0)) / 2;

        // The passes take 22 dB off a jump.
        return Peak(wave) + 22;
    }

    /// <summary>The piano key that sounds strongest, where middle C is 60.</summary>
    public static int StrongestKey(float[] sound) => Enumerable.Range(48, 49).MaxBy(key =>
    {
        var turn = Math.Tau * 440 * Math.Pow(2, (key - 69) / 12.0) / Second;
        double real = 0, imaginary = 0;
        for (var i = 0; i < sound.Length; i++)
            (real, imaginary) = (real + sound[i] * Math.Cos(turn * i), imaginary + sound[i] * Math.Sin(turn * i));
        return real * real + imaginary * imaginary;
    });
}
