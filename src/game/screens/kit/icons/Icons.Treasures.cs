/*
 * Paints the prize and collectible pictures in code, each held in a static sprite property that is
 * set once. A picture is a lambda that chains calls on a Painter, and later calls lie over earlier
 * ones, so the order of a chain is the order of its layers. Thing supplies the 100 by 100 canvas
 * in which the coordinates count, while Balloon brings its own of 60 by 100. Static initialisers
 * run from top to bottom, so the shared colours, and the sprites that others stamp, are declared
 * before their users.
 */
using System.Runtime.CompilerServices;
using static Cobblestep.UI.Theme;
using static Numbloom.Engine.Paths;

namespace Cobblestep.UI;

// What a child collects and wins.
public static partial class Icons
{
    /// <summary>
    /// The paint lambdas read this field when they run, so it has to be set before the first sprite
    /// is made.
    /// </summary>
    private static readonly Color Shine = Color.White.WithAlpha(0.7f);
    private static readonly Color Amber = Color.Hex(0xEE9A1C);

    public static Sprite Coin { get; } =
        Thing(p =>
            p.Toy(Circle(50, 50, 43), Gold)
                .Fill(Circle(50, 50, 32), Amber, Gold)
                .Fill(Paths.Star(50, 52, 20, 10), Color.Hex(0xFFF0A8), 3)
                .Line("M17 38A36 36 0 0 1 36 17", 4.5f, Shine)
        );

    /// <summary>
    /// Stamps the finished Coin three times, the rear one first so that the front two overlap it.
    /// Coin must stay declared above.
    /// </summary>
    public static Sprite Coins { get; } =
        Thing(p => p.Stamp(Coin, 22, 2, 56, 56).Stamp(Coin, 0, 36, 58, 58).Stamp(Coin, 40, 38, 60, 60));

    /// <summary>
    /// The four facets reuse the corners of the outline, such as 30,14 and 50,91, so a moved corner
    /// has to move in each path that names it. The upper right and lower left facets have no fill
    /// and show the plain purple.
    /// </summary>
    public static Sprite Crystal { get; } =
        Thing(p =>
            p.Toy("M30 14H70L91 40L50 91L9 40Z", Purple, 2)
                .Fill("M30 14H50L33 40H9Z", White.WithAlpha(0.4f))
                .Fill("M50 14L67 40H33Z", White.WithAlpha(0.58f))
                .Fill("M33 40H67L50 91Z", White.WithAlpha(0.2f))
                .Fill("M67 40H91L50 91Z", Ink.WithAlpha(0.2f))
                .Fill(Paths.Star(76, 20, 15, 4, 4), White)
        );

    public static Sprite Apple { get; } =
        Thing(p =>
            p.Line("M50 32Q50 18 43 10", 7, Wood)
                .Toy("M50 31C72 17 93 33 89 58C86 80 70 97 50 89C30 97 14 80 11 58C7 33 28 17 50 31Z", Red)
                .Toy("M55 21Q58 5 78 7Q75 23 55 21Z", Green)
                .Line("M22 54Q22 41 32 38", 6, Shine)
        );

    public static Sprite Star { get; } =
        Thing(p => p.Toy(Paths.Star(50, 53, 41, 21), Gold, 5).Line("M49 23L42 39L26 42", 5, Shine));

    /// <summary>
    /// Drawn upright, then turned by 45 degrees about the middle of the canvas. The shaft ends at y
    /// = 36 + 65 = 101, which fits only because of the turn. The hole is a dark disc of radius 11
    /// with one of radius 8 erased from it, which leaves a rim 3 wide.
    /// </summary>
    public static Sprite Key { get; } =
        Thing(p =>
            p.Turned(
                -45,
                50,
                50,
                q =>
                    q.Toy(
                            Circle(50, 23, 23)
                                + Box(43, 36, 14, 65, 7)
                                + Box(28, 68, 22, 11, 4)
                                + Box(32, 85, 18, 11, 4),
                            Gold
                        )
                        .Fill(Circle(50, 22, 11), Gold.Deeper(0.38f))
                        .Erase(Circle(50, 22, 8))
                        .Line("M44 6A18 18 0 0 1 62 9", 4, Shine)
            )
        );

    /// <summary>A piece of the big chest's key: a shard with a key on it.</summary>
    public static Sprite KeyFragment { get; } =
        Thing(p =>
            p.Toy("M46 8L80 18L76 36L91 52L74 88L50 84L36 92L10 62L20 48L16 26Z", Blue, 2)
                .Stamp(Key, 12, 13, 74, 74)
                .Fill(Paths.Star(80, 18, 15, 4, 4), White)
        );

    public static Sprite Heart { get; } =
        Thing(p => p.Toy(HeartPath, Color.Hex(0xFF5C8A)).Line("M19 38Q20 25 32 24", 6, Shine));

    /// <summary>
    /// Shares HeartPath with Heart, so the empty and the full heart keep the same outline.
    /// </summary>
    public static Sprite HeartEmpty { get; } =
        Thing(p => p.Fill(HeartPath, Grey.Deeper(0.3f), 3).Fill(HeartPath, Color.Hex(0xF3EDF7)));

    /// <summary>
    /// The ribbon runs from y = 31 to 92, down to the foot of the box, and so comes after both box
    /// and lid. The knot is last, to cover the point where the loops of the bow meet.
    /// </summary>
    public static Sprite Gift { get; } =
        Thing(p =>
            p.Toy(Box(17, 46, 66, 46, 7), Red)
                .Toy(Box(10, 33, 80, 19, 6), Red)
                .Toy("M50 31C34 0 10 18 30 31ZM50 31C66 0 90 18 70 31Z", Gold)
                .Fill(Box(42, 31, 16, 61), Gold)
                .Toy(Circle(50, 29, 6), Gold)
        );

    /// <summary>
    /// The gold band from y = 45 to 54 hides the seam at 50 where the wooden front begins. The lock
    /// lies over the band, and the keyhole over the lock.
    /// </summary>
    public static Sprite Chest { get; } =
        Thing(p =>
            p.Toy("M10 86V42Q10 16 34 16H66Q90 16 90 42V86Z", Soil, 1)
                .Fill(Box(9, 50, 82, 37), Wood)
                .Fill(Box(21, 15, 11, 72, 2) + Box(68, 15, 11, 72, 2) + Box(9, 45, 82, 9), Gold, Amber)
                .Toy(Box(40, 40, 20, 24, 6), Gold)
                .Moved(25, 19, 0.5f, q => q.Fill(KeyholePath, Ink))
        );

    /// <summary>
    /// The handles come first, so that the cup covers their inner ends.
    /// </summary>
    public static Sprite Trophy { get; } =
        Thing(p =>
            p.Line("M28 22H11Q9 48 34 50M72 22H89Q91 48 66 50", 8, Amber)
                .Toy("M26 10H74V34Q74 56 55 62V78H45V62Q26 56 26 34Z", Gold)
                .Toy(Box(28, 78, 44, 14, 5), Soil)
                .Fill(Paths.Star(50, 34, 13, 6), White, 1.5f)
        );

    public static Sprite Crown { get; } =
        Thing(p =>
            p.Toy("M18 80L10 30L33 50L50 18L67 50L90 30L82 80Z", Gold, 3)
                .Toy(Circle(50, 63, 7), Red)
                .Fill(Circle(29, 67, 5) + Circle(71, 67, 5), Blue)
        );

    public static Sprite Sparkle { get; } =
        Thing(p =>
            p.Toy("M44 14Q48 50 80 54Q48 58 44 92Q40 58 8 54Q40 50 44 14Z", Gold, 1)
                .Fill(Paths.Star(78, 22, 16, 5, 4), Gold.Lighter(0.4f), 1)
        );

    /// <summary>
    /// Both stars have 9 points and one centre, which keeps their spikes in line.
    /// </summary>
    public static Sprite Burst { get; } =
        Thing(p =>
            p.Toy(Paths.Star(50, 50, 44, 27, 9), Red, 1)
                .Fill(Paths.Star(50, 50, 31, 18, 9), Gold, 1)
                .Fill(Circle(50, 50, 11), White)
        );

    /// <summary>White, to be tinted.</summary>
    public static Sprite Balloon { get; } =
        Sprite.Art(
            60,
            100,
            p =>
                p.Line("M30 66Q22 76 30 84T30 98", 1.6f, White)
                    .Fill(
                        "M30 2C64 2 64 50 33 63L36 69H24L27 63C-4 50 -4 2 30 2Z",
                        White.Darker(0.04f),
                        White.Darker(0.2f)
                    )
                    .Line("M13 27Q14 14 24 11", 5, White)
        );

    /// <summary>
    /// Worked out at each read rather than stored, so it can stand below the hearts that use it
    /// without being unset when they are made.
    /// </summary>
    private static string HeartPath =>
        "M50 28C62 4 94 14 92 41C90 62 66 78 50 89C34 78 10 62 8 41C6 14 38 4 50 28Z";

    /// <summary>
    /// The compiler fills in the name of the calling property, such as "Coin", so renaming a
    /// property also changes the name given to Sprite.Art.
    /// </summary>
    private static Sprite Thing(Action<Painter> paint, [CallerMemberName] string name = "") =>
        Sprite.Art(100, 100, paint, name);
}
