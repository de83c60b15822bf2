/*
 * Checks how numbers become text and digits: shortened counts, counts with a noun, rounding at a
 * digit, and prices by currency code. Expected texts depend on the current culture, which one test
 * changes to show its effect. The currency tests work out their expectations from the platform's
 * own culture list, since its contents and order vary between systems.
 */
using System.Globalization;

namespace Pairlane.Foundation.Tests;

public class NumberTests : FoundationTest
{
    /// <summary>
    /// Results keep up to four significant digits and two decimals at most: 12,345 gives 12.35k and
    /// 123,450 gives 123.5k. The unit is chosen before rounding, so 999,999 becomes 1000k and not
    /// 1M. Negative counts are left whole.
    /// </summary>
    [Theory]
    [InlineData(-5_000_000, "-5000000")]
    [InlineData(9_999, "9999")]
    [InlineData(10_000, "10k")]
    [InlineData(12_345, "12.35k")]
    [InlineData(99_999, "100k")]
    [InlineData(123_450, "123.5k")]
    [InlineData(999_999, "1000k")]
    [InlineData(1_000_000, "1M")]
    [InlineData(123_456_789, "123.5M")]
    [InlineData(1_500_000_000, "1.5B")]
    [InlineData(1_234_567_890_123, "1.23T")]
    [InlineData(long.MaxValue, "9223372T")]
    public void A_count_is_shortened_from_ten_thousand_up(long count, string text) => Assert.Equal(text, count.Humanize());

    /// <summary>
    /// The format holds the noun: a single word gains an s unless the count is 1, and a bar
    /// separates an irregular pair. Zero takes the plural.
    /// </summary>
    [Theory]
    [InlineData(1, "{0:puzzle}", "1 puzzle")]
    [InlineData(0, "{0:puzzle}", "0 puzzles")]
    [InlineData(2, "Solve {0:puzzle} in any game.", "Solve 2 puzzles in any game.")]
    [InlineData(12_345, "{0:Gem}", "12345 Gems")]
    [InlineData(-3, "{0}", "-3")]
    [InlineData(1, "{0:child|children}", "1 child")]
    [InlineData(3, "{0:child|children}", "3 children")]
    [InlineData(1, "{0} left", "1 left")]
    public void A_count_takes_its_noun_in_the_singular_for_exactly_one(long count, string format, string text) =>
        Assert.Equal(text, string.Format(format, new Counted(count)));

    [Fact]
    public void A_count_is_shortened_only_when_asked()
    {
        Assert.Equal("Use 12.35k hints.", string.Format("Use {0:hint}.", new Counted(12_345, IsShort: true)));
        Assert.Equal("1 hint / 9999 hints", $"{new Counted(1, IsShort: true):hint} / {new Counted(9999, IsShort: true):hint}");
    }

    [Fact]
    public void A_shortened_count_follows_the_culture_and_drops_fractions()
    {
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");

        // The fraction is cut off, not rounded, so 9999.9 stays under the limit instead of
        // becoming 10k.
        Assert.Equal(("12,35k", "9999"), (12_345.Humanize(), 9999.9.Humanize()));
    }

    /// <summary>
    /// The sign is ignored. The lowest int is included because its absolute value does not fit in
    /// an int.
    /// </summary>
    [Theory, InlineData(0, "0"), InlineData(-407, "7,0,4"), InlineData(int.MinValue, "8,4,6,3,8,4,7,4,1,2")]
    public void Digits_come_least_significant_first(int number, string digits)
    {
        Assert.Equal(digits, number.Digits().ToString(","));
        Assert.Equal((digits[^1] - '0', digits.Split(',').Length), (number.FirstDigit(), number.NumOfDigits()));
    }

    /// <summary>
    /// The results fit dropping the sign, dividing by the power of ten, adding one and multiplying
    /// back: 1200 at digit 1 is 120 + 1, times 10. A digit beyond the number is held to its
    /// highest, so 1234 at 9 gives 2000, and a negative digit changes nothing but the sign.
    /// </summary>
    [Theory]
    [InlineData(1234, 1, 1240)]
    [InlineData(1200, 1, 1210)]
    [InlineData(1234, 9, 2000)]
    [InlineData(999, 1, 1000)]
    [InlineData(-1234, 0, 1235)]
    [InlineData(-1234, -1, 1234)]
    public void Rounding_up_at_a_digit_always_rises(int value, int digit, int rounded) =>
        Assert.Equal(rounded, value.RoundUpAtDigit(digit));

    [Fact]
    public void A_price_is_written_by_a_culture_of_its_currency_or_else_by_the_players()
    {
        var prices = CurrencyExtension.GetAllPriceString(1234.5f);

        Assert.Contains("€", prices["EUR"]);
        // Yen have no decimals, so 1234.5 may round either way, and the sign may be the narrow or
        // the wide one.
        Assert.Matches("^[¥￥]1,23[45]$", prices["JPY"]);
        Assert.True(CurrencyExtension.TryGetCurrencySymbol("GBP", out var symbol) && symbol == "£");
        Assert.Empty(Warnings);

        // Codes are case-sensitive: eur is not found, so the current culture formats the price and
        // a warning is logged.
        Assert.Equal("¤1.50", CurrencyExtension.GetPriceString("eur", 1.5f));
        Assert.Equal(["CultureInfo not found! will use system default culture"], Warnings);
    }

    [Fact]
    public void Each_currency_code_of_a_region_is_written_as_the_first_culture_that_uses_it()
    {
        var cultures = CultureInfo.GetCultures(CultureTypes.SpecificCultures).Where(HasRegion).ToList();
        CultureInfo First(string code) => cultures.First(culture => new RegionInfo(culture.Name).ISOCurrencySymbol == code);

        // Regions such as the world have no currency of their own, and share the platform's placeholder for none.
        string[] codes = ["EUR", new RegionInfo("en-001").ISOCurrencySymbol, "USD"];
        Assert.All(codes, code =>
            Assert.True(CurrencyExtension.TryGetCultureInfo(code, out var culture) && culture.Equals(First(code))));
        var keys = CurrencyExtension.GetAllPriceString(1).Keys.ToList();
        Assert.Equal(keys.OrderBy(code => cultures.IndexOf(First(code))), keys);
    }

    /// <summary>
    /// RegionInfo throws for a culture name that has no region, so the exception is the real answer
    /// and the null test only turns success into true.
    /// </summary>
    static bool HasRegion(CultureInfo culture)
    {
        try
        {
            return new RegionInfo(culture.Name) is not null;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
