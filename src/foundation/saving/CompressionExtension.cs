using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using System.Text;
using Newtonsoft.Json;

namespace Pairlane.Foundation;

/// <summary>The compressed form of a text: Base64 of a raw LZF block of its UTF-8 bytes.</summary>
public static class CompressionExtension
{
    // Loaded at the first call, so the game starts without it.
    const string Lzf = "liblzf.so.1";

    // LZF's longest back reference turns 3 bytes into 264.
    const int GreatestExpansion = 88;

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Compress(this string? text)
    {
        if (text.IsNullOrEmpty()) return text;

        var plain = Encoding.UTF8.GetBytes(text);
        // Room for the worst case, which adds a byte to every 32, and for the few spare bytes the codec insists on.
        var packed = new byte[plain.Length + plain.Length / 16 + 16];
        return Convert.ToBase64String(packed, 0, lzf_compress(plain, plain.Length, packed, packed.Length));
    }

    /// <summary>The text again; null for an absent or empty input.</summary>
    /// <exception cref="FormatException">The input is not Base64, or what it holds is not LZF.</exception>
    public static string? Decompress(this string? text)
    {
        if (text.IsNullOrWhiteSpace()) return null;

        // The block does not say how long its content is, so the buffer grows until that fits or cannot be the trouble.
        var packed = Convert.FromBase64String(text);
        for (long size = packed.Length; size < Math.Min(2L * GreatestExpansion * packed.Length, Array.MaxLength); size *= 2)
        {
            var plain = new byte[size];
            var length = lzf_decompress(packed, packed.Length, plain, plain.Length);
            if (length > 0) return Encoding.UTF8.GetString(plain, 0, length);
        }
        throw new FormatException("The data is not a valid LZF block.");
    }

    [return: NotNullIfNotNull(nameof(obj))]
    public static string? CompressObject(object? obj) => obj is null ? null : JsonConvert.SerializeObject(obj).Compress();

    public static T? DecompressObject<T>(this string? text, params JsonConverter[]? converters) =>
        text.IsNullOrEmpty() ? default : text.Decompress().DeserializeObject<T>(converters);

    [DllImport(Lzf)]
    static extern int lzf_compress(byte[] input, int inputLength, [Out] byte[] output, int outputLength);

    [DllImport(Lzf)]
    static extern int lzf_decompress(byte[] input, int inputLength, [Out] byte[] output, int outputLength);
}
