namespace Pairlane.Games;

/// <summary>How a clue that is a sentence is set.</summary>
public static class ClueText
{
    const int LineLength = 30;

    /// <summary>Shows a sentence with a capital, in short lines, and the larger the shorter it is.</summary>
    public static void ShowSentence(this Label label, string sentence)
    {
        label.Text = sentence.FirstCharToUpper()!;
        label.FormatTextWrapAround(LineLength);
        label.FontSize = sentence.Length switch { <= 13 => 34, 14 => 32, 15 => 30, _ => 27 };
    }
}
