namespace Pairlane.Sounds;

/// <summary>A note of a piece. Times are in bars; its emphasis scales the force that it is played with.</summary>
public readonly record struct Note(int Key, double Start, double Length, double Emphasis);

/// <summary>A stretch of a piece: its chords, and the named melodies that can be played over them.</summary>
public sealed class Section
{
    // The notes of a chord are rolled upwards, this many bars apart.
    const double Roll = 0.007;

    public Line<Chord> Chords { get; } = new(Chord.Parse);
    public Dictionary<string, Line<int>> Melodies { get; } = [];

    /// <summary>A melody, leaning into its high notes and easing off in its quick ones as a player would.</summary>
    public IEnumerable<Note> Melody(string name)
    {
        var melody = Melodies.Named(name, "melody or figure");
        if (melody.Bars != Chords.Bars) throw new FormatException($"'{name}' has {melody.Bars} bars, the chords {Chords.Bars}.");

        var middle = melody.Steps.Average(step => step.Value);
        return from step in melody.Steps
               let emphasis = (1 + 0.015 * (step.Value - middle)) * (step.Length < 0.2 ? 0.88 : 1)
               select new Note(step.Value, step.Start, step.Length, emphasis);
    }

    /// <summary>A figure of one bar, begun afresh on every chord. Single upper notes ring on until the chord changes.</summary>
    public IEnumerable<Note> Accompaniment(Line<string> figure) =>
        from chord in Chords.Steps
        from step in figure.Steps
        let left = chord.Length - step.Start
        where left > Roll
        let length = char.IsDigit(step.Value[0]) ? left : Math.Min(step.Length, left)
        from key in chord.Value.Keys(step.Value).Index()
        select new Note(key.Item, chord.Start + step.Start + key.Index * Roll, length, step.Start == 0 ? 1 : 0.85);
}
