/*
 * Names the colours that the drawing code brings in with a static using. The first group is copied
 * from Theme and the second is fixed here, and both are set once, when the class is initialised.
 */
using Cobblestep.UI;

namespace Numbloom.Content;

/// <summary>The paints the models are made with: the colours of the <see cref="Theme"/>, then shades between them.</summary>
internal static class Hues
{
    /// <summary>
    /// These are copies, so a colour assigned to Theme after initialisation doesn't reach the
    /// models.
    /// </summary>
    public static readonly Color Ink = Theme.Ink;
    public static readonly Color White = Theme.White;
    public static readonly Color Cream = Theme.Cream;
    public static readonly Color Gold = Theme.Gold;
    public static readonly Color Orange = Theme.Orange;
    public static readonly Color Red = Theme.Red;
    public static readonly Color Pink = Theme.Pink;
    public static readonly Color Purple = Theme.Purple;
    public static readonly Color Blue = Theme.Blue;
    public static readonly Color Teal = Theme.Teal;
    public static readonly Color Green = Theme.Green;
    public static readonly Color Leaf = Theme.Leaf;
    public static readonly Color Sand = Theme.Sand;
    public static readonly Color Soil = Theme.Soil;
    public static readonly Color Wood = Theme.Wood;

    /// <summary>
    /// Hex takes red, green and blue as one byte each: 0xFFE66B is 255, 230, 107. From here on a
    /// change to Theme has no effect.
    /// </summary>
    public static readonly Color Lemon = Color.Hex(0xFFE66B);
    public static readonly Color Ginger = Color.Hex(0xF4742F);
    public static readonly Color Cherry = Color.Hex(0xD63F4C);
    public static readonly Color Peach = Color.Hex(0xFFBE7D);
    public static readonly Color Rose = Color.Hex(0xF76FA3);
    public static readonly Color Blush = Color.Hex(0xFFC4D2);
    public static readonly Color Lilac = Color.Hex(0xC4AEF5);
    public static readonly Color Indigo = Color.Hex(0x6C55DC);
    public static readonly Color Navy = Color.Hex(0x3D55A8);
    /// <summary>
    /// Windows and portholes use this for their panes, which are drawn as glowing.
    /// </summary>
    public static readonly Color Sky = Color.Hex(0xA9E2FF);
    public static readonly Color Pine = Color.Hex(0x2F9E6B);
    public static readonly Color Lime = Color.Hex(0xB5E365);
    public static readonly Color Mint = Color.Hex(0x9ADBA5);
    public static readonly Color Straw = Color.Hex(0xF3CB5E);
    public static readonly Color Tan = Color.Hex(0xE0AC69);
    /// <summary>
    /// Person falls back on this for shoes, and Motifs.Flag uses it for the pole, so a change shows
    /// in both.
    /// </summary>
    public static readonly Color Cocoa = Color.Hex(0x68432F);
    public static readonly Color Brick = Color.Hex(0xD9795A);
    public static readonly Color Silver = Color.Hex(0xD9DCEA);
    /// <summary>
    /// House draws the plinth at the foot of its walls in this.
    /// </summary>
    public static readonly Color Stone = Color.Hex(0xAAAFC6);
    public static readonly Color Slate = Color.Hex(0x7C819F);
    public static readonly Color Coal = Color.Hex(0x504B68);
}
