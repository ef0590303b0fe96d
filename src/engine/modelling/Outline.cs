/*
 * Adds a rim to a finished picture in place. Distances estimates from alpha how far each pixel
 * lies from the silhouette, before Add changes any alpha. Add then fills what alpha leaves open,
 * expecting colours already multiplied by alpha.
 */
namespace Numbloom.Engine;

/// <summary>Puts a rim behind a picture's silhouette.</summary>
internal static class Outline
{
    public static void Add(Picture picture, float thickness, Color color)
    {
        var pixels = picture.Pixels;
        var distances = Distances(picture);
        var (red, green, blue) = (color.R, color.G, color.B);
        for (var i = 0; i < distances.Length; i++)
        {
            // The rim gets at most the part that alpha leaves open, so a half-covered edge pixel
            // blends into it and alpha cannot pass 255.
            var open = 255 - pixels[i * 4 + 3];
            if (open == 0 || distances[i] >= thickness + 1)
                continue;
            // Full strength up to the thickness, then a fade over one pixel: with thickness 3,
            // distance 3.4 gives .6.
            var share = open * MathF.Min(thickness + 1 - distances[i], 1);
            pixels[i * 4] += (byte)(red * share);
            pixels[i * 4 + 1] += (byte)(green * share);
            pixels[i * 4 + 2] += (byte)(blue * share);
            pixels[i * 4 + 3] += (byte)share;
        }
    }

    /// <summary>Roughly how far each pixel is from the silhouette, by one sweep down and one back up.</summary>
    private static float[] Distances(Picture picture)
    {
        var (width, pixels) = (picture.Width, picture.Pixels);
        var distances = new float[width * picture.Height];
        for (var i = 0; i < distances.Length; i++)
            distances[i] = pixels[i * 4 + 3] == 0 ? width : 1 - pixels[i * 4 + 3] / 255f;
        // Each sweep starts a row and a pixel in, so the neighbours it reads lie inside the array.
        Sweep(width + 1, distances.Length, 1);
        Sweep(distances.Length - width - 2, -1, -1);
        return distances;

        void Sweep(int start, int end, int step)
        {
            for (var i = start; i != end; i += step)
            {
                if (distances[i] == 0)
                    continue;
                var row = i - step * width;
                var straight = MathF.Min(distances[i - step], distances[row]) + 1;
                var slanted = MathF.Min(distances[row - 1], distances[row + 1]) + 1.41f;
                distances[i] = MathF.Min(distances[i], MathF.Min(straight, slanted));
            }
        }
    }
}
