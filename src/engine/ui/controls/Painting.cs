namespace Numbloom.Engine;

/// <summary>
/// Vector art too large for the atlas. It is painted when first seen, in units from its centre with y down,
/// into a picture of its own that is let go when the widget is disabled, for another painting of its size.
/// </summary>
public sealed class Painting(Action<Painter> paint) : Widget
{
    // Beyond this, painting would hold up a frame for longer than the extra sharpness is worth.
    private const float MostPixelsPerUnit = 2;

    private Picture? picture;

    internal override void Draw(DrawList list)
    {
        float scale = Math.Min(UiSystem.Scale, MostPixelsPerUnit);
        var pixels = Vector2.Max(Vector2.Round(Size * scale), Vector2.One);
        if (picture is null || new Vector2(picture.Width, picture.Height) != pixels)
        {
            LetGo();
            picture = SparePictures.Take((int)pixels.X, (int)pixels.Y);
            Painter.Paint(picture, p => p.Moved(pixels.X / 2, pixels.Y / 2, scale, paint));
        }
        list.Picture(picture, Box);
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        if (picture is not null)
            SparePictures.Give(picture);
        picture = null;
    }
}
