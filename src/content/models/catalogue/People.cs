/*
 * Builds the human figures: outfits that adapt to a wearer, full-body costumes with fixed colours,
 * and four named characters. Outfits and some characters go through Dressed, which makes the body,
 * face and hair, and then add clothes, a hat and something to hold. Costumes and the other
 * characters start from Person directly or from a ready-made look, and several borrow the animal
 * faces. The calls change the figure they are given, so what they return matters just for
 * chaining. Hats and held things are drawn in local frames opened with At, which must be closed
 * before the next part is placed.
 */
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>The heroes a child can be, the two who live on the island, and the shopkeeper.</summary>
internal static class People
{
    /// <summary>
    /// Parsed when the class is initialised, so a malformed tone string would stop the whole class
    /// from loading, not just this colour.
    /// </summary>
    public static readonly Color LightSkin = Tone(SkinTones.Light);

    /// <summary>Lifted a little, because the light darkens it and the eyes must still stand out.</summary>
    public static readonly Color DarkSkin = Color.Lerp(Tone(SkinTones.Dark), Color.Hex(0xD08A55), .35f);

    /// <summary>
    /// Keyed by body type, with no overlap with the keys in Costumes, so a caller has to look in
    /// the right table. The entries are actions: the figure a chain returns is dropped, and the
    /// result is what was done to f. Female picks colours and extras; Skin and Hair are passed
    /// through to Dressed.
    /// </summary>
    public static readonly Dictionary<BodyType, Action<Figure, Wearer>> Outfits = new()
    {
        [BodyType.Farmer] = (f, w) =>
            f.Dressed(w, w.Female ? Red : Blue, Navy, fringe: false)
                .Patch(Navy, 0, -8, 32, 30)
                .OnTorso(
                    (m, chest) => m.Pair(() => m.Stroke(chest, 10, Navy, 0, (20, 10), (27, 30), (42, 50)))
                )
                .Patch(Gold, -17, 14, 5, 4, 1)
                .Patch(Gold, 17, 14, 5, 4, 1)
                .BrimmedHat(Straw, w.Female ? Teal : Red),
        [BodyType.Casual] = (f, w) =>
        {
            // With a skirt the legs are bare, so the leg colour becomes the skin colour. Pigtails
            // are turned off because the puffs added below take their place.
            f.Dressed(
                w,
                Paint.Bands(w.Female ? Rose : Orange, Cream),
                w.Female ? w.Skin : Navy,
                Red,
                fringe: w.Female,
                tails: false
            );
            // Runs after Dressed, since both branches add to a body and hair that must already
            // exist.
            if (w.Female)
                f.Skirt(Teal, .19, .22).Puffs(w.Hair);
            else
                f.PeakedCap(Green, Gold);
        },
        [BodyType.Fire] = (f, w) =>
            f.Dressed(w, Red, Coal, Ink, fringe: false)
                .Belt(Lemon)
                .Patch(Lemon, 0, 12, 6, 22)
                .Hat(m =>
                {
                    // At moves the drawing frame until the using block ends. The brim alone is
                    // shifted .15 backwards; the dome below is back in the unshifted head frame.
                    using (m.At((0, 0, -.15)))
                        Figure.Brim(m, Red, 1.32);
                    m.Dome(0, (1.02, .9, 1), Red);
                    // The points go round the badge's edge in order and mirror about x 0.
                    // Inserting one out of sequence would make the outline cross itself.
                    m.Slab(
                        (0, .45, .92),
                        .14,
                        Gold,
                        (-.26, .26),
                        (0, .36),
                        (.26, .26),
                        (.22, -.14),
                        (0, -.3),
                        (-.22, -.14)
                    );
                }),
        [BodyType.Police] = (f, w) =>
            f.Dressed(w, Blue, Navy, Ink, fringe: false)
                .Belt(Ink)
                .Patch(Gold, -24, 14, 11, 10, sides: 5)
                .Patch(Navy, 0, 16, 7, 19, sides: 4)
                .Hat(m =>
                {
                    // This band ends at radius 1, height .2, exactly where the next profile
                    // begins, so cap and band join without a gap. The second profile runs in to
                    // radius 0, which closes the top.
                    m.Lathe(0, White, 12, (1.02, -.08), (1, .2));
                    m.Lathe(0, Navy, 12, (1, .2), (1.22, .48), (1.1, .6), (0, .7));
                    // A ball flattened to .08 and tipped 20 degrees forms the peak; the frame
                    // closes before the badge is drawn.
                    using (m.At((0, -.08, .9), (20, 0, 0)))
                        m.Ball(0, (.75, .08, .5), Ink, 8, 4);
                    m.Ball((0, .34, 1.1), (.2, .22, .09), Gold, 6);
                }),
        [BodyType.Doctor] = (f, w) =>
            f.Dressed(w, White, Teal, White)
                .Skirt(White, .17, .2)
                .Patch(Teal, 0, 20, 15, 24)
                .OnTorso(
                    (m, chest) =>
                        m.Pair(() => m.Stroke(chest, 5, Coal, 1, (30, 38), (27, 18), (15, 2), (0, -3)))
                )
                .Patch(Stone, 0, -9, 10, 8, 2)
                .Hat(m =>
                {
                    // The profile stops at radius .8, so the headband is open at the top and the
                    // hair can show.
                    m.Lathe(0, White, 12, (1.04, -.02), (.98, .2), (.8, .25));
                    m.Cylinder((0, .2, .9), (0, .24, 1.1), .3, Silver, 10);
                    // Sits on the end point of the cylinder, (0, .24, 1.1), so it covers the flat
                    // face like a lens.
                    m.Ball((0, .24, 1.1), (.14, .14, .05), Sky);
                }),
        [BodyType.Business] = (f, w) =>
            f.Dressed(w, w.Female ? Indigo : Coal, Coal, Ink, tails: false)
                .Patch(White, 0, 20, 19, 30)
                .Patch(Red, 0, 10, 8, 22, 1, 4)
                .When(w.Female, () => f.LongHair(w.Hair))
                .Holding(
                    m =>
                    {
                        m.Box((0, -.13, 0), (.07, .16, .23), Wood, .02);
                        // At .08 wide against .07 for the case, the clasp sticks out .005 on both
                        // faces; equal widths would make the surfaces coincide.
                        m.Box((0, -.09, 0), (.08, .035, .04), Gold);
                    },
                    left: true
                ),
        [BodyType.Old] = (f, w) =>
            f.Dressed(w with { Hair = Silver }, w.Female ? Lilac : Pine, Soil, tails: false)
                .Glasses(Gold)
                .Patch(Cream, 0, 10, 9, 30)
                .When(w.Female, () => f.Bun(Silver).Skirt(Purple, .1))
                .When(!w.Female, () => f.Moustache(White).Brows(White, -2, 25, 7))
                .Holding(m =>
                    m.Tube(
                        Wood,
                        5,
                        ((.01, -.335, .08), .016),
                        ((.01, .03, .08), .016),
                        ((.01, .07, .04), .018),
                        ((.01, .04, -.02), .018)
                    )
                ),
        [BodyType.Princess] = (f, w) =>
            f.Dressed(w, w.Female ? Pink : Indigo, White, Gold, tails: false)
                .Crown(w.Female ? Rose : Blue)
                .Patch(Gold, 0, 18, 8, 8, sides: 4)
                .When(w.Female, () => f.LongHair(w.Hair).Skirt(Paint.Gores(Pink, Blush), .03, .3))
                .When(
                    !w.Female,
                    () => f.Belt(Gold).OnBody(m => m.Dome((0, .12, -.09), (.25, .48, .15), Red, sides: 10))
                ),
    };

    /// <summary>
    /// These take no Wearer, so the player's skin, hair and sex have no influence. The shared
    /// animal faces follow a body call, as they do for the pets.
    /// </summary>
    public static readonly Recipes<BodyType> Costumes = new()
    {
        [BodyType.Cat] = f =>
            f.Person(Stone, Stone, Stone, White, hands: White).CatFace().Belly(White).UprightTail(White),
        [BodyType.Panda] = f =>
            f.Person(White, White, Ink, Ink, Ink, Ink, trousers: false, build: 1.2).PandaFace().StubTail(Ink),
        [BodyType.Lizard] = f =>
            f.Person(Green, Green, Green, Lime, headSize: .235)
                .LizardFace()
                .Belly(Lemon)
                .ReptileTail(.09, .06),
        [BodyType.EvilBunny] = f => f.Person(Lilac, Lilac, Lilac, White, hands: White).BunnyLook(),
        [BodyType.Zombie] = f => f.ZombieLook(Paint.Bands(Orange, Cream), Navy),
    };

    /// <summary>
    /// Skips Dressed and sets eyes, cheeks, hair and brows one by one, because the beard and the
    /// changing mouth replace the usual friendly face.
    /// </summary>
    public static void Merlin(Figure f) =>
        f.Person(LightSkin, Indigo, Indigo)
            .Skirt(Indigo, .03, .25)
            .Belt(Gold, .31, .2)
            .Eyes(4, 25, .9)
            .Cheeks(-10, 46)
            .Hair(White, fringe: false)
            .Brows(White, -2, 22, 8)
            .Moustache(White)
            .OnHead(m =>
            {
                // This ball fills out the chin, and the tube below continues it, narrowing from
                // .55 to a point that swings .12 to one side.
                m.Ball((0, -.6, .42), (.86, .52, .62), White, 10);
                m.Tube(
                    White,
                    8,
                    ((0, -.65, .55), .55),
                    ((0, -1.1, .66), .46),
                    ((0, -1.5, .68), .24),
                    ((.12, -1.85, .72), 0)
                );
                m.Ball((0, -.13, 1), .15, Peach, 6);
                // Startled must be settled before the head is drawn, as it selects the mouth's
                // shape. Both mouths sit at z 1.06 because the beard ball reaches .42 + .62 =
                // 1.04; any further back, the beard would hide them.
                if (f.Startled)
                    m.Ball((0, -.58, 1.06), (.14, .18, .1), Cocoa, 6);
                else
                    m.Slab(
                        (0, -.44, 1.06),
                        .1,
                        Cherry,
                        (-.2, 0),
                        (.2, 0),
                        (.14, -.15),
                        (0, -.21),
                        (-.14, -.15)
                    );
            })
            .Hat(m =>
            {
                Figure.Brim(m, Indigo, 1.45);
                m.Lathe(0, Gold, 12, (.97, .08), (.88, .3));
                // Starts at height .28 with radius .88, just under the top of the gold band, so no
                // gap opens between them. The last two points bend the tip sideways.
                m.Tube(
                    Indigo,
                    10,
                    ((0, .28, 0), .88),
                    ((0, 1, 0), .52),
                    ((.12, 1.6, -.05), .26),
                    ((.55, 1.95, -.1), .04)
                );
                m.Ball((.6, 1.96, -.1), .16, Gold);
                // The hat narrows from .88 to .52 over a height of .72, a slope of about 26
                // degrees, which the star's tilt matches. At height .74 the hat's radius is .65,
                // so z .68 leaves the star just clear of it. Reshaping the hat means working these
                // out again.
                using (m.At((0, .74, .68), (-26, 0, 0), .26))
                    Motifs.Star(m, Lemon);
            })
            .Holding(m =>
            {
                m.Tube(Wood, 5, ((-.01, -.335, .05), .018), ((.04, .1, .04), .02), ((.14, .44, .06), .03));
                // The orb's centre is about .062 from the staff's end, less than its .07 radius,
                // so the wood ends inside it.
                m.Glowing(() => m.Ball((.155, .5, .065), .07, Paint.Fade(Teal, Sky), 8));
            });

    /// <summary>
    /// Uses a fixed wearer to get the same base as the heroes. Tails are off because puffs are
    /// added instead.
    /// </summary>
    public static void Gwen(Figure f) =>
        f.Dressed(new Wearer(Female: true, Color.Hex(0xE9B98C), Ginger), Teal, Teal, tails: false)
            .Puffs(Ginger)
            .Skirt(Paint.Gores(Teal, Teal.Lighter(.2f)), .08, .26)
            .Belt(Cream, .39, .178)
            .Patch(Gold, 0, 20, 9, 9, sides: 4)
            .Hat(m =>
            {
                for (var i = -1; i <= 1; i++)
                {
                    // The turn comes before the move, so the flowers swing round the head to -34,
                    // 0 and 34 degrees. Both frames close at the end of each pass, innermost
                    // first; otherwise the turns would add up.
                    using var turned = m.At(0, (0, i * 34, 0));
                    using var placed = m.At((0, .3, .9), (56, 0, 0), 2.1);
                    // For i = -1 the remainder is -1, not 1, so comparing with 0 is what gives
                    // both outer flowers the same colour.
                    Flowers.Blossom(m, i % 2 == 0 ? White : Lemon);
                }
            })
            .Holding(m =>
            {
                m.Cone((.03, -.2, 0), (.03, -.09, 0), .065, Tan, .095, 8);
                // The handle's ends at z -.085 and .085 lie within the basket's .095 rim, and at y
                // -.1 they start just below it.
                m.Tube(
                    Soil,
                    4,
                    ((.03, -.1, -.085), .012),
                    ((.02, -.01, -.04), .012),
                    ((.02, -.01, .04), .012),
                    ((.03, -.1, .085), .012)
                );
                m.Ball((.055, -.075, .03), .042, Red);
                m.Ball((.02, -.075, -.03), .04, Gold);
            });

    /// <summary>The parent who has chosen no look, dressed like none of the heroes.</summary>
    public static void GrownUp(Figure f) =>
        f.Dressed(
                new Wearer(Female: true, Color.Lerp(LightSkin, DarkSkin, .45f), Cocoa),
                Paint.Bands(Purple, Lilac),
                Navy,
                White,
                tails: false
            )
            .Bun(Cocoa)
            .Glasses(Teal)
            .Holding(m =>
            {
                m.Box((0, -.14, 0), (.08, .17, .2), Purple, .02);
                // The ball reaches .055 to either side while the box reaches .04, so it shows as
                // an emblem on both covers.
                m.Ball((0, -.14, 0), (.055, .06, .055), White, 4, 2);
            });

    /// <summary>
    /// The coat colour goes in as skin and legs, which makes the body read as fur under the
    /// clothes.
    /// </summary>
    public static void ShopKeeper(Figure f) =>
        f.Person(Orange, Teal, Orange, White, hands: White, build: 1.2)
            .CatFace()
            .Glasses(Navy)
            .Patch(Cream, 0, -4, 32, 36)
            .Patch(Red, -10, 24, 10, 8, 1, 4)
            .Patch(Red, 10, 24, 10, 8, 1, 4);

    /// <summary>
    /// The base for the outfits and for characters with the friendly face. Lashes need a female
    /// wearer, and pigtails need both a female wearer and tails, so leaving tails at true adds
    /// nothing to a man. Pass tails: false when the outfit brings its own long hair, bun or puffs,
    /// or the styles will overlap.
    /// </summary>
    private static Figure Dressed(
        this Figure f,
        Wearer w,
        Paint top,
        Color legs,
        Color? shoes = null,
        bool fringe = true,
        bool tails = true
    ) =>
        f.Person(w.Skin, top, legs, shoes)
            .FriendlyFace()
            .Hair(w.Hair, fringe)
            .When(w.Female, () => f.Lashes())
            .When(w.Female && tails, () => f.Pigtails(w.Hair, Rose));

    /// <summary>
    /// Reads the text as base 16. A leading # is not accepted and throws a FormatException.
    /// </summary>
    private static Color Tone(string hex) => Color.Hex(Convert.ToInt32(hex, 16));
}

/// <summary>Who is inside an outfit.</summary>
internal readonly record struct Wearer(bool Female, Color Skin, Color Hair);
