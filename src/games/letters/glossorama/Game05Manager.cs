namespace Pairlane.Games;

/// <summary>The manager of Glossorama.</summary>
public sealed class Game05Manager()
    : AnswerGameManager<Game05Manager, Game05Model, Game05DBEntry>(GameType.Game05, "glossorama", NumberedPackCount, levelNames)
{
    public const int NumberedPackCount = 16;
    public const int TOTAL_PACKS = 20;

    public static readonly IReadOnlyList<string> themeNames = ["MUSIC", "POP CULTURE", "POP TRIVIA", "PEOPLE"];

    public static readonly IReadOnlyList<string> levelNames = [.. NumberedPacks(NumberedPackCount), .. themeNames];

    /// <summary>The hints. Their names are shown to the player and logged.</summary>
    public enum Game05ButtonActions { Reorder, Remove, Reveal, Solve }
}
