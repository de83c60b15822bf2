/*
 * Pairs single characters with one of two icon fonts, so that screens can draw icons as scalable,
 * tintable sprites instead of pictures. The fonts are created first and shared by all the glyphs,
 * which hold no size or colour: the caller gives those, as Widgets.Icon does with Theme.Ink for
 * its default. Code that knows its icon takes the field directly, while code that has only a
 * game's icon name goes through Named. That lookup matches the exact, case-sensitive text and
 * throws ArgumentException for any other name, so a new game needs its own case there.
 */
namespace Pairlane.App;

/// <summary>The icons in use, by their characters in the two Phosphor fonts.</summary>
public static class Icons
{
    /// <summary>
    /// Both fonts must stay above the glyphs. Static fields are initialised from top to bottom, so
    /// a glyph placed before its font would be built with a null font.
    /// </summary>
    static readonly Font solid = new("fonts/Phosphor-Fill.ttf");
    /// <summary>
    /// The stroked counterpart of the filled font. The codes below lie in Unicode's private use
    /// area, where a character means only what its font draws, so a change of font file calls for a
    /// check of the codes.
    /// </summary>
    static readonly Font line = new("fonts/Phosphor-Bold.ttf");

    public static readonly Glyph Back = new(line, '\ue058');
    public static readonly Glyph Backward = new(line, '\ue138');
    public static readonly Glyph Balloon = new(solid, '\ue76c');
    public static readonly Glyph Barbell = new(solid, '\ue0b6');
    public static readonly Glyph Bell = new(solid, '\ue0ce');
    public static readonly Glyph Bird = new(solid, '\ue72c');
    public static readonly Glyph Book = new(solid, '\ue8f2');
    public static readonly Glyph Books = new(solid, '\ue758');
    public static readonly Glyph Broom = new(solid, '\uec54');
    public static readonly Glyph Bug = new(solid, '\ue5f4');
    public static readonly Glyph Car = new(solid, '\ue112');
    /// <summary>
    /// Named gives this to the fourth game and Link to the first. They differ in both character and
    /// font, so swapping them changes the games' icons.
    /// </summary>
    public static readonly Glyph Chain = new(line, '\ue2e6');
    public static readonly Glyph Check = new(line, '\ue182');
    public static readonly Glyph Church = new(solid, '\uecea');
    public static readonly Glyph Clapperboard = new(solid, '\ue8c2');
    public static readonly Glyph Close = new(line, '\ue4f6');
    public static readonly Glyph Confetti = new(solid, '\ue81a');
    public static readonly Glyph Cutlery = new(solid, '\ue262');
    public static readonly Glyph Database = new(solid, '\ue1de');
    public static readonly Glyph Document = new(solid, '\ue23a');
    public static readonly Glyph Egg = new(solid, '\ue812');
    public static readonly Glyph Envelope = new(solid, '\ue218');
    public static readonly Glyph Equal = new(line, '\ue21c');
    public static readonly Glyph Eraser = new(solid, '\ue21e');
    public static readonly Glyph FilmReel = new(solid, '\ue8c0');
    public static readonly Glyph Flask = new(solid, '\ue79e');
    public static readonly Glyph Flower = new(solid, '\ueacc');
    /// <summary>
    /// LinkRow puts this at its right end, in Theme.SoftInk, to show that the card leads somewhere.
    /// </summary>
    public static readonly Glyph Forward = new(line, '\ue13a');
    public static readonly Glyph FourSquares = new(solid, '\ue464');
    public static readonly Glyph Gem = new(solid, '\ue42c');
    public static readonly Glyph Ghost = new(solid, '\ue62a');
    public static readonly Glyph Globe = new(solid, '\ue28c');
    public static readonly Glyph Hammer = new(solid, '\ue80e');
    public static readonly Glyph Heart = new(solid, '\ue2a8');
    public static readonly Glyph Help = new(solid, '\ue3e8');
    public static readonly Glyph Key = new(solid, '\ue2d6');
    public static readonly Glyph Lightbulb = new(solid, '\ue2dc');
    public static readonly Glyph Link = new(solid, '\ue2e2');
    public static readonly Glyph Lock = new(solid, '\ue2fe');
    public static readonly Glyph Mask = new(solid, '\ue9f4');
    public static readonly Glyph Minus = new(line, '\ue32a');
    public static readonly Glyph Music = new(solid, '\ue340');
    public static readonly Glyph News = new(solid, '\ue344');
    public static readonly Glyph Opposite = new(line, '\ue0a0');
    public static readonly Glyph Options = new(solid, '\ue272');
    public static readonly Glyph Palette = new(solid, '\ue6c8');
    public static readonly Glyph Parchment = new(solid, '\ueb7a');
    /// <summary>
    /// Within this class the plain name Path means this glyph and hides System.IO.Path, so file
    /// code added here would need the full name.
    /// </summary>
    public static readonly Glyph Path = new(solid, '\ue39c');
    public static readonly Glyph Paw = new(solid, '\ue648');
    public static readonly Glyph Pen = new(solid, '\ue3ac');
    public static readonly Glyph People = new(solid, '\ue4d6');
    public static readonly Glyph Play = new(solid, '\ue3d0');
    public static readonly Glyph Plus = new(line, '\ue3d4');
    public static readonly Glyph Popcorn = new(solid, '\ueb4e');
    public static readonly Glyph Reset = new(line, '\ue038');
    public static readonly Glyph Rotate = new(line, '\ue036');
    public static readonly Glyph Scales = new(solid, '\ue750');
    public static readonly Glyph Shield = new(solid, '\ue40c');
    public static readonly Glyph Shuffle = new(line, '\ue422');
    public static readonly Glyph Smile = new(solid, '\ue436');
    public static readonly Glyph Snowflake = new(solid, '\ue5aa');
    public static readonly Glyph Speaker = new(solid, '\ue44a');
    public static readonly Glyph Star = new(solid, '\ue46a');
    public static readonly Glyph StarOutline = new(line, '\ue46a');
    public static readonly Glyph Store = new(solid, '\ue470');
    public static readonly Glyph Sun = new(solid, '\ue472');
    public static readonly Glyph Sunglasses = new(solid, '\ue816');
    public static readonly Glyph Swap = new(solid, '\ue83c');
    public static readonly Glyph Tag = new(solid, '\ue478');
    public static readonly Glyph Television = new(solid, '\ue754');
    public static readonly Glyph Tree = new(solid, '\ue6dc');
    public static readonly Glyph Trophy = new(solid, '\ue67e');
    public static readonly Glyph Wrench = new(solid, '\ue5d4');

    /// <summary>The sprites that are asked for by name: each game's icon.</summary>
    public static Sprite Named(string name) => name switch
    {
        "Icon-Game01" => Link,
        "Icon-Game02" => Palette,
        "Icon-Game03" => Snowflake,
        "Icon-Game04" => Chain,
        "Icon-Game05" => Book,
        "Icon-Game06" => FourSquares,
        "Icon-Game07" => Path,
        _ => throw new ArgumentException($"There is no sprite named {name}.", nameof(name)),
    };
}
