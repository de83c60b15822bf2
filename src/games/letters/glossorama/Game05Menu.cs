namespace Pairlane.Games;

/// <summary>The menu of Glossorama.</summary>
public sealed class Game05MenuController() : LetterMenuController(Game05Manager.Instance, new Game05ScrollerController())
{
    /// <summary>The puzzle of the help's picture, which is no level's, so that it gives none away.</summary>
    public static (string Clue, string Answer) Sample { get; } = ("It beats eggs but\nnever wins a race", "whisk");

    public static HowToPlay Help { get; } = new(
        () => LetterSamples.Spelling(Sample.Clue, Sample.Answer, spelled: 3, rack: "TSEAKO"),
        "Read the clue, then spell its answer.",
        "Pick letters to fill the slots. Pick a slot to take its letter back.",
        LetterSamples.HintsLine);

    public static Node Build() => new Game05MenuController().Screen<Game05PackItemUI, Game05LevelItemUI>(Help);
}

/// <summary>The pack list of Glossorama.</summary>
public sealed class Game05ScrollerController() : PackListController(Game05Manager.NumberedPackCount, Game05Manager.themeNames);

/// <summary>The row of a pack of Glossorama.</summary>
public sealed class Game05PackItemUI : PackRow
{
    static readonly Sprite[] themeIcons = [Icons.Music, Icons.Popcorn, Icons.Help, Icons.People];

    protected override Emblem Emblem =>
        Emblem.Numbered(pack, themeIcons.ElementAtOrDefault(pack - Game05Manager.NumberedPackCount - 1));
}

/// <summary>The tile of a level of Glossorama.</summary>
public sealed class Game05LevelItemUI : LevelItemUI;
