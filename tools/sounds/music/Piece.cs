using static Pairlane.Sounds.Signal;

namespace Pairlane.Sounds;

/// <summary>A player: the level in the mix, the place from left (-1) to right (1), and a transposition in semitones.</summary>
public sealed record Part(IInstrument Instrument, double Decibels, double Pan, int Shift);

/// <summary>A piece written out note by note, ready to be performed and mixed.</summary>
public sealed record Piece(double Tempo, int Beats, double Swing, int Bars, ILookup<Part, Note> Notes)
{
    const double MasterDecibels = -33, RoomDecibels = -11;

    /// <summary>The left and right channel, exactly as long as the bars, so that a repeat comes in on the beat.</summary>
    public float[][] Render()
    {
        var length = Samples(Seconds(Bars));
        float[] left = new float[length], right = new float[length], send = new float[length];
        foreach (var (seed, notes) in Notes.Index())
        {
            var part = notes.Key;
            var track = Perform(part, notes, new Random(seed));
            track.Scale(Gain(part.Decibels) / track.Loudness());
            var (toRight, toLeft) = Math.SinCos((part.Pan + 1) * Math.PI / 4);
            left.Add(track, toLeft);
            right.Add(track, toRight);

            // A bass line in the room would only rumble.
            if (notes.Average(note => note.Key + part.Shift) >= Pitch.Parse("E3")) send.Add(track, 1);
        }

        var room = Room.Answer(send, seconds: 2.3);
        left.Add(room[0], Gain(RoomDecibels));
        right.Add(room[1], Gain(RoomDecibels));

        // Both ends touch zero, so any piece can follow any other. The closing chord has all but died by then.
        var gain = Gain(MasterDecibels) * 2 / (left.Loudness() + right.Loudness());
        return [.. new[] { left, right }.Select(channel => channel.Scale(gain).Fade(0.012, 0.15))];
    }

    float[] Perform(Part part, IEnumerable<Note> notes, Random random)
    {
        var track = new float[Samples(Seconds(Bars))];
        foreach (var note in notes)
        {
            // Nobody plays quite on time or quite evenly, and every four bars rise and fall like a breath.
            var late = 0.012 * random.NextDouble();
            var force = note.Emphasis * (0.68 + 0.1 * Math.Sin(Math.PI * (note.Start % 4) / 4) + 0.08 * random.NextDouble());
            var start = Seconds(note.Start);
            var seconds = Seconds(note.Start + note.Length) - start;
            track.Add(part.Instrument.Play(Pitch.Hertz(note.Key + part.Shift), seconds, force, random), 1, Samples(start + late));
        }
        return track;
    }

    /// <summary>The time of a place in bars. Swing is the share of each beat that its first half takes.</summary>
    double Seconds(double bars)
    {
        var beats = bars * Beats;
        var fromBeat = Math.Abs(beats - Math.Round(beats));
        return (beats + (2 * Swing - 1) * fromBeat) * 60 / Tempo;
    }
}
