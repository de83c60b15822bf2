/*
 * Turns a score into a list of effects. An effect line opens an effect, the note lines after it
 * fill that effect, and a climb line replaces it with transposed copies. The lines work on shared
 * locals, so their order in the score matters.
 */
using static Pairlane.Sounds.ScoreFile;

namespace Pairlane.Sounds;

/// <summary>Reads the score of the sound effects.</summary>
public static class EffectScore
{
    public static List<Effect> Read(string path)
    {
        List<Effect> effects = [];
        List<Strike> strikes = [];
        var stepSeconds = 0.0;

        ScoreFile.Read(path, words =>
        {
            switch (words)
            {
                case ["effect", var name, "length", var seconds, "level", var decibels, "step", var step]:
                    // The same new list goes to the effect and to strikes, so notes read later
                    // reach the effect already listed.
                    effects.Add(new(name, Number(seconds), Number(decibels), strikes = []));
                    stepSeconds = Number(step);
                    break;
                case ["climb", _, ..] when effects is [.., var motif]:
                    // The copies take the strikes as they stand, so a climb line has to follow all
                    // the notes of its motif.
                    effects.Remove(motif);
                    effects.AddRange(Climb(motif, [.. words[1..].Select(Pitch.Parse)]));
                    break;
                case [var instrument, var decibels, .. var notes] when effects is not []:
                    // Without a bar line, Start times the word count is the word's index: the
                    // third of four words gives 0.5 * 4 = 2, and at 0.1 seconds a step it is
                    // struck at 0.2.
                    strikes.AddRange(
                        from step in new Line<int>(Pitch.Parse).Append(notes).Steps
                        let time = step.Start * notes.Length * stepSeconds
                        select new Strike(Instruments.Named(instrument), step.Value, time, Number(decibels)));
                    break;
                default:
                    throw Unexpected(words);
            }
        });
        return effects;
    }

    /// <summary>One effect for each rung, numbered from 1. The motif is written for the first.</summary>
    static IEnumerable<Effect> Climb(Effect motif, int[] rungs) => rungs.Select((rung, index) => motif with
    {
        Name = motif.Name + (index + 1),
        Strikes = [.. motif.Strikes.Select(strike => strike with { Key = Pitch.Transpose(strike.Key, rungs[0], rung) })],
    });
}
