using static Pairlane.Sounds.Signal;

namespace Pairlane.Sounds;

/// <summary>A tone kept up by breath or bow: it swells, brightens as it swells, and finds its vibrato late.</summary>
public sealed record Blown(double[] Harmonics) : IInstrument
{
    public required double Cutoff { get; init; }
    public required double Attack { get; init; }
    public required double Release { get; init; }

    /// <summary>The vibrato's depth as a fraction of the frequency.</summary>
    public double Vibrato { get; init; }

    public double Breath { get; init; }

    /// <summary>How many play the note together, each a little out of tune with the next.</summary>
    public int Players { get; init; } = 1;

    public float[] Play(double hertz, double seconds, double force, Random random)
    {
        var sound = new float[Samples(seconds + Release)];
        for (var player = 0; player < Players; player++)
        {
            // The player in tune leads, so that the others colour the note and never cancel it.
            var offset = player - (Players - 1) / 2.0;
            var mistuning = offset * (0.002 + 0.002 * random.NextDouble());
            AddPlayer(sound, hertz * (1 + mistuning), force / (1 + 1.8 * Math.Abs(offset)), random);
        }
        return sound.Fade(Attack, Release);
    }

    void AddPlayer(float[] sound, double hertz, double gain, Random random)
    {
        double[] harmonics = [.. Harmonics.Select((share, index) => share * Mellow(hertz * (index + 1), Cutoff))];
        var breath = new NoiseBand(hertz * 2, random);
        var vibratoRate = 4.6 + 0.8 * random.NextDouble();
        var phase = Math.Tau * random.NextDouble();

        for (var i = 0; i < sound.Length; i++)
        {
            var time = (double)i / Rate;
            var vibrato = Ease(time / 0.9) * Math.Sin(Math.Tau * vibratoRate * time);
            var swell = Ease(time / 0.25 + 0.3) * (1 - 0.55 * Ease((double)i / sound.Length * 1.4 - 0.4));
            var pressure = 0.5 + 0.5 * swell + 0.03 * vibrato;
            phase += Math.Tau * hertz * (1 + Vibrato * vibrato) / Rate;
            var tone = Wave(harmonics, phase, brightness: 0.55 + 0.45 * pressure);
            sound[i] += (float)(gain * pressure * (tone + Breath * breath.Next()));
        }
    }

    static double Wave(double[] harmonics, double phase, double brightness)
    {
        // sin((n + 1)x) = 2 cos(x) sin(nx) - sin((n - 1)x) gives every harmonic from one sine and cosine.
        var (sine, cosine) = Math.SinCos(phase);
        double sum = 0, below = 0, weight = 1;
        foreach (var harmonic in harmonics)
        {
            sum += harmonic * weight * sine;
            (below, sine) = (sine, 2 * cosine * sine - below);
            weight *= brightness;
        }
        return sum;
    }
}
