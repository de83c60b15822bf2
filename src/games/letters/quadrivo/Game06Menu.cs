namespace Pairlane.Games;

/// <summary>The menu of Quadrivo.</summary>
public sealed class Game06MenuController() : LetterMenuController(Game06Manager.Instance, new Game06ScrollerController())
{
    /// <summary>The puzzle of the help's picture, which is no level's, so that it gives none away.</summary>
    public static (string[] Clues, string Answer) Sample { get; } = (["paddle", "rapids", "river", "canoe"], "kayak");

    public static HowToPlay Help { get; } = new(
        () => LetterSamples.Spelling(
            $"{Sample.Clues[0]} · {Sample.Clues[1]}\n{Sample.Clues[2]} · {Sample.Clues[3]}".ToUpperInvariant(), Sample.Answer,
            spelled: 3, rack: "SAORKL"),
        "Four clues point to one word. Spell it.",
        "Pick letters to fill the slots. Pick a slot to take its letter back.",
        LetterSamples.HintsLine);

    public static Node Build() => new Game06MenuController().Screen<Game06PackItemUI, Game06LevelItemUI>(Help);
}

/// <summary>The pack list of Quadrivo.</summary>
public sealed class Game06ScrollerController() : PackListController(Game06Manager.NumberedPackCount, Game06Manager.themeNames);

/// <summary>The row of a pack of Quadrivo.</summary>
public sealed class Game06PackItemUI : PackRow
{
    static readonly Sprite[] themeIcons = [Icons.Clapperboard, Icons.FilmReel, Icons.Book, Icons.Books, Icons.Tag, Icons.Pen];

    protected override Emblem Emblem =>
        Emblem.Numbered(pack, themeIcons.ElementAtOrDefault(pack - Game06Manager.NumberedPackCount - 1));
}

/// <summary>The tile of a level of Quadrivo.</summary>
public sealed class Game06LevelItemUI : LevelItemUI;
