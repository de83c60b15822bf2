namespace Pairlane.Sounds;

/// <summary>Arithmetic on runs of samples. Levels are decibels below full scale.</summary>
public static class Signal
{
    public const int Rate = 44_100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Rises from 0 to 1 without a corner, for a corner is heard as a click.</summary>
    public static double Ease(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * Math.Max(progress, 0))) / 2;

    /// <summary>How much of a frequency is left by a gentle low-pass filter.</summary>
    public static double Mellow(double hertz, double cutoff) => 1 / (1 + hertz * hertz / (cutoff * cutoff));

    public static void Add(this float[] mix, float[] sound, double gain, int start = 0)
    {
        for (var i = 0; i < Math.Min(sound.Length, mix.Length - start); i++) mix[start + i] += (float)(sound[i] * gain);
    }

    public static float[] Scale(this float[] sound, double gain)
    {
        for (var i = 0; i < sound.Length; i++) sound[i] *= (float)gain;
        return sound;
    }

    public static float[] Fade(this float[] sound, double secondsIn, double secondsOut)
    {
        int rise = Samples(secondsIn), fall = Samples(secondsOut);
        for (var i = 0; i < Math.Min(rise, sound.Length); i++) sound[i] *= (float)Ease((double)i / rise);
        for (var i = 0; i < Math.Min(fall, sound.Length); i++) sound[^(i + 1)] *= (float)Ease((double)i / fall);
        return sound;
    }

    /// <summary>The RMS of the loudest tenth of a second, which is how loud a short sound seems.</summary>
    public static double Loudest(this float[] sound) => Math.Sqrt(Powers(sound).Max());

    /// <summary>The RMS of the stretches in which something is played.</summary>
    public static double Loudness(this float[] sound)
    {
        var powers = Powers(sound);
        var rest = powers.Max() / 300;
        return Math.Sqrt(powers.Where(power => power >= rest).Average());
    }

    static double[] Powers(float[] sound) => [.. sound.Chunk(Rate / 10).Select(tenth => tenth.Average(x => (double)x * x))];
}
