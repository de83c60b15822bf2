using System.Collections.Concurrent;
using SkiaSharp;

namespace Pairlane.Engine;

/// <summary>A font file among the packaged assets. It is opened on first use.</summary>
public sealed class Font(string path)
{
    static readonly RunLocal<Font?> standard = new();

    /// <summary>The font of the engine's own texts. The game chooses it.</summary>
    public static Font Default
    {
        get => standard.Value ?? throw new InvalidOperationException("The game has not chosen a default font.");
        set => standard.Value = value;
    }

    internal FontFace Face => field ??= new FontFace(Path.Combine(Device.AssetFolder, path));

    public bool CanDraw(char character) => Face.Skia.ContainsGlyph(character);
}

/// <summary>An opened font. Everything is measured at one size, <see cref="Em"/>, and scaled when it is drawn.</summary>
sealed class FontFace
{
    public const float Em = 64;

    readonly ConcurrentDictionary<char, float> advances = [];
    readonly ConcurrentDictionary<char, SKPath> outlines = [];

    public FontFace(string file)
    {
        var typeface = SKTypeface.FromFile(file) ?? throw new FileNotFoundException($"The font {file} cannot be read.");
        Skia = new SKFont(typeface, Em)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        Middle = -(Skia.Metrics.Ascent + Skia.Metrics.Descent) / 2;
        CapHeight = Skia.Metrics.CapHeight;
    }

    public SKFont Skia { get; }

    /// <summary>How far the middle of the font's box lies above the baseline.</summary>
    public float Middle { get; }

    public float CapHeight { get; }

    public float Advance(char character) =>
        advances.GetOrAdd(character, static (c, font) => char.IsSurrogate(c) ? Em / 4 : font.MeasureText([c]), Skia);

    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text) width += Advance(character);
        return width;
    }

    public SKPath OutlineOf(char character) =>
        outlines.GetOrAdd(character, static (c, font) => font.GetGlyphPath(font.GetGlyph(c)) ?? new SKPath(), Skia);
}
