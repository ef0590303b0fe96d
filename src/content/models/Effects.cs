/*
 * Builds a fresh particle system on each call, around meshes that are made once and shared. The
 * public methods only choose numbers and colours for three private recipes, Sparks, Smoke and
 * Hearts, and hand back the object that owns the system. Death and ManyHearts join two systems
 * through Together, which hangs one object under the other.
 */
using static Numbloom.Content.Hues;

namespace Numbloom.Content;

/// <summary>The world's bursts and puffs. Each plays once and then destroys its object.</summary>
public static class Effects
{
    /// <summary>
    /// With a depth of 0 the motif is flat, which is why the systems that use it set FaceCamera. It
    /// is white because its colours come from the system's Colors.
    /// </summary>
    private static readonly Mesh Star = MeshBuilder.Make(m => Motifs.Star(m, White, depth: 0));
    private static readonly Mesh Glint = MeshBuilder.Make(m =>
        Motifs.Star(m, White, points: 4, waist: .32, depth: 0)
    );
    private static readonly Mesh Heart = MeshBuilder.Make(m => Motifs.Heart(m, White, depth: 0));
    /// <summary>
    /// The puff carries its own shading, so Smoke sets no Colors, and a ball needs no turning
    /// towards the camera.
    /// </summary>
    private static readonly Mesh Puff = MeshBuilder.Make(m => m.Ball(0, 1, Paint.Fade(Silver, White), 8));

    /// <summary>A coin of radius 1 that faces +z.</summary>
    public static Mesh CoinMesh { get; } = MeshBuilder.Make(Motifs.Coin);

    public static SceneObject Tap() =>
        Sparks(Glint, count: 7, speed: 3.4f, size: .17f, life: .35f, gravity: 0, White, Lemon).Owner;

    public static SceneObject Hit() =>
        Sparks(Star, count: 7, speed: 5, size: .22f, life: .42f, gravity: 4, Gold, Lemon, Orange).Owner;

    public static SceneObject CoinImpact() =>
        Sparks(Glint, count: 3, speed: 2, size: .12f, life: .3f, gravity: 0, Lemon, White).Owner;

    /// <summary>A beaten monster goes up in a puff of smoke and a shower of stars.</summary>
    public static SceneObject Death() =>
        Together(
            Smoke(count: 9, size: .3f, ring: false),
            Sparks(Star, count: 12, speed: 6.5f, size: .21f, life: .65f, gravity: 5, Gold, Pink, Sky, Lilac)
        );

    public static SceneObject Landing() => Smoke(count: 11, size: .19f, ring: true).Owner;

    public static SceneObject FewHearts() => Hearts(count: 4, spread: 28).Owner;

    /// <summary>
    /// The hearts last at least 1 second and the glints at most .9, which keeps the order that
    /// Together asks for. Death is tighter: its smoke lasts at least .66 and its stars at most .65.
    /// </summary>
    public static SceneObject ManyHearts() =>
        Together(
            Hearts(count: 14, spread: 65),
            Sparks(Glint, count: 14, speed: 5, size: .15f, life: .9f, gravity: 0, White, Lemon)
        );

    /// <summary>The first system ends the effect, so it must outlive the second.</summary>
    private static SceneObject Together(ParticleSystem longer, ParticleSystem shorter) =>
        longer.Owner.AddChildren(shorter.Owner);

    /// <summary>
    /// The speed and life given are upper limits, with .7 of them as the lower: a life of .35 gives
    /// sparks of .245 to .35 seconds. Size instead reaches 1.2 times the value given. Sparks shrink
    /// slowly at first, to .75 of their size at half their life, and to nothing at its end.
    /// </summary>
    private static ParticleSystem Sparks(
        Mesh mesh,
        int count,
        float speed,
        float size,
        float life,
        float gravity,
        params Color[] colors
    ) =>
        new(mesh)
        {
            Bursts = { new(0, count) },
            Lifetime = (life * .7f, life),
            Speed = (speed * .7f, speed),
            Size = (size * .7f, size * 1.2f),
            Spin = (-260, 260),
            Spread = 115,
            Gravity = gravity,
            Drag = 3,
            Colors = colors,
            SizeOverLife = p => 1 - p * p,
            FaceCamera = true,
            Unlit = true,
            WhenDone = ParticleEnd.Destroy,
        };

    /// <summary>
    /// The negative gravity lets the smoke drift up, while the strong drag soon stops its first
    /// push. A ring spreads flat instead of in all directions.
    /// </summary>
    private static ParticleSystem Smoke(int count, float size, bool ring) =>
        new(Puff)
        {
            Bursts = { new(0, count) },
            Lifetime = (.66f, .8f),
            Speed = (1.8f, 2.8f),
            Size = (size * .7f, size),
            Flat = ring,
            Radius = .2f,
            Gravity = -1.2f,
            Drag = 5,
            SizeOverLife = SwellAndFade,
            Unlit = true,
            WhenDone = ParticleEnd.Destroy,
        };

    private static ParticleSystem Hearts(int count, float spread) =>
        new(Heart)
        {
            Bursts = { new(0, count) },
            Lifetime = (1, 1.4f),
            Speed = (1.6f, 3),
            Size = (.13f, .22f),
            Spin = (-25, 25),
            Spread = spread,
            Radius = .3f,
            Gravity = -.6f,
            Drag = 2.2f,
            Colors = [Red, Rose, Pink],
            SizeOverLife = SwellAndFade,
            FaceCamera = true,
            Unlit = true,
            WhenDone = ParticleEnd.Destroy,
        };

    /// <summary>
    /// Takes the share of life gone, from 0 to 1. The first term swells from .3 and meets the
    /// second near p = .1, at almost full size; from there the second rules, giving .875 at .5 and
    /// 0 at 1, so nothing pops out of sight.
    /// </summary>
    private static float SwellAndFade(float p) => MathF.Min(.3f + p * 7, 1 - p * p * p);
}
