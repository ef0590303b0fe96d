/*
 * Turns meshes into a picture by filling triangles into a depth and a colour buffer at twice the
 * size. For each mesh, Project turns, lights and places the vertices, and Fill draws the triangles
 * that face the viewer, nearer samples winning. Resolve then averages the samples into the
 * picture, which must happen before the buffers return to the pool. The view has no perspective,
 * so colour and depth change evenly across a triangle.
 */
using System.Buffers;
using System.Runtime.InteropServices;

namespace Numbloom.Engine;

/// <summary>Photographs a mesh on the processor, in the world's light and with smooth edges. Needs no window.</summary>
public sealed class Rasteriser
{
    /// <summary>
    /// Resolve adds two by two samples and divides by four, so it has to change together with this
    /// number.
    /// </summary>
    private const int Samples = 2;
    private const float WorldPitch = 38.985f;
    private const float WorldYaw = -42.181f;

    private readonly int width;
    private readonly int height;
    private readonly float[] depths;
    private readonly uint[] colors;

    private Rasteriser(int width, int height)
    {
        (this.width, this.height) = (width, height);

        // Megabytes for each picture: as garbage, a shop's worth of them would stall frames.
        depths = ArrayPool<float>.Shared.Rent(width * height);
        colors = ArrayPool<uint>.Shared.Rent(width * height);
        // Rented arrays may be longer than asked for and hold old data. Colour 0 is transparent,
        // and the largest depth lets the first sample win.
        colors.AsSpan(0, width * height).Clear();
        depths.AsSpan(0, width * height).Fill(float.MaxValue);
    }

    public static Picture Render(Mesh mesh, int width, int height, Shot shot) =>
        Render([mesh], width, height, shot);

    /// <summary>Several meshes keep their places among each other only in a shot with a fixed frame.</summary>
    public static Picture Render(IEnumerable<Mesh> meshes, int width, int height, Shot shot)
    {
        var canvas = new Rasteriser(width * Samples, height * Samples);
        foreach (var mesh in meshes)
        {
            var corners = canvas.Project(mesh, shot);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
                canvas.Fill(
                    corners[mesh.Indices[i]],
                    corners[mesh.Indices[i + 1]],
                    corners[mesh.Indices[i + 2]]
                );
        }
        var picture = canvas.Resolve();
        ArrayPool<float>.Shared.Return(canvas.depths);
        ArrayPool<uint>.Shared.Return(canvas.colors);
        // The rim is a share of the final height, .03 of 200 being 6 pixels, so it is drawn after
        // the averaging.
        if (shot.Rim > 0)
            Outline.Add(picture, shot.Rim * height, shot.RimColor);
        return picture;
    }

    private Corner[] Project(Mesh mesh, Shot shot)
    {
        var view = Spatial.Euler(-shot.Pitch, 0, 0) * Spatial.Yaw(180 - shot.Turn);
        var points = Array.ConvertAll(mesh.Vertices, v => view.Rotate(v.Position));
        var (centre, scale) = shot.Frame is { } frame
            ? (frame.Centre, height / frame.Height)
            : Fit(points, shot.Rim);
        // The light comes from the side it has in the world, and sinks halfway with the viewer to reach faces.
        var toWorld = Spatial.Euler((WorldPitch + shot.Pitch) / 2, WorldYaw, 0) * view;
        var corners = new Corner[points.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var (point, vertex) = (points[i], mesh.Vertices[i]);
            var lit = (vertex.Color * Lighting.Shade(toWorld.Rotate(vertex.Normal))).ToVector();
            // Colour is capped before depth takes the fourth place, or the cap would cut depths
            // too. Screen y runs downwards, hence the minus.
            corners[i] = new Corner(
                width / 2f + (point.X - centre.X) * scale,
                height / 2f - (point.Y - centre.Y) * scale,
                Vector4.Min(lit, Vector4.One).WithElement(3, point.Z)
            );
        }
        return corners;
    }

    private (Vector2 Centre, float Scale) Fit(Vector3[] points, float rim)
    {
        var (min, max) = (
            points.Aggregate(Vector3.Min).AsVector2(),
            points.Aggregate(Vector3.Max).AsVector2()
        );
        // The margin is the same on both axes. With 512 samples square and a rim of .03, 460.8
        // remain: a mesh 2 wide and 4 high could scale by 230.4 or 115.2, and the smaller fits
        // both.
        var room = (new Vector2(width, height) - new Vector2(2 * (rim + .02f) * height)) / (max - min);
        return ((min + max) / 2, MathF.Min(room.X, room.Y));
    }

    private void Fill(Corner a, Corner b, Corner c)
    {
        // Twice the signed area, positive when the corners run clockwise on the screen, which
        // means the triangle faces the viewer.
        var area = (b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y);
        if (area <= 0)
            return;
        // These slopes are taken before the sort because the sign of the area belongs to this
        // order of corners. They hold from whichever corner ends up first.
        var perX = ((b.Value - a.Value) * (c.Y - a.Y) - (c.Value - a.Value) * (b.Y - a.Y)) / area;
        var perY = ((c.Value - a.Value) * (b.X - a.X) - (b.Value - a.Value) * (c.X - a.X)) / area;
        if (a.Y > b.Y)
            (a, b) = (b, a);
        if (b.Y > c.Y)
            (b, c) = (c, b);
        if (a.Y > b.Y)
            (a, b) = (b, a);

        for (var y = FirstSample(a.Y, height); y < FirstSample(c.Y, height); y++)
        {
            var level = y + .5f;
            // The edge from a to c bounds one side, the two shorter ones the other. With a flat
            // top the test picks b to c, which avoids dividing by zero.
            var (one, other) = (Cross(a, c, level), level < b.Y ? Cross(a, b, level) : Cross(b, c, level));
            var (left, right) = (
                FirstSample(MathF.Min(one, other), width),
                FirstSample(MathF.Max(one, other), width)
            );
            var value = a.Value + perX * (left + .5f - a.X) + perY * (level - a.Y);
            for (var i = y * width + left; i < y * width + right; i++, value += perX)
            {
                if (value.W >= depths[i])
                    continue;
                depths[i] = value.W;
                // Full colour gives 254, so a rounding error slightly above 1 does not spill into
                // the next channel.
                colors[i] =
                    (uint)(value.X * 254)
                    | (uint)(value.Y * 254) << 8
                    | (uint)(value.Z * 254) << 16
                    | 0xFF000000;
            }
        }

        // Finds the first sample whose centre is at or past the edge: 3.2 gives 3, 3.6 gives 4.
        // Used for both start and end, it keeps triangles that share an edge from overlapping or
        // leaving a gap.
        static int FirstSample(float edge, int limit) => Math.Clamp((int)MathF.Ceiling(edge - .5f), 0, limit);
        static float Cross(Corner from, Corner to, float y) =>
            from.X + (to.X - from.X) * (y - from.Y) / (to.Y - from.Y);
    }

    /// <summary>Averages each square of four samples, two channels at a time.</summary>
    private Picture Resolve()
    {
        const uint Mask = 0x00FF00FF;
        var picture = new Picture(width / Samples, height / Samples);
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan());
        var next = 0;
        for (var y = 0; y < height; y += Samples)
        for (var i = y * width; i < (y + 1) * width; i += Samples)
        {
            var (a, b, c, d) = (colors[i], colors[i + 1], colors[i + width], colors[i + width + 1]);
            // Four bytes add up to at most 1020, which fits the 16 bits each channel has here. The
            // mask after the shift removes bits that slid down from the upper channel.
            var even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask);
            var odd = (a >> 8 & Mask) + (b >> 8 & Mask) + (c >> 8 & Mask) + (d >> 8 & Mask);
            pixels[next++] = even >> 2 & Mask | (odd >> 2 & Mask) << 8;
        }
        return picture;
    }

    /// <summary>A projected vertex; the value is its lit colour, with its depth in the fourth place.</summary>
    private readonly record struct Corner(float X, float Y, Vector4 Value);
}
