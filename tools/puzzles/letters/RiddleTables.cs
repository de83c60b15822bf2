namespace Pairlane.Puzzles;

/// <summary>
/// The levels of Glossorama ("answer | definition") and Quadrivo ("answer | four clue words"). The files under grades/ fill the
/// numbered packs, easiest first; each file under themes/ is a theme pack, with its better-known answers first.
/// </summary>
public static class RiddleTables
{
    const int LevelsPerPack = 40, LevelsPerTheme = 50;
    const int LongestDefinition = 90, ClueWords = 4;

    public static Table Glossorama(Sources sources)
    {
        var (numbered, themes) = Read(sources, "glossorama", packs: 16, ReadDefinitions);
        Riddle.RefuseRepeats(numbered.Concat(themes.SelectMany(theme => theme)));
        return Table.OfPacks(["answer", "hint"], Packs(numbered, themes), riddle => [riddle.Answer, riddle.Sentence]);
    }

    public static Table Quadrivo(Sources sources)
    {
        var (numbered, themes) = Read(sources, "quadrivo", packs: 40, ReadClueWords);
        foreach (var riddles in themes.Prepend(numbered))
            Riddle.RefuseRepeats(riddles);

        return Table.OfPacks(
            ["answer", "hint1", "hint2", "hint3", "hint4"], Packs(numbered, themes), riddle => [riddle.Answer, .. riddle.Words]);
    }

    static List<Riddle> ReadDefinitions(Sources sources, string file) => Riddle.ReadAll(sources, file,
        line => new Riddle(Field(line, 0), Words: [], Field(line, 1), line),
        riddle => riddle.Sentence.Length > LongestDefinition ? [$"the clue has more than {LongestDefinition} characters"] : []);

    static List<Riddle> ReadClueWords(Sources sources, string file) => Riddle.ReadAll(sources, file,
        line => new Riddle(Field(line, 0), Riddle.Split(Field(line, 1)), Sentence: "", line),
        riddle => riddle.Words.Length != ClueWords ? [$"expected {ClueWords} clue words"] : []);

    static string Field(SourceLine line, int index) => line.Fields('|', 2)[index];

    static (List<Riddle> Numbered, List<List<Riddle>> Themes) Read(
        Sources sources, string game, int packs, Func<Sources, string, List<Riddle>> read)
    {
        var numbered = Riddle.EasiestFirst(sources.FilesIn($"{game}/grades").Select(file => read(sources, file)));
        Riddle.RequireCount($"{game}/grades", numbered, packs * LevelsPerPack);
        return (numbered, [.. sources.FilesIn($"{game}/themes").Select(Theme)]);

        // Related entries are written side by side; grading the list by halves parts them and keeps the hard ones late.
        List<Riddle> Theme(string file)
        {
            var riddles = read(sources, file);
            Riddle.RequireCount(file, riddles, LevelsPerTheme);
            return Riddle.EasiestFirst(riddles.Chunk(LevelsPerTheme / 2));
        }
    }

    static IEnumerable<IEnumerable<Riddle>> Packs(List<Riddle> numbered, List<List<Riddle>> themes) =>
        [.. numbered.Chunk(LevelsPerPack), .. themes];
}
