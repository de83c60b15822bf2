/*
 * Matches instrument names to ready-made voices that share one way of being played. A caller looks
 * a voice up by name, then asks it for a note and gets back mono samples at the common rate.
 * Struck voices sum dying overtones, blown ones hold a row of harmonics, and the air voices shape
 * noise alone. The table is built once, and voices keep no state between notes, so one object
 * serves a whole score.
 */
namespace Pairlane.Sounds;

/// <summary>Turns a note into samples, the tail after its release included. Force runs from 0 to 1.</summary>
public interface IInstrument
{
    /// <summary>
    /// The length follows the voice: a harp note of 1 second fills 1.6 with its release, while a
    /// puff ignores the seconds and lasts 0.708. Notes draw from the random source as they play, so
    /// repeating a sound exactly takes the same seed and the same order of calls.
    /// </summary>
    float[] Play(double hertz, double seconds, double force, Random random);
}

/// <summary>The instruments that scores can name.</summary>
public static class Instruments
{
    /// <summary>
    /// Ring is given for C5 and grows as pitch falls: the piano's 7 seconds become 14 two octaves
    /// down. Overtone gains are relative to a first of 1, which the string formula keeps by
    /// dividing by the first sine.
    /// </summary>
    static readonly Dictionary<string, IInstrument> All = new()
    {
        ["piano"] = new Struck(Strings(count: 14, struckAt: 0.12, stiffness: 0.0003, slope: 1.1))
        { Ring = 7, Cutoff = 1900, Attack = 0.005, Release = 0.45, Knock = 0.05 },
        ["harp"] = new Struck(Strings(count: 10, struckAt: 0.3, stiffness: 0, slope: 1.5))
        { Ring = 4, Cutoff = 2600, Attack = 0.004, Release = 0.6, Knock = 0.03 },
        ["bass"] = new Struck(Strings(count: 7, struckAt: 0.22, stiffness: 0, slope: 1.3))
        { Ring = 3, Cutoff = 520, Attack = 0.014, Release = 0.22 },
        ["tines"] = new Struck([new(1, 1), new(2, 0.4), new(3, 0.14), new(4, 0.07), new(7.02, 0.04)])
        { Ring = 6, Cutoff = 3000, Attack = 0.004, Release = 0.25, Tremolo = 0.12 },
        ["vibes"] = new Struck([new(1, 1), new(2, 0.04), new(4, 0.3), new(10.02, 0.06)])
        { Ring = 7, Cutoff = 3600, Damping = 1.1, Release = 0.55, Tremolo = 0.22, Knock = 0.04 },
        ["marimba"] = new Struck([new(1, 1), new(2, 0.05), new(3.98, 0.4), new(9.9, 0.1)])
        { Ring = 1.3, Cutoff = 3600, Damping = 1, Release = 0.4, Knock = 0.12 },
        ["kalimba"] = new Struck([new(1, 1), new(2, 0.14), new(3, 0.05), new(6.1, 0.22)])
        { Ring = 2, Cutoff = 4200, Damping = 1.1, Release = 0.5, Knock = 0.1 },
        ["celesta"] = new Struck([new(1, 1), new(2, 0.24), new(3, 0.07), new(4.01, 0.12), new(6.27, 0.04)])
        { Ring = 4, Cutoff = 5000, Release = 0.9, Knock = 0.03 },
        ["bell"] = new Struck([new(1, 1), new(2, 0.35), new(2.76, 0.12), new(4.07, 0.1), new(5.4, 0.05)])
        { Ring = 3, Cutoff = 5500, Damping = 0.8, Release = 1 },
        ["wood"] = new Struck([new(1, 1), new(2.57, 0.35), new(4.6, 0.12)])
        { Ring = 0.2, Cutoff = 3500, Attack = 0.002, Knock = 0.3 },
        ["drum"] = new Struck([new(1, 1), new(1.59, 0.7), new(2.14, 0.5), new(2.65, 0.35), new(3.5, 0.2)])
        { Ring = 0.4, Cutoff = 900, Attack = 0.004, Knock = 0.6 },

        ["reed"] = new Blown([1, 0.1, 0.6, 0.14, 0.32, 0.08, 0.13, 0.04, 0.04])
        { Cutoff = 2100, Attack = 0.06, Release = 0.13, Vibrato = 0.0028, Breath = 0.02 },
        ["flute"] = new Blown([1, 0.32, 0.14, 0.04, 0.02])
        { Cutoff = 2800, Attack = 0.08, Release = 0.15, Vibrato = 0.0045, Breath = 0.035 },
        ["strings"] = new Blown([1, 0.55, 0.36, 0.24, 0.17, 0.12, 0.08, 0.05])
        { Cutoff = 1200, Attack = 0.6, Release = 0.7, Vibrato = 0.0015, Players = 3 },

        ["puff"] = new Air(Swell: 0.008, Ring: 0.7),
        ["swish"] = new Air(Swell: 0.2, Ring: 0.4),
    };

    /// <summary>
    /// Case matters, and an unknown name throws a FormatException, to which the score reader adds
    /// file and line when a statement caused it.
    /// </summary>
    public static IInstrument Named(string name) => All.Named(name, "instrument");

    /// <summary>The overtones of a string: stiffness stretches them, and those with a node where it is struck are weak.</summary>
    static Overtone[] Strings(int count, double struckAt, double stiffness, double slope) =>
    [
        .. Enumerable.Range(1, count).Select(n => new Overtone(
            Ratio: n * Math.Sqrt(1 + stiffness * (n * n - 1)),
            Gain: Math.Abs(Math.Sin(Math.PI * n * struckAt)) / Math.Sin(Math.PI * struckAt) / Math.Pow(n, slope + 0.5))),
    ];
}
