namespace Pairlane.Games;

/// <summary>How a clue that is a sentence is set.</summary>
public static class ClueText
{
    /// <summary>The length up to which a sentence gets the largest type.</summary>
    public const int ShortLength = 13;

    const int LineLength = 30;

    /// <summary>Shows a sentence with a capital, in short lines, and the larger the shorter it is.</summary>
    /// <param name="sizedAs">The text whose length decides the size, if not the sentence itself.</param>
    public static void ShowSentence(this Label label, string sentence, string? sizedAs = null)
    {
        label.Text = sentence.FirstCharToUpper()!;
        label.FormatTextWrapAround(LineLength);
        label.FontSize = (sizedAs ?? sentence).Length switch { <= ShortLength => 34, 14 => 32, 15 => 30, _ => 27 };
    }
}
