namespace Pairlane.Puzzles;

/// <summary>Knows which halves make a phrase together, in either order, taking singulars and plurals as one.</summary>
public sealed class Phrasebook(IEnumerable<Pair> phrases)
{
    readonly Dictionary<string, HashSet<string>> partners = phrases
        .SelectMany(pair => pair.Ends)
        .GroupBy(end => Links.Stem(end.Word), end => Links.Stem(end.Partner))
        .ToDictionary(group => group.Key, group => group.ToHashSet());

    /// <summary>Whether the two make a phrase or a word, or the game's substring test could take one for the other.</summary>
    public bool Joins(string half, string other, Vocabulary vocabulary)
    {
        return PartnersOf(half).Contains(Links.Stem(other)) || Leads(half, other) || Leads(other, half);

        bool Leads(string first, string second) =>
            first.Contains(second)
            || vocabulary.Knows(first + second)
            || vocabulary.Knows(Links.Stem(first) + Links.Stem(second));
    }

    /// <summary>
    /// Whether the two keep such close company that they may well make a phrase which no list has: "cherry" goes with "pie", as
    /// "apple" does, so it is likely to go with "juice" too.
    /// </summary>
    public bool Suggests(string half, string other) =>
        PartnersOf(half).Any(partner => PartnersOf(partner).Overlaps(PartnersOf(other)));

    HashSet<string> PartnersOf(string half) => partners.GetValueOrDefault(Links.Stem(half)) ?? [];
}
