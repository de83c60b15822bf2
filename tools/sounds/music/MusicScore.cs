/*
 * Takes in a score line by line and gathers the notes of the whole piece. Lines define parts,
 * figures and sections, and a play line turns a section into notes at once, so whatever it plays
 * must be written above it. Read then joins the notes to their parts. Tempo, beats and swing hold
 * for the whole piece, with the last value given.
 */
using static Pairlane.Sounds.ScoreFile;

namespace Pairlane.Sounds;

/// <summary>Reads the score of a piece: a lead sheet, and who plays what in each pass through a section.</summary>
public sealed class MusicScore
{
    readonly Dictionary<string, Part> parts = [];
    readonly Dictionary<string, Line<string>> figures = [];
    readonly Dictionary<string, Section> sections = [];
    readonly List<(string Part, Note Note)> notes = [];
    /// <summary>
    /// Chord and melody lines go to this section. It is null until the first section line, and
    /// until then such lines are refused.
    /// </summary>
    Section? open;
    double tempo = 80, swing = 0.5;
    int beats = 4, bars;

    public static Piece Read(string path)
    {
        var score = new MusicScore();
        ScoreFile.Read(path, score.Take);
        if (score.notes is []) throw new FormatException($"{Path.GetFileName(path)} plays nothing.");

        // Parts are looked up last, so that a score can include another and hand one of its parts to a new instrument.
        var notes = score.notes.ToLookup(played => score.parts[played.Part], played => played.Note);
        return new(score.tempo, score.beats, score.swing, score.bars, notes);
    }

    void Take(string[] words)
    {
        switch (words)
        {
            case ["tempo", var number]:
                tempo = Number(number);
                break;
            case ["beats", var number]:
                beats = (int)Number(number);
                break;
            case ["swing", var number]:
                swing = Number(number);
                break;
            case ["part", var name, var instrument, "level", var decibels, "pan", var pan, .. var rest]:
                var octaves = rest switch { [] => 0, ["octave", var number] => (int)Number(number), _ => throw Unexpected(rest) };
                parts[name] = new(Instruments.Named(instrument), Number(decibels), Number(pan), 12 * octaves);
                break;
            case ["figure", var name, .. var signs]:
                figures[name] = new Line<string>(sign => sign).Append(signs);
                break;
            case ["section", var name]:
                sections[name] = open = new();
                break;
            case ["play", var name, .. var roles]:
                Play(sections.Named(name, "section"), roles);
                break;
            case ["chords", .. var symbols] when open is not null:
                open.Chords.Append(symbols);
                break;
            case [var melody, .. var pitches] when open is not null:
                // The first line of a melody creates it, and further lines with its name add bars
                // to its end.
                open.Melodies.TryAdd(melody, new(Pitch.Parse));
                open.Melodies[melody].Append(pitches);
                break;
            default:
                throw Unexpected(words);
        }
    }

    void Play(Section section, string[] roles)
    {
        foreach (var role in roles)
        {
            if (role.Split(':') is not [var part, var line] || !parts.ContainsKey(part))
                throw new FormatException($"'{role}' is not a part, a colon and what it plays.");
            // A figure wins over a melody of the same name.
            var played = figures.TryGetValue(line, out var figure) ? section.Accompaniment(figure) : section.Melody(line);
            // AddRange runs the query now, while bars still holds the start of this pass: after 8
            // bars, a note at 0.5 starts at 8.5.
            notes.AddRange(played.Select(note => (part, note with { Start = bars + note.Start })));
        }
        // The pass is counted once, after all its roles, so that they start together and the next
        // pass follows them.
        bars += section.Chords.Bars;
    }
}
