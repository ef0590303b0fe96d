namespace Numbloom.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A flat polygon, fanned from its first corner, whose front is the side towards <paramref name="facing"/>.</summary>
    public void Face(Xyz facing, Color color, params ReadOnlySpan<Xyz> corners)
    {
        var origin = corners[0].Vector;
        var normal = Vector3.Normalize(Vector3.Cross(corners[1].Vector - origin, corners[2].Vector - origin));
        if (Vector3.Dot(normal, facing) < 0)
            normal = -normal;
        var first = vertices.Count;
        foreach (var corner in corners)
            AddVertex(corner, normal, color);
        for (var i = 2; i < corners.Length; i++)
            AddTriangle(first, first + i - 1, first + i);
    }

    /// <summary>A polygon seen from both sides: a leaf, a flag, a wing.</summary>
    public void Sheet(Color color, params ReadOnlySpan<Xyz> corners)
    {
        var normal = Vector3.Cross(
            corners[1].Vector - corners[0].Vector,
            corners[2].Vector - corners[0].Vector
        );
        Face(normal, color, corners);
        Face(-normal, color, corners);
    }

    /// <summary>A rectangle facing +z.</summary>
    public void Panel(Xyz centre, double width, double height, Color color)
    {
        var (w, h) = (width / 2, height / 2);
        using (At(centre))
            Face((0, 0, 1), color, (-w, -h, 0), (w, -h, 0), (w, h, 0), (-w, h, 0));
    }

    /// <summary>A disc facing up; a fading paint runs from its centre to its rim.</summary>
    public void Disc(Xyz centre, double radius, Paint paint, int sides = 12)
    {
        sides *= Detail;
        var middle = AddVertex(centre, Vector3.UnitY, paint.First);
        for (var i = 0; i < sides; i++)
            AddVertex(centre.Vector + Spoke(i, sides) * (float)radius, Vector3.UnitY, paint.Second);
        for (var i = 0; i < sides; i++)
            AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % sides);
    }

    /// <summary>A box whose edges are softened over <paramref name="round"/>: 12 triangles sharp, 44 round.</summary>
    public void Box(Xyz centre, Xyz size, Color color, double round = 0)
    {
        var half = size.Vector / 2;
        var bevel = MathF.Min((float)round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);
        AddSolid(centre, half - new Vector3(bevel * .7f), round: false, color);

        // Each of the eight corners has three vertices, one on each face that meets there.
        var first = vertices.Count;
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var normal = Vector3.Zero.WithElement(axis, sign[axis]);
                AddVertex(centre.Vector + sign * core + normal * bevel, normal, color);
            }
            AddTriangle(On(corner, 0), On(corner, 1), On(corner, 2));
        }
        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (u, v, w) = (1 << next, 1 << last, 1 << axis);
            foreach (var c in (ReadOnlySpan<int>)[0, w])
                AddQuad(On(c, axis), On(c + u, axis), On(c + u + v, axis), On(c + v, axis));
            foreach (var c in (ReadOnlySpan<int>)[0, u, v, u + v])
                AddQuad(On(c, next), On(c + w, next), On(c + w, last), On(c, last));
        }

        int On(int corner, int axis) => first + corner * 3 + axis;
    }

    /// <summary>An outline in the x-y plane, given depth along z. Every corner must be visible from its mean point.</summary>
    public void Slab(Xyz centre, double depth, Color color, params ReadOnlySpan<(double X, double Y)> outline)
    {
        using var _ = At(centre);
        var (x, y, z) = (0.0, 0.0, depth / 2);
        foreach (var corner in outline)
            (x, y) = (x + corner.X / outline.Length, y + corner.Y / outline.Length);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            Face((0, 0, 1), color, (x, y, z), (a.X, a.Y, z), (b.X, b.Y, z));
            Face((0, 0, -1), color, (x, y, -z), (a.X, a.Y, -z), (b.X, b.Y, -z));
            if (depth > 0)
                Face(
                    (a.X - x, a.Y - y, 0),
                    color,
                    (a.X, a.Y, z),
                    (b.X, b.Y, z),
                    (b.X, b.Y, -z),
                    (a.X, a.Y, -z)
                );
        }
    }

    /// <summary>A gabled roof that stands on <paramref name="foot"/>, its ridge along z.</summary>
    public void Roof(Xyz foot, Xyz size, Color color)
    {
        var s = size.Vector;
        Slab(foot, s.Z, color, (-s.X / 2, 0), (s.X / 2, 0), (0, s.Y));
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    private static Vector3 Spoke(float step, int steps)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (step % steps) / steps);
        return new Vector3(sin, 0, cos);
    }
}
