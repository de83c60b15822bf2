using static Pairlane.Sounds.Signal;

namespace Pairlane.Sounds;

/// <summary>Reverberation: eight echoing paths that feed one another and lose their treble on every pass.</summary>
public static class Room
{
    // In samples, and prime, so that echoes do not pile up on the same instants.
    static readonly int[] PathLengths = [1327, 1637, 1993, 2333, 2719, 3163, 3631, 4157];
    static readonly int[] DiffuserLengths = [149, 211, 383, 557];

    /// <summary>What two ears hear of the room alone, each as loud as the sound; it dies in the given seconds.</summary>
    public static float[][] Answer(float[] sound, double seconds)
    {
        float[][] ears = [new float[sound.Length], new float[sound.Length]];
        var paths = Array.ConvertAll(PathLengths, length => new double[length]);
        var losses = Array.ConvertAll(PathLengths, length => Gain(-60 * length / (seconds * Rate)));
        var arriving = new double[paths.Length];
        var diffused = DiffuserLengths.Aggregate(sound, Diffuse);

        for (var i = 0; i < sound.Length; i++)
        {
            var sum = 0.0;
            for (var p = 0; p < paths.Length; p++)
            {
                arriving[p] += 0.55 * (paths[p][i % paths[p].Length] * losses[p] - arriving[p]);
                sum += arriving[p];
                ears[p % 2][i] += (float)(p % 4 < 2 ? arriving[p] : -arriving[p]);
            }

            // A Householder reflection: every path hears all the others, and no energy is gained or lost.
            for (var p = 0; p < paths.Length; p++)
                paths[p][i % paths[p].Length] = diffused[i] + arriving[(p + 3) % paths.Length] - sum * 2 / paths.Length;
        }
        return Array.ConvertAll(ears, ear => ear.Scale(sound.Loudness() / ear.Loudness()));
    }

    /// <summary>An all-pass filter: smears an attack in time and leaves its colour.</summary>
    static float[] Diffuse(float[] sound, int delay)
    {
        const float Feedback = 0.6f;
        var smeared = new float[sound.Length];
        for (var i = 0; i < sound.Length; i++)
            smeared[i] = -Feedback * sound[i] + (i < delay ? 0 : sound[i - delay] + Feedback * smeared[i - delay]);
        return smeared;
    }
}
