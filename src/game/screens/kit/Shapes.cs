/*
 * Paints the plain shapes behind widgets. The fixed pictures are made once, when the class
 * initialises; the methods that take arguments go through Once, which keeps a sprite for each
 * method and set of arguments in Made. Their painters receive the size to fill as s, so edges and
 * corners are worked out from it rather than stretched. Layers go on from back to front: shadow,
 * lip, face, gloss.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Numbloom.Engine.Paths;

namespace Cobblestep.UI;

/// <summary>The backgrounds that screens are made of. Those that take no colour are white, to be tinted.</summary>
public static class Shapes
{
    /// <summary>The height of the darker edge under a button.</summary>
    public const float Lip = 7;

    /// <summary>
    /// The key is the making method's name with its boxed arguments. Floats, tuples and strings
    /// compare by value, so a repeated call with equal arguments finds the earlier sprite. Nothing
    /// here removes an entry.
    /// </summary>
    private static readonly ConcurrentDictionary<(string, object), Sprite> Made = [];

    /// <summary>
    /// A radius of 50 reaches all four edges of the 100 box, so a sized image is filled by the
    /// disc.
    /// </summary>
    public static Sprite Circle { get; } =
        Sprite.Art(100, 100, p => p.Fill(Paths.Circle(50, 50, 50), Color.White));

    public static Sprite Ring { get; } =
        Sprite.Art(100, 100, p => p.Line(Paths.Circle(50, 50, 42), 16, Color.White));

    /// <summary>
    /// The disc stops 20 short of the edge, which leaves its blur room to fade out.
    /// </summary>
    public static Sprite Glow { get; } =
        Sprite.Art(100, 100, p => p.Blur(Paths.Circle(50, 50, 30), Color.White, 8));

    /// <summary>Sunbeams to turn behind a prize.</summary>
    public static Sprite Rays { get; } =
        Sprite.Art(
            100,
            100,
            p =>
            {
                // Twelve beams, 30 degrees apart, share the centre as their point. The first
                // colour belongs to the top, so a beam is solid at the centre and clear at its
                // outer end.
                for (int degrees = 0; degrees < 360; degrees += 30)
                    p.Turned(
                        degrees,
                        50,
                        50,
                        q => q.Fill("M50 50L43 1H57Z", Color.White.WithAlpha(0), Color.White)
                    );
            }
        );

    /// <summary>The point under a speech bubble.</summary>
    public static Sprite Tail { get; } =
        Sprite.Art(
            40,
            28,
            p => p.Fill("M5 7H35L20 24Z", LipOf(Theme.Cream), 3).Fill("M3 2H37L20 19Z", Theme.Cream, 2)
        );

    /// <summary>
    /// The key is a bare float; the method name that Once adds keeps it apart from other shapes'
    /// keys.
    /// </summary>
    public static Sprite Rounded(float radius) =>
        Once(
            radius,
            () => Sprite.Shape(new(radius), (p, s) => p.Fill(Box(0, 0, s.X, s.Y, radius), Color.White))
        );

    /// <summary>
    /// A line straddles its path, so the path is moved in by half the width and its radius cut by
    /// the same. For (26, 7) it starts at 3.5 with a radius of 22.5, and the outer edge lands on
    /// the bounds with a radius of 26.
    /// </summary>
    public static Sprite Outline(float radius, float width) =>
        Once(
            (radius, width),
            () =>
                Sprite.Shape(
                    new(Math.Max(radius, width)),
                    (p, s) =>
                        p.Line(
                            Box(width / 2, width / 2, s.X - width, s.Y - width, radius - width / 2),
                            width,
                            Color.White
                        )
                )
        );

    /// <summary>A slab with a lip and a soft shadow.</summary>
    public static Sprite Panel(Color color, float radius, float lip) =>
        Once(
            (color, radius, lip),
            () =>
                Sprite.Shape(
                    new(radius + lip * 2),
                    (p, s) =>
                        p.Blur(Box(0, lip * 0.8f, s.X, s.Y, radius), Theme.Shadow, lip * 0.6f)
                            .Fill(Box(0, 0, s.X, s.Y, radius), LipOf(color))
                            .Fill(Box(0, 0, s.X, s.Y - lip, radius), color),
                    bleed: lip * 2.6f
                )
        );

    /// <summary>A hollow, shaded along its top.</summary>
    public static Sprite Sunken(Color color, float radius) =>
        Once(
            (color, radius),
            () =>
                Sprite.Shape(
                    new(radius + 4),
                    (p, s) =>
                        p.Fill(Box(0, 0, s.X, s.Y - 1, radius), Color.Lerp(color, Theme.Wood, 0.2f))
                            .Fill(Box(0, 3, s.X, s.Y - 3, radius), color)
                )
        );

    /// <summary>The face of a button: fat and round, with a lip and a line of gloss.</summary>
    public static Sprite Button(Color color, bool round = false) =>
        Once(
            (color, round),
            () => Sprite.Shape(new(round ? 0 : 44, 0), (p, s) => PaintButton(p, s, color, round), bleed: 6)
        );

    /// <summary>The glossy filling of a progress bar.</summary>
    public static Sprite Bar(Color color) =>
        Once(
            color,
            () =>
                Sprite.Shape(
                    new(32, 0),
                    (p, s) =>
                        p.Fill(Box(0, 0, s.X, s.Y, 32), color.Lighter(0.12f), color.Deeper(0.1f))
                            .Fill(
                                Box(s.Y * 0.3f, s.Y * 0.14f, Math.Max(s.X - s.Y * 0.6f, 0), s.Y * 0.24f, 32),
                                Color.White.WithAlpha(0.38f)
                            )
                )
        );

    /// <summary>A backdrop that changes colour from top to bottom.</summary>
    public static Sprite Gradient(Color top, Color bottom) =>
        Once(
            (top, bottom),
            () => Sprite.Shape(new(1, 0), (p, s) => p.Fill(Box(0, 0, s.X, s.Y), top, bottom))
        );

    /// <summary>
    /// Green over 0.85 marks a pale colour, whose edge is mixed halfway with tan; others are
    /// deepened. Cream (0.96) and Sand (0.87) take the tan, Grass (0.83) does not.
    /// </summary>
    private static Color LipOf(Color color) =>
        color.G > 0.85f ? Color.Lerp(color, Color.Hex(0xB98A45), 0.5f) : color.Deeper(0.3f);

    /// <summary>
    /// The shadow ends 5 below the given size, within the bleed of 6 that Button asks for.
    /// </summary>
    private static void PaintButton(Painter p, Vector2 size, Color color, bool round)
    {
        // Heights below about 78 get a thinner lip: 84 keeps the full 7, 54 gets 4.86.
        float lip = Math.Min(Lip, size.Y * 0.09f);
        // A square-cornered face takes 34% of its shorter side, so 84 gives 28.56; from about 106
        // the cap of 36 holds.
        float radius = round ? size.Y : Math.Min(Math.Min(size.X, size.Y) * 0.34f, 36);
        string face = Box(0, 0, size.X, size.Y - lip, radius);
        p.Fill(Box(1, 5, size.X - 2, size.Y, radius), Theme.Shadow)
            .Fill(Box(0, 2, size.X, size.Y - 2, radius), LipOf(color))
            .Fill(face, (color * new Color(1.07f, 1.07f, 1.07f)).Lighter(0.05f), color);

        // The inset keeps the gloss clear of the corners. A round button must be wider than 0.6 of
        // its height for the strip to have any width: 50 by 54 leaves 17.6.
        float inset = round ? size.Y * 0.3f : radius * 0.62f;
        float gloss = Math.Min(size.Y * 0.13f, 14);
        p.Fill(Box(inset, gloss * 0.5f, size.X - 2 * inset, gloss, gloss), Color.White.WithAlpha(0.32f));
    }

    /// <summary>
    /// Call it directly from the shape's own method, since the compiler fills in kind with the
    /// caller's name. The key must hold every argument that the painter uses, or a later call gets
    /// a sprite drawn for other values. Under a race make may run twice, but one result is stored
    /// and returned to all.
    /// </summary>
    private static Sprite Once(object key, Func<Sprite> make, [CallerMemberName] string kind = "") =>
        Made.GetOrAdd((kind, key), _ => make());
}
