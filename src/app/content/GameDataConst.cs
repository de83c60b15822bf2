/*
 * Describes the games by their GameType: the order they are listed in, and each one's name, scene,
 * description, category and colour. Invalid is -1, which makes Game01 0 and Game07 6; since these
 * numbers are stored, new games belong at the end of the enum. A new game also needs an entry in
 * both collections below.
 */
namespace Pairlane.App;

/// <summary>The seven games. The numbers are stored; the names, in lower case, are the games' signal categories.</summary>
public enum GameType { Invalid = -1, Game01, Game02, Game03, Game04, Game05, Game06, Game07 }

/// <summary>A game's entry in the catalogue.</summary>
public sealed record GameData(string gameName, string sceneName, string description, string category, Color color);

/// <summary>The catalogue of games.</summary>
public static class GameDataConst
{
    /// <summary>
    /// The sequence is independent of the stored numbers, so games can be rearranged here without
    /// touching saved data. Game07, for instance, comes second.
    /// </summary>
    public static readonly IReadOnlyList<GameType> gameOrder =
        [GameType.Game01, GameType.Game07, GameType.Game05, GameType.Game06, GameType.Game02, GameType.Game03, GameType.Game04];

    /// <summary>
    /// Invalid has no entry, so callers must rule it out before indexing or using the two lookups
    /// below, which would throw KeyNotFoundException.
    /// </summary>
    public static readonly IReadOnlyDictionary<GameType, GameData> data = new Dictionary<GameType, GameData>
    {
        [GameType.Game01] = new("Pairlane", "Game01", "Match 8 pairs of associated words.",
            "Word Association", Color.Rgb(35, 184, 36)),
        [GameType.Game02] = new("Pairlane Themes", "Game02", "Match 8 pairs of theme-based associated words.",
            "Word Association, Themes", Color.Rgb(77, 137, 233)),
        [GameType.Game03] = new("Pairlane Seasons", "Game03", "Match 8 pairs of seasonal associated words.",
            "Word Association, Holidays", Color.Rgb(88, 210, 255)),
        [GameType.Game04] = new("Chainwise", "Game04", "Match 5 pairs of associated words.",
            "Word Association", Color.Rgb(143, 182, 246)),
        [GameType.Game05] = new("Glossorama", "Game05", "Spell your answer based on the clue given.",
            "Word Trivia, Riddles", Color.Rgb(150, 150, 150)),
        [GameType.Game06] = new("Quadrivo", "Game06", "Spell the word that the four clues share.",
            "Word Trivia, Riddles", Color.Rgb(161, 49, 177)),
        [GameType.Game07] = new("Lettertwine", "Game07", "Spell words and link them to the clues.",
            "Word Trivia, Riddles", Color.Rgb(161, 49, 177)),
    };

    public static string NameFromType(GameType gameType) => data[gameType].gameName;

    /// <summary>
    /// Joins the scene name and a fixed suffix: Game05 gives Game05-Menu, not a name built from
    /// Glossorama.
    /// </summary>
    public static string SceneFromType(GameType gameType) => data[gameType].sceneName + "-Menu";
}
