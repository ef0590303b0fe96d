/*
 * Holds the shared colours and text styles that the widget builders, shapes and icons read. Some
 * entries are built from earlier ones, so their order in the class matters. A screen that needs a
 * variant derives it using "with", which copies the style and leaves the shared one as it was.
 */
namespace Cobblestep.UI;

/// <summary>The game's palette, and the text styles of every screen.</summary>
public static class Theme
{
    /// <summary>
    /// Keep it above Shadow and the text styles: static fields are set from top to bottom, and
    /// those would otherwise read it before it has a value.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x3B2A4D);
    /// <summary>
    /// Its green, 244 of 255, is over the 0.85 at which Shapes picks a tan lip; a darker cream
    /// could switch to the deepened one.
    /// </summary>
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color White = Color.White;
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Orange = Color.Hex(0xFF9F43);
    public static readonly Color Red = Color.Hex(0xEF5B5B);
    public static readonly Color Pink = Color.Hex(0xFF9EC0);
    public static readonly Color Purple = Color.Hex(0x9B6BF2);
    public static readonly Color Violet = Color.Hex(0x7A3FD8);
    public static readonly Color Blue = Color.Hex(0x4AA8F0);
    public static readonly Color Teal = Color.Hex(0x27C4B8);
    public static readonly Color Green = Color.Hex(0x52C65A);
    public static readonly Color Leaf = Color.Hex(0x4DB868);
    public static readonly Color Grass = Color.Hex(0x8FD45A);
    public static readonly Color Sand = Color.Hex(0xF6DFA0);
    public static readonly Color Soil = Color.Hex(0xB9814F);
    public static readonly Color Wood = Color.Hex(0x9A6238);
    public static readonly Color Sea = Color.Hex(0x4CC3EA);
    public static readonly Color Shallows = Color.Hex(0x7ADCEE);
    public static readonly Color Foam = Color.Hex(0xE8FBFF);

    /// <summary>For what is switched off or out of reach.</summary>
    public static readonly Color Grey = Color.Hex(0xB9B2C9);

    /// <summary>Sunken areas and tracks on cream.</summary>
    public static readonly Color Biscuit = Color.Hex(0xF0DFB9);
    public static readonly Color Shadow = Ink.WithAlpha(0.22f);

    public static readonly TextStyle Title = new(44, Ink) { MinSize = 24 };
    /// <summary>
    /// Reads Violet as well as Ink, so both must be declared above.
    /// </summary>
    public static readonly TextStyle Body = new(30, Ink) { MinSize = 20, Emphasis = Violet };
    public static readonly TextStyle Small = new(22, Ink);
    public static readonly TextStyle Hint = new(22, Color.Hex(0x77678A));
    public static readonly TextStyle Question = new(52, Ink) { MinSize = 28, Emphasis = Violet };
    /// <summary>
    /// PlayButton and Heading copy it with another Size and so keep this rim and MinSize.
    /// </summary>
    public static readonly TextStyle Button = new(36, White) { Rim = Ink, MinSize = 18 };
    public static readonly TextStyle Hud = new(28, White) { Rim = Ink };
    public static readonly TextStyle Banner = new(72, White) { Rim = Ink, MinSize = 32 };

    /// <summary>The rim for white text on a colour.</summary>
    public static Color RimOn(Color color) => color.Deeper(0.62f);
}
