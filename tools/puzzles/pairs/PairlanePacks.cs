namespace Pairlane.Puzzles;

/// <summary>The lists under puzzles/pairlane that boards are dealt from.</summary>
public enum Grade { Starter, Easy, Medium, Hard, Synonyms, Antonyms }

/// <summary>What a pack is made of: how many of a board's pairs come from each list, and how its false leads rise.</summary>
public sealed record Recipe(int FirstLeads, int LastLeads, params (Grade Grade, int Pairs)[] Mix)
{
    /// <summary>Whether the pack's caption promises one kind of pair, which then goes for its false leads as well.</summary>
    public bool IsPure => Mix.All(part => part.Grade is Grade.Synonyms or Grade.Antonyms);

    public bool HasFalseLeads => LastLeads > 0;
}

/// <summary>The difficulty curve of Pairlane.</summary>
public static class PairlanePacks
{
    public const int Levels = 40;

    /// <summary>The packs of each mega, in order.</summary>
    public static Recipe[][] Megas { get; } =
    [
        [
            new(0, 0, (Grade.Starter, 8)), // Smile
            new(1, 1, (Grade.Easy, 8)), // Fun
            new(1, 2, (Grade.Easy, 7), (Grade.Medium, 1)), // Happy
            new(1, 2, (Grade.Easy, 5), (Grade.Medium, 3)), // Cool
            new(1, 3, (Grade.Easy, 4), (Grade.Medium, 4)), // Joy
            new(2, 4, (Grade.Medium, 4), (Grade.Hard, 4)), // Nails
            new(3, 4, (Grade.Medium, 2), (Grade.Hard, 6)), // Steel
            new(1, 3, (Grade.Easy, 3), (Grade.Medium, 3), (Grade.Hard, 2)), // Balance
            new(1, 2, (Grade.Synonyms, 8)), // Synonyms Only
            new(1, 2, (Grade.Antonyms, 8)), // Antonyms Only
            new(1, 2, (Grade.Synonyms, 5), (Grade.Antonyms, 3)), // Seesaw
        ],
        Mega(new(1, 2, (Grade.Starter, 1), (Grade.Easy, 5), (Grade.Medium, 2)), new(1, 2, (Grade.Easy, 4), (Grade.Medium, 4))),
        Mega(new(1, 3, (Grade.Starter, 1), (Grade.Easy, 3), (Grade.Medium, 4)), Mixed(1, 3, easy: 3, hard: 1)),
        Mega(Mixed(2, 3, easy: 3, hard: 1), Mixed(2, 3, easy: 2, hard: 2)),
        Mega(Mixed(2, 3, easy: 2, hard: 2), Mixed(2, 4, easy: 2, hard: 3)),
        Mega(Mixed(2, 4, easy: 2, hard: 3), Mixed(3, 4, easy: 1, hard: 4)),
    ];

    static Recipe[] Mega(Recipe early, Recipe late) => [.. Enumerable.Repeat(early, 5), .. Enumerable.Repeat(late, 5)];

    static Recipe Mixed(int firstLeads, int lastLeads, int easy, int hard) =>
        new(firstLeads, lastLeads, (Grade.Easy, easy), (Grade.Medium, Board.Size - easy - hard), (Grade.Hard, hard));
}
