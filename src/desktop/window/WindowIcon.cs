/*
 * Draws the program's icon at 128 by 128 pixels and hands it to Raylib for the window.
 */
using Numbloom.Content;
using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>Gives the window the program's icon.</summary>
internal static class WindowIcon
{
    private const int Size = 128;

    public static unsafe void Apply()
    {
        var picture = ProgramIcon.Draw(Size);
        // Raylib is given a raw pointer, so the array must stay pinned until the call returns.
        fixed (byte* pixels = picture.Pixels)
            Raylib.SetWindowIcon(
                new Raylib_cs.Image
                {
                    Data = pixels,
                    Width = Size,
                    Height = Size,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
    }
}
