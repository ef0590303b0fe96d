namespace Numbloom.Content;

/// <summary>The paints the models are made with.</summary>
internal static class Hues
{
    public static readonly Color Ink = Color.Hex(0x3B2A4D);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Lemon = Color.Hex(0xFFE66B);
    public static readonly Color Orange = Color.Hex(0xFF9F43);
    public static readonly Color Ginger = Color.Hex(0xF4742F);
    public static readonly Color Red = Color.Hex(0xEF5B5B);
    public static readonly Color Cherry = Color.Hex(0xD63F4C);
    public static readonly Color Peach = Color.Hex(0xFFBE7D);
    public static readonly Color Pink = Color.Hex(0xFF9EC0);
    public static readonly Color Rose = Color.Hex(0xF76FA3);
    public static readonly Color Blush = Color.Hex(0xFFC4D2);
    public static readonly Color Purple = Color.Hex(0x9B6BF2);
    public static readonly Color Lilac = Color.Hex(0xC4AEF5);
    public static readonly Color Violet = Color.Hex(0x6C55DC);
    public static readonly Color Navy = Color.Hex(0x3D55A8);
    public static readonly Color Blue = Color.Hex(0x4AA8F0);
    public static readonly Color Sky = Color.Hex(0xA9E2FF);
    public static readonly Color Teal = Color.Hex(0x27C4B8);
    public static readonly Color Green = Color.Hex(0x52C65A);
    public static readonly Color Leaf = Color.Hex(0x4DB868);
    public static readonly Color Pine = Color.Hex(0x2F9E6B);
    public static readonly Color Lime = Color.Hex(0xB5E365);
    public static readonly Color Mint = Color.Hex(0x9ADBA5);
    public static readonly Color Sand = Color.Hex(0xF6DFA0);
    public static readonly Color Straw = Color.Hex(0xF3CB5E);
    public static readonly Color Tan = Color.Hex(0xE0AC69);
    public static readonly Color Soil = Color.Hex(0xB9814F);
    public static readonly Color Wood = Color.Hex(0x9A6238);
    public static readonly Color Cocoa = Color.Hex(0x68432F);
    public static readonly Color Brick = Color.Hex(0xD9795A);
    public static readonly Color Silver = Color.Hex(0xD9DCEA);
    public static readonly Color Stone = Color.Hex(0xAAAFC6);
    public static readonly Color Slate = Color.Hex(0x7C819F);
    public static readonly Color Coal = Color.Hex(0x504B68);
}
