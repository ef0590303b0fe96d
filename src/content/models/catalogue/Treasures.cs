/*
 * Draws chests, coins, sparkles, drifting dust and a bubble as recipes keyed by entity type, and
 * offers PetChest and Cloud to other code. Chest, LevelChest and PetChest begin with Coffer, which
 * makes the body, the loot and the lid as separate pieces, and then decorate it through Lock and
 * OnLid. Those two helpers open a frame at the lock or at the foot of the lid, so decorations are
 * measured from there. RewardChest shares none of this and sets its own hinge and lid.
 */
using static Network.DTOs.Simulation.GenericEntityType;
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>Chests, coins and whatever else glitters.</summary>
internal static class Treasures
{
    /// <summary>
    /// An entry made with Figure.Prop needs just a mesh to draw on. The others take the whole
    /// Figure because they set its gait, shading or size or use named pieces.
    /// </summary>
    public static readonly Recipes<GenericEntityType> All = new()
    {
        [Default] = Figure.Prop(m =>
        {
            m.Box((0, .24, 0), .48, Lilac, .05);
            m.Around(
                4,
                _ =>
                {
                    // Both .24s are half the box's side of .48, which centres the star on the
                    // front face. Four quarter turns then put one on each side.
                    using (m.At((0, .24, .24), scale: .15))
                        Motifs.Star(m, Cream);
                }
            );
        }),
        [Chest] = f =>
            f.Coffer(Wood.Lighter(.08f), Gold)
                .Lock(m =>
                {
                    m.Box(0, (.2, .2, .06), Gold, .025);
                    // The plate is .06 deep, so its front is at .03. The two crossing bars sit at
                    // .035 to stay visible.
                    m.Panel((0, 0, .035), .13, .036, Ink);
                    m.Panel((0, 0, .035), .036, .13, Ink);
                }),
        [LevelChest] = f =>
            f.Coffer(Purple, Gold)
                .Sized(1.6)
                .Lock(Keyhole)
                .OnLid(m =>
                {
                    // The vault under it is .23 high, and the gem's lower end is at .27 - .11 =
                    // .16, so it sits firmly in the lid.
                    m.Faceted(() => m.Ball((0, .27, 0), (.09, .11, .09), Red, 6, 2));
                    m.Pair(() => m.Faceted(() => m.Ball((.11, .17, .17), .045, Teal, 5, 2)));
                }),
        [RewardChest] = f =>
        {
            f.Moves(Gait.Chest).Body.Box((0, .19, 0), (.46, .38, .46), Teal, .03);
            // A half turn leaves a box looking the same, so the sizes are swapped for the second
            // ribbon to make it cross the first. At .475 the ribbons stand out a little from the
            // box's .46.
            f.Body.Around(
                2,
                i => f.Body.Box((0, .185, 0), (i == 0 ? .1 : .475, .37, i == 0 ? .475 : .1), Gold)
            );
            // The box is drawn whole, so this dark square, .005 above its top at .38, plays the
            // part of the opening under the lid.
            f.Body.Face(
                (0, 1, 0),
                Navy,
                (-.19, .385, -.19),
                (.19, .385, -.19),
                (.19, .385, .19),
                (-.19, .385, .19)
            );
            // The point given here is the hinge, at the top of the back edge. Drawing on the piece
            // still uses the figure's own coordinates, which is why the lid parts below are at
            // height .42.
            var lid = f.Piece(Joints.Lid, (0, .38, -.25));
            lid.Box((0, .42, 0), (.52, .11, .52), Teal.Lighter(.2f), .03);
            // The ribbons differ in height, .125 against .12, so their tops do not lie in the same
            // plane where they cross.
            lid.Box((0, .42, 0), (.1, .125, .535), Gold);
            lid.Box((0, .42, 0), (.535, .12, .1), Gold);
            lid.Pair(() =>
            {
                using (lid.At((.11, .55, 0), (0, 0, 28)))
                    lid.Ball(0, (.12, .07, .06), Gold);
            });
            lid.Ball((0, .51, 0), .05, Orange);
        },
        [Coin] = f =>
            f.Moves(Gait.Spin)
                .Shaded(.14)
                .OnBody(m =>
                {
                    using (m.At((0, .26, 0), scale: .2))
                        Motifs.Coin(m);
                }),
        [SparklesCommon] = f => f.Sparkles(3, 4, White, Sky),
        [SparklesUncommon] = f => f.Sparkles(5, 5, Gold, Lemon),
        [SparklesRare] = f => f.Sparkles(7, 6, Rose, Lilac, Lemon, Teal),
        [FloatingDust] = f =>
            f.Moves(Gait.Twinkle)
                .Shaded(0)
                .OnBody(m =>
                    m.Glowing(() =>
                    {
                        // The remainder is taken before the scaling, so i * 7 % 10 gives 0, 7, 4,
                        // 1, 8, 5, 2, 9, 6, 3. Ten motes thus get ten different heights from .3 to
                        // 1.11, with neighbours in the sequence far apart.
                        foreach (var (mote, i) in Scatter.OverDisc(10, .7).Select((p, i) => (p, i)))
                            m.Ball(
                                mote + Vector3.UnitY * (.3f + i * 7 % 10 * .09f),
                                .025 + i % 3 * .008,
                                Cream
                            );
                    })
                ),
        [GenericEntityType.RewardBubble] = f =>
            f.OnBody(m =>
            {
                // Ball returns the ellipsoid it drew, which lets the highlight be laid on its
                // surface.
                var bubble = m.Ball((0, .3, 0), .3, Paint.Fade(Lilac, Sky));
                m.Glowing(() => m.Spot(bubble, 5, 40, 18, 9, White, roll: -25));
            }),
    };

    /// <summary>The big chest of a level whose prize is an animal: it has ears, and someone peeps out.</summary>
    public static void PetChest(Figure f) =>
        f.Coffer(Rose, Cream)
            .Sized(1.6)
            .Lock(Keyhole)
            .OnLid(m =>
            {
                m.Pair(() => m.Cone((.22, .15, 0), (.28, .42, 0), .11, Paint.Fade(Rose, Blush), sides: 6));
                // The point is about .233 from the lid's axis, just outside the vault's radius of
                // .23, and the 45 degree turn matches the slope there. The frame stays open for
                // the pad and toes that follow, while the ears above were drawn before it.
                using var _ = m.At((0, .165, .165), (45, 0, 0));
                m.Ball((0, 0, .025), (.06, .02, .045), White, 8);
                foreach (var (x, z) in new[] { (-.075, -.025), (-.028, -.06), (.028, -.06), (.075, -.025) })
                    m.Ball((x, -.004, z), (.024, .02, .026), White, 6);
            });

    public static void Cloud(MeshBuilder m)
    {
        m.Ball((0, -.13, 0), (.4, .15, .4), Paint.Fade(Sky, White), 8);
        // Six is even, so the small puffs of .17 and the large ones of .22 alternate right round
        // the ring.
        m.Around(6, i => m.Ball((0, -.11, .33), .17 + i % 2 * .05, Paint.Fade(Sky, White), 8));
    }

    /// <summary>
    /// Makes the whole chest, lid included, so it comes before Lock and any further OnLid.
    /// </summary>
    private static Figure Coffer(this Figure f, Color wood, Color metal)
    {
        var m = f.Moves(Gait.Chest).Body;
        m.Box((0, .17, 0), (.66, .34, .46), wood, .025);
        m.Box((0, .325, 0), (.69, .05, .49), metal);
        // Lies at .355, just above the rim's top of .325 + .025 = .35, and shows as the dark
        // inside of a solid box.
        m.Face(
            (0, 1, 0),
            wood.Darker(.55f),
            (-.29, .355, -.19),
            (.29, .355, -.19),
            (.29, .355, .19),
            (-.29, .355, .19)
        );
        m.Pair(() => m.Box((.23, .155, 0), (.07, .31, .485), metal));
        // The loot is a piece of its own, apart from body and lid. Its dome is smaller than the
        // dark opening and rises to .48, below the closed lid's top at .585.
        var loot = f.Piece(Joints.Loot, (0, .35, 0));
        loot.Glowing(() =>
            loot.Faceted(() =>
                loot.Dome((0, .35, 0), (.27, .13, .17), Paint.Gores(Gold, Lemon), sides: 8, bands: 2)
            )
        );
        return f.OnLid(lid =>
        {
            Vault(lid, 0, .66, .23, wood);
            lid.Pair(() => Vault(lid, .23, .07, .245, metal));
        });
    }

    /// <summary>
    /// Draws a half cylinder lying along x. Seven points, 30 degrees apart, run from (radius, 0)
    /// over the top at i = 3 to (-radius, 0), and the quarter turn points the slab's thickness
    /// sideways. A radius other than .23 shifts the arch slightly: .245 lowers it by .003.
    /// </summary>
    private static void Vault(MeshBuilder m, double x, double width, double radius, Color color)
    {
        using var _ = m.At((x, (.23 - radius) * .2, 0), (0, 90, 0));
        m.Slab(
            0,
            width,
            color,
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => (radius * Math.Cos(i * Math.PI / 6), radius * Math.Sin(i * Math.PI / 6))),
            ]
        );
    }

    private static Figure OnLid(this Figure f, Action<MeshBuilder> draw)
    {
        // Repeated calls give the same hinge, at the back edge of the wood, so added decorations
        // swing with the vault.
        var lid = f.Piece(Joints.Lid, (0, .35, -.23));
        using (lid.At((0, .355, 0)))
            draw(lid);
        return f;
    }

    private static Figure Lock(this Figure f, Action<MeshBuilder> draw) =>
        f.OnBody(m =>
        {
            // The frame lies .015 in front of the rim, whose face is at .245. Lock parts reach
            // back to -.03 from here, so they sink into it.
            using (m.At((0, .27, .26)))
                draw(m);
        });

    private static void Keyhole(MeshBuilder m)
    {
        m.Cylinder((0, 0, -.03), (0, 0, .02), .11, Gold, 10);
        m.Ball((0, .025, .02), (.033, .033, .01), Ink, 8);
        m.Roof((0, -.065, .02), (.06, .1, .012), Ink);
    }

    /// <summary>
    /// Returns nothing, so it ends a chain. It needs at least one colour, because the index is
    /// taken modulo their number. With five stars, i * 3 % count gives 0, 3, 1, 4, 2, and the
    /// heights become .22, .58, .34, .7 and .46.
    /// </summary>
    private static void Sparkles(this Figure f, int count, int points, params Color[] colors) =>
        f.Moves(Gait.Twinkle)
            .Shaded(0)
            .OnBody(m =>
                m.Glowing(() =>
                {
                    foreach (var (spot, i) in Scatter.OverDisc(count, .38).Select((p, i) => (p, i)))
                        using (
                            m.At(
                                spot + Vector3.UnitY * (.22f + i * 3 % count * .6f / count),
                                (-68, i * 100, i * 15),
                                i == 0 ? .21 : .14
                            )
                        )
                            Motifs.Star(m, colors[i % colors.Length], points, .15 + points * .06, .25);
                })
            );
}
