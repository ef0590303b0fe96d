/*
 * Creates its pieces in the constructor, each with a random velocity and spin, and moves them in
 * Update until their time is up. Positions are computed from the total age, not summed frame by
 * frame, so the flight does not depend on the frame rate.
 */
using static Numbloom.Engine.Anchor;

namespace Cobblestep.UI;

/// <summary>A handful of stars and paper thrown up from the middle of its parent. It clears itself away.</summary>
internal sealed class Confetti : Widget
{
    private const float Seconds = 1.5f;
    private const float Gravity = 1100;

    private static readonly Color[] Colors =
    [
        Theme.Gold,
        Theme.Pink,
        Theme.Blue,
        Theme.Green,
        Theme.Purple,
        Theme.Orange,
    ];

    private readonly (Image Piece, Vector2 Velocity, float Spin)[] pieces;
    private float age;

    /// <param name="speed">Of the fastest piece, in units a second.</param>
    public Confetti(int count, float speed)
    {
        this.At(Center);
        pieces = [.. Enumerable.Range(0, count).Select(Throw)];

        (Image, Vector2, float) Throw(int index)
        {
            // Indices 0, 4, 8 and so on become stars, and the rest are tinted paper.
            var piece =
                index % 4 == 0
                    ? Ui.Image(Icons.Star, 36)
                    : Ui.Image(Shapes.Rounded(4)).Sized(20, 12).Tinted(Colors[index % Colors.Length]);
            // The angle is measured from straight up, so up to 1.2 radians either way still starts
            // upwards.
            var (sin, cos) = MathF.SinCos(Chance.Range(-1.2f, 1.2f));
            return (
                Owner.AddChild(piece),
                new Vector2(sin, cos) * speed * Chance.Range(0.45f, 1f),
                Chance.Range(-500f, 500f)
            );
        }
    }

    protected override void Update()
    {
        age += Time.Delta;
        // Full until 1 second, then fading: 0.5 at 1.25 seconds and 0 at 1.5.
        Alpha = Math.Clamp((Seconds - age) * 2, 0, 1);
        foreach (var (piece, velocity, spin) in pieces)
            piece.Rotated(spin * age).Owner.LocalPosition = new Vector3(
                velocity * age - Vector2.UnitY * Gravity * age * age / 2,
                0
            );
        if (age >= Seconds)
            Owner.Destroy();
    }
}
