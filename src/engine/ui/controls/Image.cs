namespace Numbloom.Engine;

/// <summary>From the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>Shows a sprite, or a part of it, behind its children.</summary>
public class Image : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;
    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    private protected virtual Sprite? ShownSprite => Sprite;

    public Image Tinted(Color color)
    {
        Color = color;
        return this;
    }

    internal override void Draw(DrawList list)
    {
        if (ShownSprite is not { } sprite || Color.A <= 0 || FillAmount == 0)
            return;

        var box = sprite.Within(Box);
        if (FillAmount == 1)
            list.Sprite(sprite, box, Color);
        else if (FillMode == FillMode.Radial)
            list.Sector(sprite, box, Color, FillAmount);
        else if (FillMode == FillMode.Vertical)
            list.Sprite(sprite, box, Color, new(1, FillAmount));
        else
        {
            // A sliced bar is shortened instead of cut, as far as it can be, so that its end stays round.
            float width = box.Width * FillAmount;
            if (sprite.Border.X > 0)
                box = box with { Width = Math.Min(box.Width, Math.Max(MathF.Ceiling(width), box.Height)) };
            list.Sprite(
                sprite,
                box,
                Color,
                new(sprite.Border.X > 0 && width >= box.Height ? 1 : width / box.Width, 1)
            );
        }
    }

    private protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Flow.Count > 0 || Sprite is not { NaturalSize: { X: > 0 } natural })
            return base.MeasureContent(room);
        float factor = Math.Max(FixedSize.X / natural.X, FixedSize.Y / natural.Y);
        return natural
            * (factor > 0 ? factor : Math.Min(1, Math.Min(room.X / natural.X, room.Y / natural.Y)));
    }
}
