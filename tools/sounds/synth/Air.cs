using static Pairlane.Sounds.Signal;

namespace Pairlane.Sounds;

/// <summary>A rush of noise around the note's pitch that swells and then falls by 60 dB, both in the given seconds.</summary>
public sealed record Air(double Swell, double Ring) : IInstrument
{
    public float[] Play(double hertz, double seconds, double force, Random random)
    {
        var noise = new NoiseBand(hertz, random);
        var sound = new float[Samples(Swell + Ring)];
        for (var i = 0; i < sound.Length; i++)
            sound[i] = (float)(force * noise.Next() * Gain(-60 * Math.Max(0, (double)i / Rate - Swell) / Ring));
        return sound.Fade(Swell, Ring / 4);
    }
}

/// <summary>Noise about an octave wide, equally strong wherever it is centred.</summary>
public sealed class NoiseBand(double hertz, Random random)
{
    readonly double tuning = 2 * Math.Sin(Math.PI * hertz / Rate);
    readonly double[] softened = new double[4];
    double low, band;

    public double Next()
    {
        low += tuning * band;
        band += tuning * (random.NextDouble() * 2 - 1 - low - 0.8 * band);

        // The band alone leaves a hiss far above itself.
        var noise = band;
        foreach (ref var stage in softened.AsSpan()) noise = stage += Math.Min(0.4, 2 * tuning) * (noise - stage);
        return noise * 1.7 / Math.Sqrt(tuning);
    }
}
