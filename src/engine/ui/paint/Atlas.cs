namespace Numbloom.Engine;

/// <summary>Painted pixels in a page, y down. A glyph's offset leads from its origin to their lower left.</summary>
internal readonly record struct AtlasRegion(Picture Page, Rect Area, Vector2 Offset = default);

/// <summary>Keeps painted sprites and glyphs together in a few pictures, so that few textures are switched.</summary>
internal sealed class Atlas(float scale)
{
    private const int MostPages = 12;

    private readonly int pageWidth = scale > 1.1f ? 2048 : 1024;
    private readonly Dictionary<(Sprite, Vector2), AtlasRegion> sprites = [];
    private readonly Dictionary<(int, float, float, float), AtlasRegion> glyphs = [];
    private readonly List<Shelf> shelves = [];
    private Picture? page;
    private int pageUsed;
    private long pixelsHeld;

    /// <summary>Pixels per unit.</summary>
    public float Scale => scale;

    /// <summary>Nothing is ever taken out; a full atlas is replaced, and what is still shown painted again.</summary>
    public bool IsFull => pixelsHeld > (long)MostPages * pageWidth * PageHeight;

    // Half a square, because the frame that starts a page pays for all of its memory, twice.
    private int PageHeight => pageWidth / 2;

    /// <summary>The clear or bled pixels on each side of a sprite.</summary>
    public float Margin(Sprite sprite) => MathF.Ceiling(sprite.Bleed * scale) + 1;

    public AtlasRegion Sprite(Sprite sprite, Vector2 pixels) =>
        sprites.TryGetValue((sprite, pixels), out var region)
            ? region
            : sprites[(sprite, pixels)] = PaintSprite(sprite, pixels);

    /// <summary>A white glyph of a size in pixels, shifted right by a part of a pixel.</summary>
    public AtlasRegion Glyph(int code, float size, float stroke, float shift) =>
        glyphs.TryGetValue((code, size, stroke, shift), out var region)
            ? region
            : glyphs[(code, size, stroke, shift)] = PaintGlyph(code, size, stroke, shift);

    private AtlasRegion PaintSprite(Sprite sprite, Vector2 pixels)
    {
        float margin = Margin(sprite);
        var region = Reserve((int)(pixels.X + 2 * margin), (int)(pixels.Y + 2 * margin));
        try
        {
            Painter.Paint(
                region.Page,
                region.Area,
                p => p.Moved(margin, margin, scale, q => sprite.Paint(q, pixels / scale))
            );
        }
        catch (Exception error)
        {
            // The region is kept, so a broken picture is reported once and not on every frame.
            EngineLog.Exception(error);
        }
        return region;
    }

    private AtlasRegion PaintGlyph(int code, float size, float stroke, float shift)
    {
        using var outline = Typeface.Outline(code, size);
        float round = size * stroke / 2;
        var bounds = outline.Bounds;
        bounds.Inflate(round + 2, round + 2);
        var box = SkiaSharp.SKRectI.Round(bounds);
        var region = Reserve(box.Width + 1, box.Height);
        Painter.Paint(
            region.Page,
            region.Area,
            p => p.Moved(shift - box.Left, -box.Top, 1, q => q.Fill(outline, Color.White, round))
        );
        return region with { Offset = new(box.Left, -box.Bottom) };
    }

    private AtlasRegion Reserve(int width, int height)
    {
        if (width > pageWidth || height > PageHeight / 2)
            return new(NewPicture(width, height), new(0, 0, width, height));

        int shelfHeight = (height + 15) / 16 * 16;
        var shelf = shelves.Find(s => s.Height == shelfHeight && s.Used + width <= pageWidth);
        if (shelf is null)
        {
            if (page is null || pageUsed + shelfHeight > PageHeight)
                (page, pageUsed) = (NewPicture(pageWidth, PageHeight), 0);
            shelves.Add(shelf = new(page, pageUsed, shelfHeight));
            pageUsed += shelfHeight;
        }

        shelf.Used += width;
        return new(shelf.Page, new(shelf.Used - width, shelf.Top, width, height));
    }

    private Picture NewPicture(int width, int height)
    {
        pixelsHeld += width * height;
        return new(width, height);
    }

    private sealed record Shelf(Picture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
