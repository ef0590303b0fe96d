/*
 * Lays marks over a ball as thin surfaces of their own. Spot wraps an oval grid through Skin,
 * while Stroke adds its strip of quads directly. Both turn angles into unit directions, which
 * OnSkin places just above the given ellipsoid, so that must match the ball that was drawn.
 */
namespace Numbloom.Engine;

// Marks are painted on a ball's skin, and are measured in degrees. One that lies over another takes a higher layer.
public sealed partial class MeshBuilder
{
    /// <summary>An oval, given by its half-width and half-height.</summary>
    public void Spot(
        Ellipsoid ball,
        double yaw,
        double pitch,
        double width,
        double height,
        Color color,
        int layer = 0,
        double roll = 0,
        int sides = 0
    )
    {
        var span = Math.Max(width, height);
        // About one ring for every 17 degrees, so that a wide mark follows the curve: a span of 40
        // gets 3.
        var rings = (int)Math.Ceiling(span / 17);
        sides =
            sides > 0 ? sides
            : span < 6 ? 5
            : span < 20 ? 8
            : 10;
        var facing = Ellipsoid.Facing(yaw, pitch, roll);
        Skin(
            rings,
            sides,
            color,
            (ring, side) =>
            {
                var offset = Spoke(side, sides) * ring / rings;
                // The offset turns first, about the front, and facing then carries it into place.
                // Adding the angles to yaw and pitch instead would pinch the oval near a pole.
                var turn = facing * Ellipsoid.Facing(offset.X * width, offset.Z * height);
                return OnSkin(ball, turn.Rotate(Vector3.UnitZ), layer);
            },
            curved: true
        );
    }

    /// <summary>A line through points at most 25 degrees apart: a smile, a brow, a stripe.</summary>
    public void Stroke(
        Ellipsoid ball,
        double width,
        Color color,
        int layer,
        params ReadOnlySpan<(double Yaw, double Pitch)> points
    )
    {
        var first = vertices.Count;
        var last = (points.Length - 1) * Detail;
        for (var i = 0; i <= last; i++)
        {
            var here = Toward(points, i);
            // The direction comes from the neighbours on both sides, or from one side at an end,
            // so the strip bends evenly at its points.
            var along = Toward(points, Math.Min(i + 1, last)) - Toward(points, Math.Max(i - 1, 0));
            var across =
                Vector3.Cross(here, along).Normalized() * (float)width / 2 * Spatial.DegreesToRadians;
            foreach (var edge in (ReadOnlySpan<Vector3>)[here - across, here + across])
            {
                var (position, normal) = OnSkin(ball, Vector3.Normalize(edge), layer);
                AddVertex(position, normal, color);
            }
            if (i > 0)
                AddQuad(first + 2 * i - 2, first + 2 * i - 1, first + 2 * i + 1, first + 2 * i);
        }

        Vector3 Toward(ReadOnlySpan<(double Yaw, double Pitch)> line, int step)
        {
            // With Detail 2, step 3 lies halfway between points 1 and 2. On a whole point the
            // rounding makes both the same, so the last step does not read past the end.
            var (from, to, t) = (
                line[step / Detail],
                line[(step + Detail - 1) / Detail],
                step % Detail / (double)Detail
            );
            return Ellipsoid
                .Facing(double.Lerp(from.Yaw, to.Yaw, t), double.Lerp(from.Pitch, to.Pitch, t))
                .Rotate(Vector3.UnitZ);
        }
    }

    /// <summary>
    /// The lift keeps the mark clear of the ball's flat faces: 1.4% at layer 0 and 2.5% at layer 1
    /// with Detail 1. It shrinks as Detail brings those faces nearer the true curve.
    /// </summary>
    private (Vector3 Position, Vector3 Normal) OnSkin(Ellipsoid ball, Vector3 unit, int layer) =>
        (ball.Centre + unit * ball.Radii * (1 + (.014f + .011f * layer) / Detail), unit / ball.Radii);
}
