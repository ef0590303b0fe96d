/*
 * Turns what widgets draw into textured quads in screen pixels. Begin starts a frame by emptying
 * the list and choosing the atlas; MoveTo then sets the placement whose matrix, alpha and clip go
 * into the quads drawn after it. Sprites, sectors and glyphs take their pixels from an atlas
 * region, painted on first use, while whole pictures are used directly. Units run y up and
 * pictures y down, so vertical picture coordinates are swapped.
 */
using System.Runtime.InteropServices;

namespace Numbloom.Engine;

/// <summary>One frame of the UI as quads, back to front. Widgets add to it in their own units.</summary>
public sealed class DrawList
{
    // Small letters are painted at three places within a pixel, or their spacing would look uneven.
    private const float FineTextSize = 36;

    private readonly List<Quad> quads = [];
    private Atlas atlas = new(1);
    private Placement place;

    // Neither turned nor scaled: pictures can then sit exactly on the screen's pixels.
    private bool crisp;

    /// <summary>
    /// A view of the list's own storage, valid only until the next draw or Begin changes the list.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    private float Scale => atlas.Scale;

    internal void Begin(float scale)
    {
        quads.Clear();
        // The atlas is replaced only here, once no quad uses its pages, so it may outgrow its
        // limit during a frame.
        if (atlas.Scale != scale || atlas.IsFull)
            atlas = new(scale);
    }

    internal void MoveTo(in Placement placement)
    {
        place = placement;
        var m = place.Matrix;
        crisp = Math.Abs(m.M11 - Scale) + Math.Abs(m.M22 - Scale) + Math.Abs(m.M12) < 0.001f;
    }

    /// <summary>Draws a sprite; <paramref name="shown"/> is how much of it, from the left and from the bottom.</summary>
    internal void Sprite(Sprite sprite, Rect box, Color color, Vector2? shown = null)
    {
        var (region, outer, border) = Prepare(sprite, box);
        if (region.Page is null)
            return;

        // The limit is measured on the box without its margin: a box from 10, 200 wide, shown to
        // 0.25 ends at 60. A full axis has no limit, so its margin shows too.
        var part = shown ?? Vector2.One;
        var limit = new Vector2(
            part.X < 1 ? box.X + box.Width * part.X : float.MaxValue,
            part.Y < 1 ? box.Y + box.Height * part.Y : float.MaxValue
        );
        var area = region.Area;
        var edge = border / Scale;
        ReadOnlySpan<float> xs = [outer.X, outer.X + edge.X, outer.Max.X - edge.X, outer.Max.X];
        ReadOnlySpan<float> ys = [outer.Y, outer.Y + edge.Y, outer.Max.Y - edge.Y, outer.Max.Y];
        ReadOnlySpan<float> us = [area.X, area.X + border.X, area.Max.X - border.X, area.Max.X];
        ReadOnlySpan<float> vs = [area.Max.Y, area.Max.Y - border.Y, area.Y + border.Y, area.Y];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            Vector2 min = new(xs[column], ys[row]),
                max = new(xs[column + 1], ys[row + 1]);
            var end = Vector2.Min(max, limit);
            // Also skips the empty patches of an axis without a border, which would divide by zero
            // below.
            if (end.X <= min.X || end.Y <= min.Y)
                continue;
            Vector2 from = new(us[column], vs[row]),
                to = new(us[column + 1], vs[row + 1]);
            Patch(region.Page, min, end, from, from + (to - from) * (end - min) / (max - min), color);
        }
    }

    /// <summary>Draws the part of a sprite that a clock's hand has passed in so much of a turn.</summary>
    internal void Sector(Sprite sprite, Rect box, Color color, float turn)
    {
        var (region, outer, _) = Prepare(sprite, box, slice: false);
        // Each step adds a triangle: a quad with two corners at the centre. A turn of 0.3 takes
        // three, the last from 0.25 to 0.3.
        for (int eighth = 0; region.Page is not null && eighth < turn * 8; eighth++)
        {
            var end = Rim(Math.Min(turn, (eighth + 1) / 8f));
            Add(region.Page, At(Vector2.Zero), end, Rim(eighth / 8f), At(Vector2.Zero), color);
        }

        Corner Rim(float part)
        {
            var (x, y) = MathF.SinCos(part * MathF.Tau);
            // Pushes the point from the circle out to a square's edge: an eighth of a turn gives
            // (0.5, 0.5). The square's corners fall on whole eighths, so no triangle cuts one off.
            return At(new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y)) / 2);
        }

        Corner At(Vector2 offset) =>
            ToScreen(
                outer.Center + offset * outer.Size,
                region.Area.Center + offset * region.Area.Size * new Vector2(1, -1)
            );
    }

    internal void Glyph(int code, Vector2 origin, float size, float stroke, Color color)
    {
        // Quarter-pixel steps let close sizes share a painted glyph: 20.3 becomes 20.25.
        float pixels = MathF.Round(size * Scale * 4) / 4;
        float shift = 0;
        if (crisp && pixels < FineTextSize)
        {
            float x = MathF.Round(Vector2.Transform(origin, place.Matrix).X * 3);
            // At x = 10.4 the nearest third is 31/3, so the glyph is painted 1/3 to the right and
            // its origin moves back to about 10.07, which Snap takes to 10. Floor keeps the shift
            // positive for negative x too.
            shift = (x - MathF.Floor(x / 3) * 3) / 3;
            origin.X -= shift / Scale;
        }

        var (page, area, offset) = atlas.Glyph(code, pixels, stroke, shift);
        var min = Snap(origin) + offset / Scale;
        Patch(page, min, min + area.Size / Scale, new(area.X, area.Max.Y), new(area.Max.X, area.Y), color);
    }

    internal void Picture(Picture picture, Rect box) =>
        Patch(picture, box.Min, box.Max, new(0, picture.Height), new(picture.Width, 0), Color.White);

    /// <summary>The painted sprite, the box it covers with its margin, and its unstretched border in pixels.</summary>
    private (AtlasRegion Region, Rect Outer, Vector2 Border) Prepare(
        Sprite sprite,
        Rect box,
        bool slice = true
    )
    {
        var pixels = Vector2.Round(box.Size * Scale);
        // The default result has no page, which tells callers to draw nothing. Asking the atlas
        // for a sprite still in preparation would make the frame wait for its picture.
        if (pixels.X < 1 || pixels.Y < 1 || sprite.IsBeingPrepared)
            return default;

        float margin = atlas.Margin(sprite);
        var (width, borderX) = Sliced(pixels.X, sprite.Border.X);
        var (height, borderY) = Sliced(pixels.Y, sprite.Border.Y);
        var outer = Rect.FromCorners(Snap(box.Min), Snap(box.Min) + pixels / Scale).Grown(margin / Scale);
        return (atlas.Sprite(sprite, new(width, height)), outer, new(borderX, borderY));

        (float Painted, float Border) Sliced(float length, float border)
        {
            // A border of 10 at scale 2 keeps 21 pixels at each end and paints 44, so all longer
            // boxes share one region and stretch its middle 2. Lengths up to 44 are painted whole.
            float kept = MathF.Ceiling(border * Scale) + 1;
            return slice && border > 0 && length > 2 * kept + 2 ? (2 * kept + 2, kept + margin) : (length, 0);
        }
    }

    private Vector2 Snap(Vector2 point)
    {
        if (!crisp)
            return point;
        var pixel = Vector2.Transform(point, place.Matrix);
        // The small push sends halves the same way; rounding alone takes 10.5 to 10 but 11.5 to
        // 12.
        return point + (Vector2.Round(pixel + new Vector2(0.01f)) - pixel) / Scale;
    }

    private Corner ToScreen(Vector2 point, Vector2 pixel) =>
        new(Vector2.Transform(point, place.Matrix), pixel);

    private void Patch(Picture picture, Vector2 min, Vector2 max, Vector2 from, Vector2 to, Color color) =>
        Add(
            picture,
            ToScreen(min, from),
            ToScreen(new(max.X, min.Y), new(to.X, from.Y)),
            ToScreen(max, to),
            ToScreen(new(min.X, max.Y), new(from.X, to.Y)),
            color
        );

    private void Add(Picture picture, Corner a, Corner b, Corner c, Corner d, Color color) =>
        quads.Add(new(picture, a, b, c, d, color.WithAlpha(color.A * place.Alpha), place.Clip));
}
