namespace Larkspin.Utility;

/// <summary>Short texts for large counts, and the decimal digits of a number.</summary>
public static class NumberExtension
{
    /// <summary>The count in a few digits and a suffix: 9999, 12.35k, 123.5M.</summary>
    public static string Humanize(this long num) => num switch
    {
        >= 1_000_000_000_000 => Shorten(num / 1e12m, 'T'),
        >= 1_000_000_000 => Shorten(num / 1e9m, 'B'),
        >= 1_000_000 => Shorten(num / 1e6m, 'M'),
        >= 10_000 => Shorten(num / 1e3m, 'k'),
        _ => num.ToString(),
    };

    public static string Humanize(this int num) => Humanize((long)num);
    public static string Humanize(this double num) => Humanize((long)num);
    public static string Humanize(this float num) => Humanize((long)num);

    /// <summary>The digits of the absolute value, least significant first.</summary>
    public static IEnumerable<int> Digits(this int n)
    {
        var rest = n;
        do
        {
            yield return Math.Abs(rest % 10);
            rest /= 10;
        } while (rest != 0);
    }

    public static int FirstDigit(this int n) => n.Digits().Last();

    public static int NumOfDigits(this int n) => n.Digits().Count();

    /// <summary>The number with these digits, least significant first.</summary>
    public static int ToInt(this int[] source) => Enumerable.Reverse(source).Aggregate(0, (sum, digit) => sum * 10 + digit);

    /// <summary>The absolute value with that digit raised by one and the digits below it cleared.</summary>
    public static int RoundUpAtDigit(this int value, int roundingDigitIndex)
    {
        int[] digits = [.. value.Digits()];
        if (roundingDigitIndex >= 0)
        {
            var index = Math.Min(roundingDigitIndex, digits.Length - 1);
            digits[index]++;
            Array.Clear(digits, 0, index);
        }
        return digits.ToInt();
    }

    static string Shorten(decimal amount, char suffix) => amount.ToString(amount >= 100 ? "0.#" : "0.##") + suffix;
}
