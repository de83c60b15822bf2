/*
 * Channel-wise arithmetic on float colours, turned into Skia's bytes only when painting. Products
 * and blends may leave the range 0 to 1 on the way, since only the final conversion clamps them.
 */
using SkiaSharp;

namespace Pairlane.Engine;

/// <summary>A colour of four channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public float Luminance => 0.2126f * R + 0.7152f * G + 0.0722f * B;

    public static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);

    public static Color Hex(int rgb) => Rgb((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => WithAlpha(A * opacity);

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest byte: 0.5 gives 128, and 1 gives
    /// 255.5, which still becomes 255.
    /// </summary>
    static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
