/*
 * Maps each named tile colour to its RGB value, with two further colours kept outside the map.
 * Lookups go through the dictionary, so a ColorType added without an entry throws when it is asked
 * for.
 */
namespace Pairlane.App;

/// <summary>The named colours of tiles.</summary>
public enum ColorType { Pink, Blue, Orange, Green, Purple, Yellow, Red, Cyan }

/// <summary>The colours that the games' rules refer to by name.</summary>
public static class ColorDataConst
{
    public static readonly Color dark = Color.Rgb(52, 58, 75);
    public static readonly Color gold = Color.Rgb(238, 187, 0);

    public static readonly IReadOnlyDictionary<ColorType, Color> data = new Dictionary<ColorType, Color>
    {
        [ColorType.Pink] = Color.Rgb(252, 111, 205),
        [ColorType.Blue] = Color.Rgb(15, 145, 255),
        [ColorType.Orange] = Color.Rgb(255, 161, 0),
        [ColorType.Green] = Color.Rgb(54, 204, 46),
        [ColorType.Purple] = Color.Rgb(159, 89, 243),
        [ColorType.Yellow] = Color.Rgb(253, 220, 0),
        [ColorType.Red] = Color.Rgb(250, 66, 65),
        [ColorType.Cyan] = Color.Rgb(0, 210, 255),
    };

    public static Color ColorForType(ColorType colorType) => data[colorType];

    /// <summary>
    /// The size is used as a position in ColorType: 0 gives Pink and 7 gives Cyan, while 8 or a
    /// negative size throws KeyNotFoundException.
    /// </summary>
    public static Color ColorForSize(int size) => data[(ColorType)size];
}
