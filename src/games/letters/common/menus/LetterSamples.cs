namespace Pairlane.Games;

/// <summary>The parts of the small pictures that explain the letter games.</summary>
static class LetterSamples
{
    public const float TileSize = 84;
    public const float TileGap = 14;

    public const string HintsLine = "Stuck? The hints under the board can take letters away or fill them in.";

    /// <summary>A clue over an answer of which the first letters are spelled, and the rack with the letters that are left.</summary>
    public static Node Spelling(string clue, string answer, int spelled, string rack) =>
        Column(
            Layers(Paragraph(clue, Theme.Strong.At(40))).Padded(32, 24).On(Theme.CardShape, Color.White).Inset(bottom: 8),
            Letters(answer.ToUpperInvariant()[..spelled].PadRight(answer.Length), Theme.Ink),
            Letters(rack, Theme.Blue));

    /// <summary>A row of tiles, in which a blank stands for an empty slot.</summary>
    public static Node Letters(string letters, Color face) =>
        Row(letters.Select(letter => Letter(letter, letter == ' ' ? Theme.Stone : face, Color.White)))
            .Gap(TileGap).Justify(Align.Center);

    public static Node Letter(char letter, Color face, Color ink) =>
        Layers(Text($"{letter}", Theme.Heading, ink)).On(new RoundedBox(20, 7), face).Sized(TileSize);
}
