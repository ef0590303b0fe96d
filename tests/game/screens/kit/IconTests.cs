/*
 * Paints each static property of Icons onto a picture of its own and looks at the pixels, so a new
 * icon is covered as soon as it is added there.
 */
namespace Numbloom.Tests;

public sealed class IconTests
{
    [Fact]
    public void Every_icon_paints_something_and_stays_inside_its_box()
    {
        // Free space around the icon, so that paint outside its box lands in the picture and can
        // be found.
        const int Margin = 10;
        var icons = typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!);

        Assert.All(
            icons,
            icon =>
            {
                var size = icon.NaturalSize;
                var picture = new Picture((int)size.X + 2 * Margin, (int)size.Y + 2 * Margin);
                Painter.Paint(picture, p => p.Stamp(icon, Margin, Margin, size.X, size.Y));
                // Each pixel takes four bytes, the fourth being its opacity, and those over half
                // opaque count as ink. The index turns into a position by the width: at 120 pixels
                // a row, 250 is x 10, y 2.
                var inked = Enumerable
                    .Range(0, picture.Width * picture.Height)
                    .Where(i => picture.Pixels[i * 4 + 3] > 128)
                    .Select(i => new Vector2(i % picture.Width, i / picture.Width))
                    .ToList();

                Assert.True(inked.Count > 1000);
                Assert.True(inked.TrueForAll(new Rect(Margin, Margin, size.X, size.Y).Contains));
            }
        );
    }
}
