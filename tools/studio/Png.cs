/*
 * Turns a Picture's pixels into the bytes of a PNG file by way of SkiaSharp.
 */
using SkiaSharp;

namespace Numbloom.Studio;

internal static class Png
{
    public static byte[] Encode(Picture picture)
    {
        using var image = SKImage.FromPixelCopy(
            new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul),
            picture.Pixels
        );
        // Encode without arguments means PNG.
        using var png = image.Encode();
        return png.ToArray();
    }
}
