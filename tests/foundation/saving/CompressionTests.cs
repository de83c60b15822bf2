/*
 * Pins down the compressed text format, base64 around a block of literal runs and back references,
 * by round trips, fixed bytes and damaged input.
 */
using CsCheck;

namespace Pairlane.Foundation.Tests;

public class CompressionTests
{
    [Fact]
    public void Any_text_comes_back()
    {
        // The range stops before the surrogates, since a lone one does not survive UTF-8. Length
        // starts at 1 because empty text comes back as null.
        Gen.String[Gen.Char['\0', '\uD7FF'], 1, 2000].Sample(text => text.Compress().Decompress() == text);

        var mostCompressible = new string('a', 1_000_000);
        Assert.Equal(mostCompressible, mostCompressible.Compress().Decompress());
    }

    [Fact]
    public void The_stored_form_is_a_raw_block_without_a_header()
    {
        Assert.Equal("AmFiYw==", "abc".Compress());
        // Control byte 2 announces three literals, "abc". In the next, the top bits hold 4,
        // meaning six bytes to copy, and the offset 2 means three back: 3 + 6 gives nine
        // characters.
        Assert.Equal("abcabcabc", Convert.ToBase64String([2, 97, 98, 99, 0b100_00000, 2]).Decompress());
        Assert.Equal([1, 2], CompressionExtension.CompressObject((int[])[1, 2]).DecompressObject<int[]>()!);
    }

    [Fact]
    public void Nothing_compresses_to_nothing()
    {
        Assert.Equal("", "".Compress());
        Assert.Null(CompressionExtension.Compress(null));
        Assert.Null("".Decompress());
    }

    [Theory]
    [InlineData("not base 64!")]
    [InlineData("H2E=")] // Promises 32 literal bytes and has one.
    [InlineData("4P//")] // Refers to bytes before the start.
    public void Damaged_data_is_refused(string damaged) => Assert.Throws<FormatException>(() => damaged.Decompress());
}
