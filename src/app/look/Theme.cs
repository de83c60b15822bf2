namespace Pairlane.App;

/// <summary>A font at a size in layout units.</summary>
public sealed record TextStyle(Font Font, float Size)
{
    public TextStyle At(float size) => this with { Size = size };
}

/// <summary>The colours of a button's face and of its text.</summary>
public sealed record Tone(Color Face, Color Text)
{
    public static readonly Tone Primary = new(Theme.Green, Color.White);
    public static readonly Tone Plain = new(Color.White, Theme.Ink);
    public static readonly Tone Quiet = new(Theme.Mist, Theme.Ink);
    public static readonly Tone Danger = new(Theme.Red, Color.White);

    /// <summary>The second choice on the night backdrop.</summary>
    public static readonly Tone Dusk = new(Theme.Dusk, Color.White);
}

/// <summary>Pairlane's colours, type and measures. Sizes are layout units: the screen is 1080 by 1920 of them.</summary>
public static class Theme
{
    public static readonly Color Ink = ColorDataConst.dark;
    public static readonly Color SoftInk = Color.Hex(0x626A84);
    public static readonly Color Paper = Color.Hex(0xEEF0F8);
    public static readonly Color Mist = Color.Hex(0xE3E6F2);
    public static readonly Color Stone = Color.Hex(0xCDD2E4);
    public static readonly Color Night = Color.Hex(0x262B3D);
    public static readonly Color Dusk = Color.Hex(0x454C68);
    public static readonly Color Moonlight = Color.Hex(0xC9CEE3);
    public static readonly Color Green = Color.Hex(0x17803D);
    public static readonly Color Orange = Color.Hex(0xE2680C);
    public static readonly Color Blue = Color.Hex(0x3B6FD4);
    public static readonly Color Violet = Color.Hex(0x7A3FD1);
    public static readonly Color Red = Color.Hex(0xD23434);
    public static readonly Color Gold = Color.Hex(0xFFCD00);
    public static readonly Color Gem = Color.Hex(0x0FA3E0);

    /// <summary>The accent of the screens that belong to no game.</summary>
    public static readonly Color Sky = Color.Hex(0x4D89E9);

    public static readonly Font Regular = new("fonts/Nunito-SemiBold.ttf");
    public static readonly Font Bold = new("fonts/Nunito-ExtraBold.ttf");
    public static readonly Font Heavy = new("fonts/Nunito-Black.ttf");

    public static readonly TextStyle Banner = new(Heavy, 112);
    public static readonly TextStyle Title = new(Heavy, 56);
    public static readonly TextStyle Heading = new(Heavy, 50);
    public static readonly TextStyle Strong = new(Bold, 46);
    public static readonly TextStyle Body = new(Regular, 40);
    public static readonly TextStyle Detail = new(Regular, 33);
    public static readonly TextStyle Tag = new(Bold, 30);

    /// <summary>The room between the screen's sides and its content.</summary>
    public const float Gutter = 48;
    public const float Spacing = 32;
    public const float Corner = 36;
    public const float Lip = 10;
    public const float HeaderHeight = 224;
    public const float ButtonHeight = 128;

    /// <summary>The width of a dialog, and of content that should not spread over a wide screen.</summary>
    public const float DialogWidth = 904;

    public static readonly Sprite CardShape = new RoundedBox(Corner, Lip);
    public static readonly Sprite PillShape = new RoundedBox(RoundedBox.Round, Lip);
    public static readonly Sprite Disc = new RoundedBox(RoundedBox.Round);

    /// <summary>The pale version of an accent that tints the top of a screen.</summary>
    public static Color Wash(Color accent) => Color.Lerp(Paper, accent, 0.26f);

    /// <summary>Gives the engine's own texts and alerts this look.</summary>
    public static void Install()
    {
        Font.Default = Regular;
        Alert.Presenter = AlertDialog.Build;
    }
}
