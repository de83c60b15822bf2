using System.Numerics;
using static Pairlane.Sounds.Signal;

namespace Pairlane.Sounds;

/// <summary>One way in which a body vibrates, at a multiple of the note's frequency.</summary>
public readonly record struct Overtone(double Ratio, double Gain);

/// <summary>A bar, tine or string that is set ringing and dies away, its high overtones first.</summary>
public sealed record Struck(Overtone[] Overtones) : IInstrument
{
    /// <summary>Seconds in which a C5 falls by 60 dB. Lower notes ring longer.</summary>
    public required double Ring { get; init; }

    /// <summary>The frequency above which the soft mallet excites little.</summary>
    public required double Cutoff { get; init; }

    /// <summary>How much sooner overtones die: at 1, twice the frequency rings half as long.</summary>
    public double Damping { get; init; } = 0.65;

    public double Attack { get; init; } = 0.003;
    public double Release { get; init; } = 0.3;
    public double Knock { get; init; }
    public double Tremolo { get; init; }

    public float[] Play(double hertz, double seconds, double force, Random random)
    {
        var sound = new float[Samples(seconds + Release)];
        foreach (var (ratio, share) in Overtones.Where(overtone => overtone.Ratio * hertz < 10_000))
        {
            var frequency = hertz * ratio;
            var gain = force * share * Mellow(frequency, Cutoff * (0.4 + 0.6 * force));
            var ring = Ring * Math.Sqrt(523 / hertz) / Math.Pow(ratio, Damping);

            // A quick bloom beating against a long, slightly mistuned after-ring is what keeps a note from being a beep.
            AddRinging(sound, frequency, gain * 0.55, ring / 4);
            AddRinging(sound, frequency * (1.0003 + 0.0005 * random.NextDouble()), gain * 0.45, ring);
        }

        sound.Add(new Air(Swell: 0.001, Ring: 0.05).Play(Math.Min(hertz * 2, 1800), 0, force, random), Knock);
        if (Tremolo > 0)
            for (var i = 0; i < sound.Length; i++) sound[i] *= (float)(1 + Tremolo * Math.Sin(Math.Tau * 4.2 * i / Rate));
        return sound.Fade(Attack, Release);
    }

    static void AddRinging(float[] sound, double hertz, double gain, double ring)
    {
        var turn = Complex.FromPolarCoordinates(Gain(-60 / (ring * Rate)), Math.Tau * hertz / Rate);
        var audible = Math.Min(sound.Length, Samples(ring * 1.5));
        Complex wave = gain;
        for (var i = 0; i < audible; i++, wave *= turn) sound[i] += (float)wave.Imaginary;
    }
}
