using static Pairlane.Sounds.Signal;

namespace Pairlane.Sounds;

/// <summary>One note of an effect: when it is struck, in seconds, and how loud it is beside the others.</summary>
public readonly record struct Strike(IInstrument Instrument, int Key, double Time, double Decibels);

/// <summary>A sound effect: a few notes left to ring in a small room, brought to a set level.</summary>
public sealed record Effect(string Name, double Seconds, double Decibels, IReadOnlyList<Strike> Strikes)
{
    public float[] Render()
    {
        var random = new Random(1);
        var sound = new float[Samples(Seconds)];
        foreach (var (instrument, key, time, decibels) in Strikes)
            sound.Add(instrument.Play(Pitch.Hertz(key), Seconds, force: 1, random), Gain(decibels), Samples(time));

        sound.Add(Room.Answer(sound, Seconds)[0], Gain(-17));
        sound.Fade(0, Seconds / 2);
        return sound.Scale(Gain(Decibels) / sound.Loudest());
    }
}
