/*
 * Builds round shapes as grids of quads. Ball, Lathe, Dome and Tube describe a surface as a
 * function of ring and side, and Skin samples it, colours the vertices and joins them. Cone puts a
 * Lathe and end discs into a turned frame, and Faceted reworks the triangles that its callback
 * appended. They add to the same vertex and index lists and depend on the current Detail, while
 * automatic side counts also depend on the transform.
 */
namespace Numbloom.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>An ellipsoid with its poles along y. Small ones get fewer sides unless told otherwise.</summary>
    public Ellipsoid Ball(Xyz centre, Xyz radii, Paint paint, int sides = 0, int bands = 0)
    {
        var r = radii.Vector;
        sides = sides > 0 ? sides : SidesFor((r.X + r.Y + r.Z) / 3);
        bands = bands > 0 ? bands : Math.Max(3, sides * 3 / 5);
        // The flat faces cut inside the true ellipsoid, so the solid is shrunk to stay behind
        // them: with 12 sides and 7 bands, to about 0.93 of the radii.
        var inside = MathF.Cos(MathF.PI / sides) * MathF.Cos(MathF.PI / 2 / bands) * .99f;
        AddSolid(centre, r * inside, round: true, paint.First);
        Skin(
            bands,
            sides,
            paint,
            (ring, side) =>
            {
                // Rings run from the bottom pole up. Skin's winding relies on this order to turn
                // the triangles outward.
                var (sin, cos) = MathF.SinCos(MathF.PI * ring / bands);
                var unit = Spoke(side, sides) * sin - Vector3.UnitY * cos;
                // Dividing by the radii gives the direction square to an ellipsoid; the unit
                // vector itself would be right only for a sphere.
                return (centre.Vector + unit * r, unit / r);
            },
            curved: true
        );
        return new Ellipsoid(centre, r);
    }

    /// <summary>Spins a profile of (radius, height), given from the bottom outward and up, about a vertical axis.</summary>
    public void Lathe(Xyz foot, Paint paint, int sides, params (double Radius, double Y)[] profile) =>
        Skin(
            profile.Length - 1,
            sides,
            paint,
            (ring, side) =>
            {
                // The surface is not marked as curved, so Skin asks for whole rings only and the
                // cast loses nothing.
                var i = (int)ring;
                var (before, after) = (
                    profile[Math.Max(i - 1, 0)],
                    profile[Math.Min(i + 1, profile.Length - 1)]
                );
                var spoke = Spoke(side, sides);
                // The normal is the slope between the neighbouring profile points, turned by a
                // right angle. A cone of radius 1 and height 2 gets 2 outward and 1 up; a straight
                // wall gets no upward part.
                return (
                    foot.Vector + spoke * (float)profile[i].Radius + Vector3.UnitY * (float)profile[i].Y,
                    spoke * (float)(after.Y - before.Y)
                        + Vector3.UnitY * (float)(before.Radius - after.Radius)
                );
            }
        );

    /// <summary>The top of a ball, open below, reaching <paramref name="degrees"/> down from its pole.</summary>
    public void Dome(
        Xyz centre,
        Xyz radii,
        Paint paint,
        double degrees = 90,
        int sides = 12,
        int bands = 3
    ) =>
        Skin(
            bands,
            sides,
            paint,
            (ring, side) =>
            {
                // Ring 0 is the open rim and the last ring the pole, again from the bottom up: 90
                // degrees in 3 bands gives 90, 60, 30 and 0.
                var (sin, cos) = MathF.SinCos((float)degrees * Spatial.DegreesToRadians * (1 - ring / bands));
                var unit = Spoke(side, sides) * sin + Vector3.UnitY * cos;
                return (centre.Vector + unit * radii.Vector, unit / radii.Vector);
            },
            curved: true
        );

    /// <summary>A cone, or with an end radius a tapered cylinder, closed at both ends.</summary>
    public void Cone(Xyz from, Xyz to, double radius, Paint paint, double endRadius = 0, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor((float)Math.Max(radius, endRadius));
        var axis = to.Vector - from.Vector;
        // Moves the origin to the foot and turns +y along the axis, so the parts below are built
        // upright. The two ends must differ, or the axis has no direction.
        using var _ = Push(
            Matrix4x4.CreateFromQuaternion(TurnFromUp(axis)) * Matrix4x4.CreateTranslation(from)
        );
        // Lathe and Disc both multiply sides by Detail, so passing them the same number makes
        // their rims meet.
        Lathe(0, paint, sides, (radius, 0), (endRadius, axis.Length()));
        if (endRadius > 0)
            Disc((0, axis.Length(), 0), endRadius, paint.Second, sides);
        // A disc faces up, so the one at the foot is mirrored in y to face away from the cone.
        using (At(0, scale: (1, -1, 1)))
            Disc(0, radius, paint.First, sides);
    }

    public void Cylinder(Xyz from, Xyz to, double radius, Paint paint, int sides = 0) =>
        Cone(from, to, radius, paint, radius, sides);

    /// <summary>An open pipe bent through points, each with its radius: a tail, a trunk, a stem. Radius 0 closes an end.</summary>
    public void Tube(Paint paint, int sides, params (Xyz Point, double Radius)[] path)
    {
        // Counted before the path is refined, because Skin multiplies the bands by Detail itself.
        // With Detail 2, 3 points become 5 and the bands stay 2.
        var bands = path.Length - 1;
        path = [.. Enumerable.Range(0, bands * Detail + 1).Select(i => Along(path, (float)i / Detail))];
        var turns = new Quaternion[path.Length];
        var flare = new float[path.Length];
        var turn = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)]);
            var along = after.Point.Vector - before.Point.Vector;
            // Each ring turns on from the one before, so that the pipe never twists.
            turns[i] = turn *= TurnFromUp(Quaternion.Conjugate(turn).Rotate(along));
            // The loss of radius per unit of length tips the normals forward where the pipe
            // narrows: from 0.2 to 0.1 over a length of 1 gives 0.1. Neighbouring points must not
            // coincide, as this divides by their distance.
            flare[i] = (float)(before.Radius - after.Radius) / along.Length();
        }
        Skin(
            bands,
            sides,
            paint,
            (ring, side) =>
            {
                // Skin passes the row divided by Detail. Rounding recovers the exact index, where
                // a plain cast could land one too low.
                var (i, spoke) = ((int)MathF.Round(ring * Detail), Spoke(side, sides));
                return (
                    path[i].Point.Vector + turns[i].Rotate(spoke) * (float)path[i].Radius,
                    turns[i].Rotate(spoke + Vector3.UnitY * flare[i])
                );
            },
            curved: true
        );
    }

    /// <summary>Gives everything drawn by <paramref name="draw"/> flat faces, like a rock or a gem.</summary>
    public void Faceted(Action draw)
    {
        // Detail is 1 while drawing, so that a finer setting does not break the shape into more
        // and smaller facets. The index count marks where the new triangles begin, and earlier
        // ones stay smooth.
        var (first, detail) = (indices.Count, Detail);
        Detail = 1;
        draw();
        Detail = detail;
        for (var i = first; i < indices.Count; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var normal = Vector3.Normalize(Vector3.Cross(b.Position - a.Position, c.Position - a.Position));
            for (var corner = i; corner < i + 3; corner++)
            {
                // Neighbouring triangles share vertices, but a flat face needs its own normal at
                // each corner, so each corner gets a copy. The old vertices stay, since removing
                // them would shift the indices of others.
                vertices.Add(vertices[indices[corner]] with { Normal = normal });
                indices[corner] = vertices.Count - 1;
            }
        }
    }

    /// <summary>Stretches quads over rings of points. Only a curved surface can be asked between its rings.</summary>
    private void Skin(
        int bands,
        int sides,
        Paint paint,
        Func<float, float, (Vector3 Position, Vector3 Normal)> surface,
        bool curved = false
    )
    {
        // Detail refines the sides of any surface, but the bands only of a curved one: 5 bands of
        // 12 sides at Detail 2 give 10 rows of 24 if curved, otherwise 5 rows.
        var perBand = curved ? Detail : 1;
        var (rows, columns) = (bands * perBand, sides * Detail);
        var grid = new int[rows + 1, columns];
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // The surface is asked in undivided rings and sides, so row 3 at Detail 2 is ring 1.5.
            var (position, normal) = surface((float)row / perBand, (float)column / Detail);
            grid[row, column] = AddVertex(
                position,
                Vector3.Normalize(normal),
                paint.At(0, 0, (float)row / rows)
            );
        }

        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            AddQuad(
                Corner(row, column),
                Corner(row, column + 1),
                Corner(row + 1, column + 1),
                Corner(row + 1, column)
            );

            // The last column wraps round to the first. Paint is asked by band and side before
            // refinement, so the small quads of one patch agree. Where a patch's colour differs
            // from the stored vertex, the corner gets a recoloured copy and the grid keeps the
            // first one for its neighbours.
            int Corner(int ring, int side)
            {
                var index = grid[ring, side % columns];
                var color = paint.At(row / perBand, column / Detail, (float)ring / rows);
                if (color == vertices[index].Color)
                    return index;
                vertices.Add(vertices[index] with { Color = color });
                return vertices.Count - 1;
            }
        }
    }

    /// <summary>A place on the smooth curve through a pipe's points.</summary>
    private static (Xyz Point, double Radius) Along((Xyz Point, double Radius)[] path, float place)
    {
        var (i, t) = ((int)place, place % 1);
        var (a, b, c, d) = (Knot(i - 1), Knot(i), Knot(i + 1), Knot(i + 2));
        // A Catmull-Rom curve: it passes through the given points, since the bend term vanishes at
        // t = 0 and 1. Radius is the fourth component and is smoothed too, so it can overshoot:
        // radii 0, 1, 1, 0 give 1.125 halfway along the middle stretch.
        var point = Vector4.Lerp(b, c, t) + t * (1 - t) / 2 * Vector4.Lerp(2 * b - a - c, 2 * c - b - d, t);
        return (point.AsVector3(), point.W);

        Vector4 Knot(int index)
        {
            var (at, radius) = path[Math.Clamp(index, 0, path.Length - 1)];
            return new Vector4(at.Vector, (float)radius);
        }
    }

    /// <summary>
    /// The cube root of the determinant is the mean scale, so the count follows the size after the
    /// transform: radius 0.05 at scale 2 counts as 0.1 and gets 8 sides. Abs allows for mirrored
    /// transforms.
    /// </summary>
    private int SidesFor(float radius) =>
        (radius * MathF.Cbrt(MathF.Abs(transform.GetDeterminant()))) switch
        {
            < .04f => 5,
            < .08f => 6,
            < .14f => 8,
            < .2f => 10,
            _ => 12,
        };

    /// <summary>
    /// The shortest turn from +y to the direction: the cross product with up, and 1 plus the
    /// cosine, normalized. Straight down both vanish, so a half turn about x stands in there.
    /// </summary>
    private static Quaternion TurnFromUp(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        return d.Y < -.9999f
            ? Spatial.Euler(180, 0, 0)
            : Quaternion.Normalize(new Quaternion(d.Z, 0, -d.X, 1 + d.Y));
    }
}
