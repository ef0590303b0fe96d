/*
 * Maps each picture to a texture, which is made at the first request and afterwards refreshed only
 * in the rows that changed. Of stamps the entry with the current frame; DropUnused moves the frame
 * on and unloads what has not been asked for lately.
 */
using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>The GPU's copies of the pictures being drawn.</summary>
internal sealed class PictureTextures
{
    // Short, because dragging the window's edge makes a new atlas on every frame.
    private const int FramesKept = 30;

    private readonly Dictionary<Picture, (Texture2D Texture, int LastUsed)> copies = [];
    private int frame;

    public unsafe uint Of(Picture picture)
    {
        var (top, end) = picture.TakeChangedRows();
        var texture = copies.GetValueOrDefault(picture).Texture;
        fixed (byte* pixels = picture.Pixels)
        {
            // A missing entry gives a default texture with an Id of 0, and is then loaded whole,
            // whichever rows have changed.
            if (texture.Id == 0)
                texture = Load(picture, pixels);
            else if (top < end)
                Raylib.UpdateTextureRec(
                    texture,
                    new(0, top, picture.Width, end - top),
                    pixels + top * picture.Width * 4
                );
        }
        // Written on every call, since the stamp is what keeps an unchanged texture from being
        // dropped.
        copies[picture] = (texture, frame);
        return texture.Id;
    }

    /// <summary>Call after each frame.</summary>
    public void DropUnused()
    {
        frame++;
        // Dictionary allows Remove while it is being enumerated. A texture last used in frame 5
        // goes when the count reaches 36.
        foreach (var (picture, (texture, lastUsed)) in copies)
            if (frame - lastUsed > FramesKept && copies.Remove(picture))
                Raylib.UnloadTexture(texture);
    }

    private static unsafe Texture2D Load(Picture picture, byte* pixels)
    {
        var texture = Raylib.LoadTextureFromImage(
            new()
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
