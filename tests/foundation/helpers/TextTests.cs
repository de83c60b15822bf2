/*
 * Checks the string helpers: address validation, small rewrites, line wrapping, conversion to
 * enumerations and digests. The helpers are called on literals and compared with literals, except
 * wrapping, which rewrites the text of a Label added to the run. Refused enumeration texts are
 * also followed into Warnings.
 */
namespace Pairlane.Foundation.Tests;

public class TextTests : FoundationTest
{
    /// <summary>
    /// Letters beyond ASCII are accepted in the domain but not in its last part, which also has
    /// limits on length. The trailing newline has its own row because a regular expression ending
    /// in $ would let it through.
    /// </summary>
    [Theory]
    [InlineData("First.Last+tag@mail.example.com", true)]
    [InlineData("\"two words\"@example.com", true)]
    [InlineData("a@bücher.de", true)]
    [InlineData("a@[10.0.0.1]", true)]
    [InlineData("a@example.рф", false)]
    [InlineData("a..b@example.com", false)]
    [InlineData("a.@example.com", false)]
    [InlineData("a@example..com", false)]
    [InlineData("a@example.c", false)]
    [InlineData("a@example.abcdefghijklmnopqr", false)]
    [InlineData("a@example.com\n", false)]
    [InlineData("a@", false)]
    [InlineData("example.com", false)]
    [InlineData(null, false)]
    public void An_email_address_is_judged_by_its_form(string? address, bool valid) =>
        Assert.Equal(valid, address.IsEmailValid());

    /// <summary>
    /// The many dotted labels can be split in a great number of ways, and the one-letter ending
    /// makes them all fail. The call must still return false.
    /// </summary>
    [Fact]
    public void An_address_built_to_backtrack_for_ever_is_refused() =>
        Assert.False($"a@{string.Concat(Enumerable.Repeat("aaaaaaaaa.", 24))}a".IsEmailValid());

    [Fact]
    public void Small_rewrites_touch_only_what_they_should()
    {
        Assert.Equal(("Éa b", ""), ("éa b".FirstCharToUpper(), "".FirstCharToUpper()));
        // A space goes before each capital after the first, so ID is split too.
        Assert.Equal("Hint Type I D", "HintTypeID".Uncamel());
        // Only one of two leading byte order marks is removed.
        Assert.Equal("\uFEFFab", "\uFEFF\uFEFFa\t\u0085b\0".RemoveControlCharacters());
    }

    [Fact]
    public void Descrambling_maps_letters_one_to_one_and_leaves_the_rest()
    {
        const string alphabet = "abcdefghijklmnopqrstuvwxyz";

        Assert.Equal("Pair 1-2", "Ymxd 1-2".DecryptPLNLevel());
        // Sorting the output gives the alphabet back, so no two lower-case letters share a result.
        Assert.Equal(alphabet, string.Concat(alphabet.DecryptPLNLevel().Order()));
    }

    /// <summary>
    /// Words are written with a space after them, and that space counts: aaaa takes 5, so bbbb
    /// reaches 9 and stays, while bbbbb reaches 10 and moves down. A first word that is too long
    /// gets a break before it as well.
    /// </summary>
    [Theory]
    [InlineData("aaaa bbbb cccc", 10, "aaaa bbbb \ncccc ")]
    [InlineData("aaaa bbbbb", 10, "aaaa \nbbbbb ")]
    [InlineData("unbreakable x", 5, "\nunbreakable \nx ")]
    [InlineData("a ", 10, "a  ")]
    [InlineData("", 10, " ")]
    public void Wrapping_breaks_before_the_word_that_reaches_the_limit(string text, int limit, string wrapped)
    {
        var label = run.Add(new Label(text, new Font("fonts/Nunito-Black.ttf"), 20, Color.Black));

        label.FormatTextWrapAround(limit);

        Assert.Equal(wrapped, label.Text);
    }

    [Theory]
    [InlineData("Gold", true, null)]
    [InlineData("1", false, null)]
    [InlineData("gold", false, "gold is not a member of the Coin enumeration.")]
    [InlineData("7", false, "7 is not an underlying value of the enumeration.")]
    public void Only_an_exact_name_converts_but_the_callback_form_also_takes_a_defined_number(
        string text, bool isName, string? warning)
    {
        object? answer = null;

        // Exactly one callback should run, so answer ends up as either the coin or the refused
        // text.
        text.ToEnum<Coin>(coin => answer = coin, refused => answer = refused);

        // The tuple is evaluated from left to right, so value is already set when it is read;
        // after a refusal it is the default.
        Assert.Equal((isName, isName ? Coin.Gold : default), (text.ToEnum(out Coin value), value));
        Assert.Equal(warning is null ? Coin.Gold : text, answer);
        Assert.Equal(warning, Warnings.SingleOrDefault());
    }

    [Fact]
    public void Digests_match_known_values()
    {
        Assert.Equal("kAFQmDzST7DWlj99KOF/cg==", Utility.MD5("abc"));
        Assert.Equal("7cda010d05f6989c2bf3f27fa71fe33e", Utility.MD5SumFlurry("abc"));
    }
}
