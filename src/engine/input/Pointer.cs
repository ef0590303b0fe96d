namespace Numbloom.Engine;

/// <summary>The mouse or one finger, in <see cref="Display"/> pixels. It changes state at most once a frame.</summary>
public sealed class Pointer(int id)
{
    public const int MouseId = 0;

    public int Id => id;
    public Vector2 Position { get; private set; }

    /// <summary>The movement since the last frame; none in the frame of a press.</summary>
    public Vector2 Delta { get; private set; }
    public bool IsDown { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    internal bool HasChanged => WentDown || WentUp;

    internal void BeginFrame() => (Delta, WentDown, WentUp) = (Vector2.Zero, false, false);

    internal void MoveTo(Vector2 position) => (Delta, Position) = (Delta + position - Position, position);

    internal void SetDown(bool down)
    {
        (WentDown, WentUp, IsDown) = (down && !IsDown, !down && IsDown, down);
        if (WentDown)
            Delta = Vector2.Zero;
    }
}
