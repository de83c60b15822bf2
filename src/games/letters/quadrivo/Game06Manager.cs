namespace Pairlane.Games;

/// <summary>The manager of Quadrivo.</summary>
public sealed class Game06Manager()
    : AnswerGameManager<Game06Manager, Game06Model, Game06DBEntry>(GameType.Game06, "\"quadrivo\"", NumberedPackCount, levelNames)
{
    public const int NumberedPackCount = 40;
    public const int TOTAL_PACKS = 46;

    public static readonly IReadOnlyList<string> themeNames =
        ["MOVIES 1", "MOVIES 2", "POP FICTION 1", "POP FICTION 2", "BRANDS", "WRITERS"];

    public static readonly IReadOnlyList<string> levelNames = [.. NumberedPacks(NumberedPackCount), .. themeNames];

    /// <summary>The hints. Their names are shown to the player and logged.</summary>
    public enum Game06ButtonActions { Reorder, Remove, Reveal, Solve }
}
