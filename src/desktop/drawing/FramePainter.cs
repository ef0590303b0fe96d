using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>Puts one frame on the screen.</summary>
internal sealed class FramePainter
{
    private readonly WorldPainter world = new();
    private readonly UiPainter ui = new();

    public void Paint()
    {
        Rlgl.Viewport(0, 0, Display.Width, Display.Height);
        world.Paint();

        // Raylib's own batch now draws in real pixels, from the lower left.
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.SetMatrixProjection(Raymath.MatrixOrtho(0, Display.Width, 0, Display.Height, -1, 1));
        Rlgl.DisableBackfaceCulling();
        ui.Paint(UiSystem.Paint());
        Raylib.SwapScreenBuffer();
    }
}
