namespace Numbloom.Engine;

/// <summary>The surface the game is drawn on, in real pixels from its lower left corner. The host keeps it true.</summary>
public static class Display
{
    private static readonly RunLocal<Vector2> CurrentSize = new(() => new Vector2(1280, 720));
    private static readonly RunLocal<float> CurrentDpi = new(() => 96);

    public static Vector2 Size
    {
        get => CurrentSize.Value;
        set => CurrentSize.Value = Vector2.Max(value, Vector2.One);
    }

    public static float Dpi
    {
        get => CurrentDpi.Value;
        set => CurrentDpi.Value = value;
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
