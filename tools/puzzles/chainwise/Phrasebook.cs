using Pairlane.Puzzles.Pairs;

namespace Pairlane.Puzzles.Chainwise;

/// <summary>Knows which halves make a word or a phrase together, in either order, taking singulars and plurals as one.</summary>
public sealed class Phrasebook(IEnumerable<Pair> phrases, Vocabulary vocabulary)
{
    readonly Dictionary<string, HashSet<string>> partners = phrases
        .SelectMany(pair => new[] { (Half: pair.Left, Partner: pair.Right), (Half: pair.Right, Partner: pair.Left) })
        .GroupBy(end => Links.Stem(end.Half), end => Links.Stem(end.Partner))
        .ToDictionary(group => group.Key, group => group.ToHashSet());

    /// <summary>Whether a player could join the two, or the game's substring test could take one for the other.</summary>
    public bool Joins(string half, string other) => Leads(half, other) || Leads(other, half);

    /// <summary>
    /// Whether the two keep such close company that they may well make a phrase which no list has: "cherry" goes with "pie", as
    /// "apple" does, so it is likely to go with "juice" too.
    /// </summary>
    public bool MightJoin(string half, string other) =>
        Joins(half, other) || PartnersOf(half).Any(partner => PartnersOf(partner).Overlaps(PartnersOf(other)));

    bool Leads(string first, string second) =>
        first.Contains(second)
        || PartnersOf(first).Contains(Links.Stem(second))
        || vocabulary.Knows(first + second)
        || vocabulary.Knows(Links.Stem(first) + Links.Stem(second));

    HashSet<string> PartnersOf(string half) => partners.GetValueOrDefault(Links.Stem(half)) ?? [];
}
