/*
 * Hands the quads to Raylib's batch in list order, so that later ones cover earlier ones, and
 * changes the clip or looks up a texture only where a quad differs from the one before.
 */
using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>Draws the UI's quads through Raylib's batch, which must be set up for pixels from the lower left.</summary>
internal sealed class UiPainter
{
    private readonly PictureTextures textures = new();

    public void Paint(DrawList list)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        Rect? clip = null;
        Picture? picture = null;
        uint texture = 0;
        foreach (ref readonly var quad in list.Quads)
        {
            if (quad.Clip != clip)
                Clip((clip = quad.Clip).Value);
            if (quad.Picture != picture)
                texture = textures.Of(picture = quad.Picture);
            Draw(quad, texture);
        }

        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Raylib.EndBlendMode();
        textures.DropUnused();
    }

    private static void Clip(Rect area)
    {
        // The scissor acts when the batch is drawn, not when it is filled, so quads under the old
        // clip must go out first.
        Rlgl.DrawRenderBatchActive();
        // Rounding the corners, not the size, makes areas that share an edge meet on the same
        // pixel.
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private static void Draw(in Quad quad, uint texture)
    {
        // Makes room for all four corners beforehand, so that no quad is split between two
        // batches.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        var tint = Vector4.Clamp(quad.Color.ToVector(), Vector4.Zero, Vector4.One);
        // Premultiplied to suit the blend mode: white at half alpha becomes 0.5 in all four
        // channels.
        Rlgl.Color4f(tint.X * tint.W, tint.Y * tint.W, tint.Z * tint.W, tint.W);
        foreach (var (position, pixel) in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
        {
            Rlgl.TexCoord2f(pixel.X / quad.Picture.Width, pixel.Y / quad.Picture.Height);
            Rlgl.Vertex3f(position.X, position.Y, 0);
        }
        Rlgl.End();
    }
}
