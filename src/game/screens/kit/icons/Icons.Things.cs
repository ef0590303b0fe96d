/*
 * Draws the coloured pictures, layer upon layer from back to front, so a later call hides the
 * joints of earlier ones. Tilted things are drawn upright and turned as a whole, which keeps their
 * coordinates simple. Some pictures stamp another picture into themselves, and some share a path
 * with a white sign. All are static properties, painted through Thing except for Cloud, which has
 * a box of its own.
 */
using static Cobblestep.UI.Theme;
using static Numbloom.Engine.Paths;

namespace Cobblestep.UI;

// Tools, tasks and places.
public static partial class Icons
{
    /// <summary>
    /// GuideArrow fills it in white with a wide margin and then draws it in gold, so the white
    /// remains as a border.
    /// </summary>
    private const string GuideArrowPath = "M50 12L76 46H59V85H41V46H24Z";

    /// <summary>
    /// Keep it above the pictures: static fields and properties are set in the order they are
    /// written, and a painter run during that time would find a lower one unset.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xC5D2E8);

    /// <summary>
    /// The handle starts at 26, inside the head's 12 to 41, and the head is painted over it to hide
    /// the joint.
    /// </summary>
    public static Sprite Hammer { get; } =
        Thing(p =>
            p.Turned(
                38,
                50,
                50,
                q =>
                    q.Toy(Box(43, 26, 14, 72, 7), Soil)
                        .Toy(Box(22, 12, 56, 29, 8), Steel)
                        .Line("M30 20H52", 4, Shine)
            )
        );

    /// <summary>
    /// The same outline as the white Bolt, so a change to BoltPath alters both.
    /// </summary>
    public static Sprite Lightning { get; } =
        Thing(p => p.Toy(BoltPath, Gold, 3).Line("M50 26L32 49", 4, Shine));

    public static Sprite WaterDrop { get; } =
        Thing(p =>
            p.Toy("M50 8C60 26 81 42 81 62A31 31 0 0 1 19 62C19 42 40 26 50 8Z", Blue, 1)
                .Line("M31 62Q31 75 43 80", 6, Shine)
        );

    /// <summary>
    /// The shackle is drawn 16 wide in dark steel and then 10 wide in light, which leaves a dark
    /// rim of 3 on both sides. The body starts at 43 and covers its ends at 46.
    /// </summary>
    public static Sprite Padlock { get; } =
        Thing(p =>
            p.Line(ShacklePath, 16, Steel.Deeper(0.38f))
                .Line(ShacklePath, 10, Steel)
                .Toy(Box(17, 43, 66, 49, 13), Gold)
                .Fill(KeyholePath, Ink)
        );

    /// <summary>Points up; the fingertip is at (42, 5).</summary>
    public static Sprite Hand { get; } =
        Thing(p =>
            p.Fill(HandPath, Ink, 3.5f)
                .Fill(HandPath, White, Color.Hex(0xE9E2F7))
                .Line("M50 42V54M63 45V56M75 49V58", 2.5f, Ink)
                .Fill(Box(36, 83, 44, 11, 4), Ink, 3.5f)
                .Fill(Box(36, 83, 44, 11, 4), Blue)
        );

    /// <summary>A golden arrow that points up.</summary>
    public static Sprite GuideArrow { get; } =
        Thing(p =>
            p.Fill(GuideArrowPath, White, 11).Toy(GuideArrowPath, Gold, 4).Line("M49 20L34 40", 4, Shine)
        );

    /// <summary>
    /// The tip at y = -6 and the pommel, down to 104, lie outside the box until the turn; the tip
    /// then ends near (90, 10). The second fill lightens the left half of the blade.
    /// </summary>
    public static Sprite Sword { get; } =
        Thing(p =>
            p.Turned(
                45,
                50,
                50,
                q =>
                    q.Toy("M50 -6L61 9V68H39V9Z", Steel)
                        .Fill("M50 -6V68H39V9Z", White.WithAlpha(0.55f))
                        .Toy(Box(45, 72, 10, 22), Soil)
                        .Toy(Box(28, 66, 44, 10, 5) + Circle(50, 97, 7), Gold)
            )
        );

    public static Sprite Boot { get; } =
        Thing(p =>
            p.Toy("M34 16H62V48Q92 52 92 76H32Z", Red, 2)
                .Toy(Box(29, 74, 66, 11, 5) + Box(29, 11, 38, 12, 5), Cream)
                .Line("M54 35H62M54 45H63", 4, White)
                .Line("M6 36H20M10 51H20M5 66H20", 6, Gold)
        );

    /// <summary>
    /// The horns come first so that the body covers their bases. The pupils sit 2 nearer the middle
    /// than the whites, and the mouth is drawn over the top of the tooth.
    /// </summary>
    public static Sprite Monster { get; } =
        Thing(p =>
            p.Toy("M22 36L20 10L42 24ZM78 36L80 10L58 24Z", Pink, 1)
                .Toy("M50 20C80 20 93 46 92 66Q90 89 50 89Q10 89 8 66C7 46 20 20 50 20Z", Purple)
                .Fill(Circle(35, 52, 11) + Circle(65, 52, 11), White)
                .Fill(Circle(37, 53, 6) + Circle(63, 53, 6), Ink)
                .Fill("M55 74L59 81L62 72Z", White, 1)
                .Line("M37 71Q50 78 63 71", 4, Ink)
        );

    /// <summary>
    /// Written as Paths.Star because plain Star is a picture here, the one that Calendar stamps.
    /// </summary>
    public static Sprite Flag { get; } =
        Thing(p =>
            p.Toy("M26 15Q42 6 56 16T88 17V55Q70 64 56 54T26 53Z", Red)
                .Toy(Box(18, 12, 8, 81, 4), Soil)
                .Toy(Circle(22, 11, 6), Gold)
                .Fill(Paths.Star(57, 36, 12, 5.5f), White, 1)
        );

    /// <summary>
    /// The handle hangs straight below the lens and turns about the lens's centre, (42, 42), so it
    /// stays attached at any angle. It starts 28 from there, under the rim of 33 that is painted
    /// next.
    /// </summary>
    public static Sprite Magnifier { get; } =
        Thing(p =>
            p.Turned(-45, 42, 42, q => q.Toy(Box(35, 70, 14, 40, 7), Soil))
                .Toy(Circle(42, 42, 33), Gold)
                .Fill(Circle(42, 42, 24), Foam, Sea)
                .Line("M27 40A16 16 0 0 1 39 27", 5, White)
        );

    /// <summary>
    /// The glass spans 16 to 84, and the caps overlap it by 2 at both ends.
    /// </summary>
    public static Sprite Hourglass { get; } =
        Thing(p =>
            p.Toy("M27 16H73Q73 40 55 50Q73 60 73 84H27Q27 60 45 50Q27 40 27 16Z", Foam)
                .Fill("M35 31H65Q60 42 50 47Q40 42 35 31ZM32 82Q38 68 50 64Q62 68 68 82Z", Orange)
                .Toy(Box(19, 8, 62, 10, 5) + Box(19, 82, 62, 10, 5), Soil)
        );

    /// <summary>
    /// The soil is last, to cover the foot of the stem.
    /// </summary>
    public static Sprite Sprout { get; } =
        Thing(p =>
            p.Line("M50 80V46", 8, Leaf.Deeper(0.2f))
                .Toy("M47 54Q12 58 9 24Q46 20 47 54Z", Green)
                .Toy("M52 44Q52 8 91 11Q90 48 52 44Z", Grass)
                .Toy("M20 91Q26 72 50 72Q74 72 80 91Z", Soil)
        );

    /// <summary>
    /// The four circles go into one call as a single path, and the crown hides the top of the
    /// trunk.
    /// </summary>
    public static Sprite Tree { get; } =
        Thing(p =>
            p.Toy(Box(42, 58, 16, 35, 5), Soil)
                .Toy(Circle(50, 31, 24) + Circle(30, 50, 20) + Circle(70, 50, 20) + Circle(50, 52, 19), Green)
                .Fill(Circle(31, 50, 5) + Circle(54, 27, 5) + Circle(68, 53, 5), Red)
        );

    /// <summary>
    /// Six petals of radius 16 stand 28 from the centre and so 28 from one another, which makes
    /// neighbours overlap by 4. Their inner edges stop 12 from the centre, and the disc of 15
    /// closes that hole.
    /// </summary>
    public static Sprite Flower { get; } =
        Thing(p =>
            p.Toy(
                    string.Concat(
                        Enumerable
                            .Range(0, 6)
                            .Select(i => Polar(50, 50, 28, i * 60))
                            .Select(c => Circle(c.X, c.Y, 16))
                    ),
                    Pink
                )
                .Toy(Circle(50, 50, 15), Gold)
        );

    public static Sprite House { get; } =
        Thing(p =>
            p.Toy(Box(20, 44, 60, 46, 4), Cream)
                .Toy("M50 12L90 48H10Z", Red, 3)
                .Fill("M30 90V71A9 9 0 0 1 48 71V90Z", Wood)
                .Fill(Box(56, 62, 16, 15, 3), Blue)
        );

    /// <summary>
    /// At 48 wide from x = 26 the tree is centred on 50, and its foot, 93 in its own box, comes to
    /// 3 + 93 * 0.48 = 47.6, the middle of the grass. Moving Tree's trunk shifts it off that point.
    /// </summary>
    public static Sprite Land { get; } =
        Thing(p =>
            p.Toy("M9 48L50 68L91 48V68L50 90L9 68Z", Soil, 1)
                .Toy("M50 26L91 47L50 68L9 47Z", Grass, 2)
                .Stamp(Tree, 26, 3, 48, 48)
        );

    public static Sprite Scroll { get; } =
        Thing(p =>
            p.Toy(Box(21, 16, 58, 68), Cream)
                .Toy(Box(12, 9, 76, 15, 8) + Box(12, 76, 76, 15, 8), Sand)
                .Line("M33 38H67M33 50H67M33 62H54", 5, Soil)
        );

    /// <summary>
    /// The red band is larger than the page and is clipped to the page's outline, so it gets the
    /// same round corners; it shows from 16 to 38. Star is read when the painter runs and must be
    /// set by then.
    /// </summary>
    public static Sprite Calendar { get; } =
        Thing(p =>
            p.Toy(Box(12, 16, 76, 75, 12), Cream)
                .Inside(Box(12, 16, 76, 75, 12), q => q.Fill(Box(0, 0, 100, 38), Red))
                .Line("M32 9V23M68 9V23", 8, Ink)
                .Stamp(Star!, 28, 41, 44, 44)
        );

    /// <summary>
    /// The heart is centred on (50, 55), the point of the flap, and like Calendar's star is read
    /// when the painter runs.
    /// </summary>
    public static Sprite Envelope { get; } =
        Thing(p =>
            p.Toy(Box(8, 20, 84, 60, 9), Foam)
                .Line("M13 26L50 55L87 26", 3.5f, Foam.Deeper(0.38f))
                .Stamp(Heart!, 34, 39, 32, 32)
        );

    /// <summary>
    /// The rays' inner radius of 31 is more than the disc's 27, so an orange ring shows all round.
    /// </summary>
    public static Sprite Sun { get; } =
        Thing(p =>
            p.Fill(Paths.Star(50, 50, 45, 31, 12), Orange, 2)
                .Toy(Circle(50, 50, 27), Gold)
                .Fill(Circle(40, 46, 3.5f) + Circle(60, 46, 3.5f), Ink)
                .Line("M41 58Q50 66 59 58", 3.5f, Ink)
        );

    /// <summary>
    /// The box is 60 high, not 100, so the picture is wider than tall and all its shapes must end
    /// above 60.
    /// </summary>
    public static Sprite Cloud { get; } =
        Sprite.Art(
            100,
            60,
            p =>
                p.Fill(
                    Box(3, 26, 94, 31, 16) + Circle(42, 26, 23) + Circle(68, 31, 17),
                    White,
                    Color.Hex(0xDCEEFF)
                )
        );

    /// <summary>
    /// The first arc, from (34, 14) to (50, 14), is the fingertip. Hand states where that tip is,
    /// so moving the arc means changing that note and whatever aims by it.
    /// </summary>
    private static string HandPath =>
        "M34 14A8 8 0 0 1 50 14V40A6.5 6.5 0 0 1 63 42A6.2 6.2 0 0 1 75 46A6 6 0 0 1 87 50V64Q87 76 77 84H40Q28 76 15 58C10 49 21 43 27 50L34 58Z";
}
