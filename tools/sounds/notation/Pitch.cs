namespace Pairlane.Sounds;

/// <summary>Pitches as key numbers: middle C, written C4, is 60 and a semitone is 1.</summary>
public static class Pitch
{
    static readonly int[] WhiteKeys = [0, 2, 4, 5, 7, 9, 11];

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    /// <summary>Reads a name with its octave, such as "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string note) => note is [_, .., >= '0' and <= '9']
        ? Class(note[..^1]) + 12 * (note[^1] - '0' + 1)
        : throw new FormatException($"'{note}' is not a note.");

    /// <summary>The semitones from C to a name without an octave.</summary>
    public static int Class(string name) => name switch
    {
        [>= 'A' and <= 'G'] => WhiteKeys["CDEFGAB".IndexOf(name[0])],
        [_, '#'] => Class(name[..1]) + 1,
        [_, 'b'] => Class(name[..1]) - 1,
        _ => throw new FormatException($"'{name}' is not a note name."),
    };

    /// <summary>The first key of a pitch class at or above <paramref name="floor"/>.</summary>
    public static int Above(int floor, int pitchClass) => floor + ((pitchClass - floor) % 12 + 12) % 12;

    /// <summary>Moves a key by as many steps of C major as lead from one key to another.</summary>
    public static int Transpose(int key, int from, int to)
    {
        var degree = Degree(key) + Degree(to) - Degree(from);
        return degree / 7 * 12 + WhiteKeys[degree % 7];
    }

    static int Degree(int key) => Array.IndexOf(WhiteKeys, key % 12) is >= 0 and var step
        ? key / 12 * 7 + step
        : throw new FormatException("Only notes of C major can climb.");
}
