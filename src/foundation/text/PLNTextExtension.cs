using System.Text;

/// <summary>Wraps texts by counting characters.</summary>
public static class PLNTextExtension
{
    /// <summary>Breaks the line before each word that would reach the limit. Every word keeps a blank after it.</summary>
    public static void FormatTextWrapAround(this Label textMObj, int characterLimit) =>
        textMObj.Text = textMObj.Text.WrapAround(characterLimit);

    /// <inheritdoc cref="FormatTextWrapAround"/>
    public static string WrapAround(this string text, int characterLimit)
    {
        var wrapped = new StringBuilder();
        var count = 0;
        foreach (var word in text.Split(' '))
        {
            if (count + word.Length >= characterLimit)
            {
                wrapped.Append('\n');
                count = 0;
            }
            wrapped.Append(word).Append(' ');
            count += word.Length + 1;
        }
        return wrapped.ToString();
    }
}
