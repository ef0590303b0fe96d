using System.Runtime.CompilerServices;

namespace Numbloom.Engine;

/// <summary>
/// A recipe for a picture. It is painted when first shown, at the size it is shown, and remembered by
/// identity: keep one and share it.
/// </summary>
public sealed class Sprite
{
    private const float MostStretch = 1.2f;
    private const int LargestPhoto = 1400;

    // Two pictures at a time leave the other cores to the frames.
    private static readonly TaskFactory Workshop = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            maxConcurrencyLevel: 2
        ).ConcurrentScheduler
    );

    private readonly Action<Painter, Vector2> paint;
    private Lazy<Picture>? picture;
    private Task? preparation;

    private Sprite(string name, Action<Painter, Vector2> paint) => (Name, this.paint) = (name, paint);

    /// <summary>A white rectangle, to be tinted.</summary>
    public static Sprite Block { get; } =
        Shape(new(1, 1), (p, size) => p.Fill(Paths.Box(0, 0, size.X, size.Y), Color.White));

    /// <summary>A white bar with round ends, to be tinted.</summary>
    public static Sprite Capsule { get; } =
        Shape(new(64, 64), (p, size) => p.Fill(Paths.Box(0, 0, size.X, size.Y, 64), Color.White));

    public string Name { get; }

    /// <summary>The size of art, whose proportions are kept; zero for a shape, which takes any.</summary>
    public Vector2 NaturalSize { get; private init; }

    /// <summary>How much at each end of an axis keeps its size when stretched; 0 paints that axis whole.</summary>
    internal Vector2 Border { get; private init; }

    /// <summary>How far the paint may reach beyond the rectangle, for a shadow or a tail.</summary>
    internal float Bleed { get; private init; }

    internal bool IsBeingPrepared => preparation is { IsCompleted: false };

    /// <summary>Vector art in a box of its own, y down.</summary>
    public static Sprite Art(
        float width,
        float height,
        Action<Painter> paint,
        [CallerMemberName] string name = ""
    ) =>
        new(name, (p, size) => paint(p.Scale(size.X / width, size.Y / height)))
        {
            NaturalSize = new(width, height),
        };

    /// <summary>A nine-slice shape, which is told the size to paint.</summary>
    public static Sprite Shape(
        Vector2 border,
        Action<Painter, Vector2> paint,
        float bleed = 0,
        [CallerMemberName] string name = ""
    ) => new(name, paint) { Border = border, Bleed = bleed };

    /// <summary>A square picture that is not made until it is first drawn.</summary>
    public static Sprite From(Func<Picture> make, [CallerMemberName] string name = "")
    {
        var picture = new Lazy<Picture>(make);
        return new(name, (p, size) => p.Picture(picture.Value, size))
        {
            NaturalSize = new(100, 100),
            picture = picture,
        };
    }

    /// <summary>A square picture that is kept at one size, and taken afresh where that would look soft.</summary>
    public static Sprite Photo(int pixels, Func<int, Picture> take, [CallerMemberName] string name = "")
    {
        var kept = new Lazy<Picture>(() => take(pixels));
        return new(name, Paint) { NaturalSize = new(100, 100), picture = kept };

        void Paint(Painter p, Vector2 size)
        {
            var shown = Math.Min((int)MathF.Round(size.X * p.PixelsPerUnit), LargestPhoto);
            p.Picture(shown > pixels * MostStretch ? take(shown) : kept.Value, size);
        }
    }

    /// <summary>
    /// Starts making the picture on another thread, so that no frame waits for it. Until it is ready the sprite
    /// draws nothing. For a screen that shows many new pictures at once.
    /// </summary>
    public Sprite Prepared()
    {
        if (picture is { IsValueCreated: false })
            preparation ??= Workshop.StartNew(() => picture.Value);
        return this;
    }

    public override string ToString() => Name;

    internal void Paint(Painter painter, Vector2 size) => paint(painter, size);

    /// <summary>The part of a box that the sprite covers.</summary>
    internal Rect Within(Rect box) =>
        NaturalSize == Vector2.Zero
            ? box
            : Rect.Around(
                box.Center,
                NaturalSize * Math.Min(box.Width / NaturalSize.X, box.Height / NaturalSize.Y)
            );
}
