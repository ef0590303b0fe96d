namespace Numbloom.Engine;

/// <summary>Covers the whole screen, wherever it is put, and keeps presses and keys from all that lies under it.</summary>
public sealed class Scrim : Image
{
    public Scrim() => (IsSolid, Anchor, Sprite) = (true, Engine.Anchor.Center, Sprite.Block);

    /// <summary>What Escape does while this is the topmost scrim.</summary>
    public Action? OnBack { get; set; }

    internal override Rect ScreenArea => Placement.Clip;

    internal override bool Covers(Vector2 screenPoint) => true;

    internal override void Draw(DrawList list)
    {
        list.MoveTo(Placement with { Matrix = Matrix3x2.CreateScale(UiSystem.Scale) });
        if (Sprite is not null && Color.A > 0)
            list.Sprite(Sprite, new(0, 0, UiSystem.Size.X, UiSystem.Size.Y), Color);
    }
}
