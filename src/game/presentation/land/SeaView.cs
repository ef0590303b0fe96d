/*
 * Draws the water's moving details as flat, unlit layers stacked just below one another. Surround
 * turns a terrain's shoreline into four bands and takes over its sea level; it has to run again
 * whenever the land changes. Draw reads both on each call, swaying the bands in small circles, and
 * then strews wavelets over the part of the sea around the middle of the camera's view. Until
 * Surround has run there are no bands to draw.
 */
namespace Cobblestep.Rendering;

/// <summary>
/// What lies on the water: shallows, lapping foam and passing wavelets. The open sea itself is the camera's
/// background.
/// </summary>
public sealed class SeaView(Color deep, Color shallow, Color foam) : Renderer
{
    private const float LayerGap = 0.01f;
    private const float WaveletSpacing = 2.6f;
    private const float WaveletSeconds = 7;

    private static readonly Mesh Wavelet = MeshBuilder.Make(DrawWavelet);

    private Band[] bands = [];
    private float level;

    internal void Surround(Terrain terrain)
    {
        var shore = new Shoreline(terrain);
        level = terrain.SeaLevel;
        // The order matters: Draw puts the first band lowest and the last on top, so foam covers
        // shallows.
        bands =
        [
            new([.. shore.Band(2f, 24, 0.25f, 6.1f)], Color.Lerp(deep, shallow, 0.4f), Sway: 0.07f),
            new([.. shore.Band(1.1f, 9, 0.14f, 3.7f)], shallow, Sway: -0.06f),
            // Two lines of foam that sway against each other make one that changes its shape.
            new([.. shore.Band(0.3f, 1, 0.08f, 1.9f)], foam, Sway: 0.05f),
            new([.. shore.Band(0.27f, 1, 0.08f, 1.3f)], foam, Sway: -0.05f),
        ];
    }

    protected override void Draw(WorldDrawList list)
    {
        var (sin, cos) = Math.SinCos(Time.Elapsed * 1.1);
        for (var i = 0; i < bands.Length; i++)
        {
            var (meshes, color, sway) = bands[i];
            // With four bands the heights are 0.03, 0.02 and 0.01 below sea level, then sea level
            // itself. The gaps keep overlapping layers from sharing one depth.
            var height = level - (bands.Length - 1 - i) * LayerGap;
            var placed = Matrix4x4.CreateTranslation((float)cos * sway, height, (float)sin * sway);
            foreach (var mesh in meshes)
                list.Add(DrawPass.Opaque, mesh, placed, color, unlit: true);
        }
        if (Camera.Main is { } camera)
            DrawWavelets(list, camera);
    }

    // Each square of an endless grid has one wavelet, which swells, drifts and fades in its own time.
    private void DrawWavelets(WorldDrawList list, Camera camera)
    {
        if (camera.ViewportPointToRay(new Vector2(0.5f)).Meet(Ground.Plane) is not { } center)
            return;
        var middle = GridCell.Nearest(center / WaveletSpacing);
        // Counts the grid squares to cover on each side of the middle. A size of 6 and an aspect
        // of 1.5 give 15 / 2.6, cut to 5, plus 1, so 13 by 13 squares; the cap of 16 limits a far
        // zoom to 33 by 33.
        var reach = Math.Min(16, (int)(camera.OrthographicSize * (camera.Aspect + 1) / WaveletSpacing) + 1);
        var (across, color) = (camera.Owner.Right, Color.Lerp(shallow, foam, 0.35f));
        var turn = Matrix4x4.CreateFromQuaternion(Spatial.LookRotation(Ground.Flatten(camera.Owner.Forward)));
        for (var x = middle.X - reach; x <= middle.X + reach; x++)
        for (var z = middle.Z - reach; z <= middle.Z + reach; z++)
        {
            // The age runs from 0 to 1.5 in seven seconds, and past 1 nothing is drawn, so a
            // wavelet shows for two thirds of its cycle. The scatter shifts each square's start.
            var age = (float)((Time.Elapsed / WaveletSeconds + Terrain.Scatter(x, z, 0)) % 1) * 1.5f;
            if (age > 1)
                continue;
            var placed = Matrix4x4.CreateScale(MathF.Sin(age * MathF.PI)) * turn;
            // Scatter depends only on the square, so wavelets keep their places while the camera
            // moves.
            placed.Translation =
                new Vector3(x + Terrain.Scatter(x, z, 1) * 0.7f, 0, z + Terrain.Scatter(x, z, 2) * 0.7f)
                    * WaveletSpacing
                + across * age * 0.6f
                + Vector3.UnitY * (level - bands.Length * LayerGap);
            list.Add(DrawPass.Opaque, Wavelet, placed, color, unlit: true);
        }
    }

    private static void DrawWavelet(MeshBuilder mesh)
    {
        const int Steps = 10;
        for (var i = 0; i < Steps; i++)
            mesh.AddQuad(Add(i, -1), Add(i, 1), Add(i + 1, 1), Add(i + 1, -1));

        int Add(int step, int side)
        {
            var along = (float)step / Steps;
            // The root is 0 at both ends and, doubled, 1 in the middle, which tapers the ribbon to
            // points; the cosine bends it through two full waves.
            var crest =
                0.05f * MathF.Cos(along * 2 * MathF.Tau)
                + side * 0.045f * MathF.Sqrt(along * (1 - along)) * 2;
            return mesh.AddVertex(new((along - 0.5f) * 0.8f, 0, -crest), Vector3.UnitY, Color.White);
        }
    }

    private sealed record Band(Mesh[] Meshes, Color Color, float Sway);
}
