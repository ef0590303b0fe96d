namespace Cobblestep.UI;

/// <summary>The canvases from back to front.</summary>
public static class CanvasOrder
{
    public const int WorldOverlays = 0;
    public const int WorldScreen = 10;
    public const int PushedScreens = 20;
    public const int AboveEverything = 100;
}
