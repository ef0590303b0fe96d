/*
 * Draws the white signs from path strings when the class initialises. Stroke and Arrow shorten the
 * common cases, and like the longer painters they end in Sign, which sets the box, the shadow and
 * the sprite's name. Details inside a sign are erased instead of painted in a second colour, so
 * that they still show when the sign is tinted. Erasing cuts what has been painted so far, which
 * makes the order of calls matter. Paths and painters used by more than one picture stand at the
 * end.
 */
using System.Runtime.CompilerServices;
using static Cobblestep.UI.Theme;
using static Numbloom.Engine.Paths;

namespace Cobblestep.UI;

/// <summary>
/// The game's flat pictures, each drawn in a box of 100 with y down. Signs are white, for a button or a tint;
/// treasures and things have their own colours.
/// </summary>
public static partial class Icons
{
    public static Sprite Play { get; } = Sign(p => p.Fill("M28 17L82 50L28 83Z", White, 8));
    /// <summary>
    /// Paths are plain strings, so "+" joins two shapes into one fill. The bars cover 19 to 43 and
    /// 57 to 81, evenly about the middle.
    /// </summary>
    public static Sprite Pause { get; } =
        Sign(p => p.Fill(Box(19, 13, 24, 74, 9) + Box(57, 13, 24, 74, 9), White));
    public static Sprite Tick { get; } = Stroke("M15 53L39 76L85 25", 20);
    public static Sprite Cross { get; } = Stroke("M22 22L78 78M78 22L22 78", 21);
    public static Sprite Plus { get; } = Stroke("M50 17V83M17 50H83", 21);
    public static Sprite Minus { get; } = Stroke("M17 50H83", 21);
    public static Sprite ArrowRight { get; } = Arrow(0);
    public static Sprite ArrowDown { get; } = Arrow(90);
    public static Sprite ArrowLeft { get; } = Arrow(180);
    public static Sprite ArrowUp { get; } = Arrow(270);
    /// <summary>
    /// Both turns use the same painter, and RotateLeft mirrors it about x = 50, so an edit to Turn
    /// changes the two together.
    /// </summary>
    public static Sprite RotateRight { get; } = Sign(Turn);
    public static Sprite RotateLeft { get; } = Sign(p => p.Mirrored(50, Turn));
    public static Sprite Swap { get; } = Stroke("M16 30H82M68 14L84 30L68 46M84 70H18M32 54L16 70L32 86", 13);
    public static Sprite Question { get; } =
        Sign(p =>
            p.Line("M30 32C30 8 71 8 71 32C71 47 50 45 50 59", 17, White).Fill(Circle(50, 84, 11), White)
        );
    public static Sprite Exclamation { get; } =
        Sign(p => p.Fill("M44 14H56L53 54H47Z", White, 7).Fill(Circle(50, 81, 12), White));
    public static Sprite Bolt { get; } = Sign(p => p.Fill(BoltPath, White, 4));
    /// <summary>
    /// The facets are lines cut out of the white, so they take on whatever lies behind the gem.
    /// </summary>
    public static Sprite Gem { get; } =
        Sign(p =>
            p.Fill("M30 18H70L90 42L50 88L10 42Z", White, 4)
                .Erase("M4 42H96M38 14L33 42L50 88L67 42L62 14", 3.5f)
        );

    /// <summary>
    /// Horn hands back its painter, which lets the sound waves, or the cross in Mute, follow in the
    /// same chain.
    /// </summary>
    public static Sprite Speaker { get; } =
        Sign(p => Horn(p).Line("M64 36Q74 50 64 64M77 22Q98 50 77 78", 9, White));
    public static Sprite Mute { get; } = Sign(p => Horn(p).Line("M66 38L90 62M90 38L66 62", 10, White));

    public static Sprite Music { get; } =
        Sign(p =>
            p.Line("M36 74V24L82 14V64", 10, White)
                .Line("M38 32L80 23", 14, White)
                .Fill(Oval(25, 76, 16, 13) + Oval(71, 66, 16, 13), White)
        );

    public static Sprite Gear { get; } =
        Sign(p =>
        {
            // A bar 92 long runs through the centre and makes two opposite teeth, so four bars
            // over half a turn give eight.
            for (int degrees = 0; degrees < 180; degrees += 45)
                p.Turned(degrees, 50, 50, q => q.Fill(Box(39.5f, 4, 21, 92, 7), White));
            // The disc of 35 joins the bars and leaves teeth 11 long. The hole comes last because
            // the bars and the disc all cover the centre.
            p.Fill(Circle(50, 50, 35), White).Erase(Circle(50, 50, 15));
        });

    public static Sprite Bag { get; } =
        Sign(p =>
            p.Fill("M21 38H79L85 86H15Z", White, 7)
                .Line("M34 36V27A16 16 0 0 1 66 27V36", 9, White)
                .Erase("M35 56A16 16 0 0 0 65 56", 7)
        );

    /// <summary>
    /// It is drawn upright and then turned as a whole, lines included. The tip at (50, 100) ends
    /// near (15, 85).
    /// </summary>
    public static Sprite Pencil { get; } =
        Sign(p =>
            p.Turned(
                45,
                50,
                50,
                q => q.Fill("M39 2H61V76L50 100L39 76Z", White, 4).Erase("M30 17H70M30 74H70", 4)
            )
        );

    /// <summary>
    /// The line below is outside the turned part and so stays level.
    /// </summary>
    public static Sprite Eraser { get; } =
        Sign(p =>
            p.Turned(45, 50, 46, q => q.Fill(Box(28, 5, 44, 80, 10), White).Erase("M20 56H80", 5))
                .Line("M62 88H90", 7, White)
        );

    public static Sprite Trash { get; } =
        Sign(p =>
            p.Fill("M26 38H74L70 87H30Z", White, 6)
                .Line("M17 21H83M41 12H59", 11, White)
                .Erase("M41 47V78M59 47V78", 7)
        );

    public static Sprite Board { get; } =
        Sign(p =>
            p.Fill(Box(7, 12, 86, 60, 11), White)
                .Line("M34 72L27 89M66 72L73 89", 9, White)
                .Erase("M24 52Q36 22 46 42T76 32", 7)
        );

    public static Sprite Backspace { get; } =
        Sign(p => p.Fill("M8 50L32 24H89V76H32Z", White, 6).Erase("M46 38L70 62M70 38L46 62", 9));

    /// <summary>
    /// The doorway runs down to 108, past the foot of the wall at 85, so it is cut open at the
    /// bottom and its lower round corners never show.
    /// </summary>
    public static Sprite Home { get; } =
        Sign(p => p.Fill("M50 12L90 48H78V85H22V48H10Z", White, 6).Erase(Box(39, 58, 22, 50, 10)));

    public static Sprite Paw { get; } =
        Sign(p =>
            p.Fill(
                    "M50 46C66 46 68 60 77 68C88 82 74 94 62 89Q50 85 38 89C26 94 12 82 23 68C32 60 34 46 50 46Z",
                    White
                )
                .Fill(
                    Oval(36, 24, 11.5f, 15)
                        + Oval(64, 24, 11.5f, 15)
                        + Oval(14, 46, 10, 13)
                        + Oval(86, 46, 10, 13),
                    White
                )
        );

    public static Sprite Map { get; } =
        Sign(p =>
            p.Fill("M10 25L36 15L64 25L90 15V75L64 85L36 75L10 85Z", White, 4).Erase("M36 8V82M64 18V92", 5)
        );

    public static Sprite Mail { get; } =
        Sign(p => p.Fill(Box(6, 18, 88, 64, 12), White).Erase("M18 32L50 57L82 32", 7));

    public static Sprite Bell { get; } =
        Sign(p =>
            p.Fill("M15 70Q26 60 26 42A24 24 0 0 1 74 42Q74 60 85 70Z", White, 4)
                .Fill(Circle(50, 13, 8) + "M37 80H63A13 13 0 0 1 37 80Z", White)
        );

    /// <summary>
    /// The body covers the ends of the shackle at 46, and the keyhole is cut once the body is
    /// there.
    /// </summary>
    public static Sprite Lock { get; } =
        Sign(p => p.Line(ShacklePath, 11, White).Fill(Box(16, 41, 68, 52, 13), White).Erase(KeyholePath));

    /// <summary>
    /// The spots are erased inside the turned painter, so they tilt with the square.
    /// </summary>
    public static Sprite Dice { get; } =
        Sign(p =>
            p.Turned(
                12,
                50,
                50,
                q =>
                    q.Fill(Box(11, 11, 78, 78, 18), White)
                        .Erase(
                            Circle(31, 31, 8)
                                + Circle(69, 31, 8)
                                + Circle(50, 50, 8)
                                + Circle(31, 69, 8)
                                + Circle(69, 69, 8)
                        )
            )
        );

    public static Sprite Person { get; } = Sign(Figure);

    /// <summary>
    /// The small figure's head lands at x = 50 * 0.6 + 44 = 74 and y = 29 * 0.6 + 34 = 51.4 with a
    /// radius of 12.6. The circle of 18 erased there first leaves a gap of about 5 that parts it
    /// from the large figure; the circle of 27 does so for the body. Move them together.
    /// </summary>
    public static Sprite Family { get; } =
        Sign(p =>
            p.Moved(-9, 4, 0.92f, Figure)
                .Erase(Circle(74, 52, 18) + Circle(74, 90, 27))
                .Moved(44, 34, 0.6f, Figure)
        );

    public static Sprite Exit { get; } =
        Stroke("M46 14H22Q14 14 14 22V78Q14 86 22 86H46M42 50H86M70 32L88 50L70 68", 12);

    public static Sprite Clock { get; } =
        Sign(p => p.Fill(Circle(50, 50, 43), White).Erase("M50 25V52L67 63", 9));
    public static Sprite Bookmark { get; } = Sign(p => p.Fill("M27 13H73V86L50 68L27 86Z", White, 6));

    /// <summary>
    /// The wide erased line runs from near the head's centre out past its rim, which opens the jaw.
    /// </summary>
    public static Sprite Wrench { get; } =
        Sign(p => p.Line("M20 80L60 40", 21, White).Fill(Circle(66, 34, 27), White).Erase("M68 32L94 6", 20));

    public static Sprite Link { get; } =
        Sign(p =>
            p.Turned(
                -45,
                50,
                50,
                q =>
                    q.Line("M40 32H22A18 18 0 0 0 22 68H40M60 32H78A18 18 0 0 1 78 68H60M32 50H68", 12, White)
            )
        );

    public static Sprite Speech { get; } =
        Sign(p =>
            p.Fill(Box(7, 12, 86, 60, 22), White)
                .Fill("M30 66H50L26 88Z", White, 3)
                .Erase(Circle(30, 42, 6.5f) + Circle(50, 42, 6.5f) + Circle(70, 42, 6.5f))
        );

    /// <summary>
    /// The gap under the board is cut before the board is painted; cut afterwards, it would bite
    /// into the board's lower edge.
    /// </summary>
    public static Sprite SchoolCap { get; } =
        Sign(p =>
            p.Fill("M26 52V72Q50 88 74 72V52Z", White, 3)
                .Erase("M8 43L50 63L92 43", 9)
                .Fill("M50 16L93 37L50 56L7 37Z", White, 3)
                .Line("M90 40V68", 6, White)
        );

    /// <summary>
    /// Lightning draws this path too. As a property it is worked out at each read, so it does not
    /// depend on the order in which the parts of this class initialise, which C# leaves open.
    /// </summary>
    private static string BoltPath => "M60 7L20 56H46L39 93L80 42H53Z";
    /// <summary>
    /// Lock draws it once; Padlock draws it twice, in two widths.
    /// </summary>
    private static string ShacklePath => "M31 46V31A19 19 0 0 1 69 31V46";
    /// <summary>
    /// A round hole with a slot 8 wide, starting at the circle's centre so that the two overlap.
    /// </summary>
    private static string KeyholePath => Circle(50, 62, 8.5f) + Box(46, 62, 8, 20, 4);

    /// <summary>
    /// Called from a property's initialiser, name becomes that property's name, such as "Gear".
    /// </summary>
    private static Sprite Sign(Action<Painter> paint, [CallerMemberName] string name = "") =>
        Sprite.Art(100, 100, p => p.Shadowed(4, Theme.Shadow, paint), name);

    /// <summary>
    /// The name is passed on by hand; left out, the compiler would supply "Stroke" for all the
    /// signs made here.
    /// </summary>
    private static Sprite Stroke(string path, float width, [CallerMemberName] string name = "") =>
        Sign(p => p.Line(path, width, White), name);

    /// <summary>
    /// The path points right, and angles go clockwise because y runs down: 90 takes the tip from
    /// (87, 50) to (50, 87).
    /// </summary>
    private static Sprite Arrow(float degrees, [CallerMemberName] string name = "") =>
        Sign(p => p.Turned(degrees, 50, 50, q => q.Fill("M14 41H50V19L87 50L50 81V59H14Z", White, 6)), name);

    private static Painter Horn(Painter p) => p.Fill("M10 39H25L47 19V81L25 61H10Z", White, 5);

    /// <summary>
    /// The arc's flags choose the long way round, clockwise, from (79, 68) to (72, 28), where the
    /// arrowhead covers its end.
    /// </summary>
    private static void Turn(Painter p) =>
        p.Line("M79 68A33 33 0 1 1 72 28", 15, White).Fill("M88 14V46H56Z", White, 4);

    /// <summary>
    /// Drawn for the full box of 100; Family shrinks and moves it.
    /// </summary>
    private static void Figure(Painter p) =>
        p.Fill(Circle(50, 29, 21), White).Fill("M19 86C19 52 81 52 81 86Z", White, 5);
}
