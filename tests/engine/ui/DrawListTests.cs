/*
 * Checks what the interface paints by reading the draw list on the CPU. Tests show widgets, and
 * InkAt paints again and blends the quads over one screen pixel, so fills, fading, clipping and
 * erasing can be checked as opacities. Others look at the quads' pictures directly, to see when
 * they are made, reused and shared. Positions count from the lower left of the screen.
 */
namespace Numbloom.Engine.Tests;

public sealed class DrawListTests : UiTest
{
    private static readonly Sprite Square = Sprite.Art(1, 1, p => p.Fill(Paths.Box(0, 0, 1, 1), Color.White));

    /// <summary>
    /// The image reaches 50 from its middle. A horizontal fill of 0.3 ends at -20 and a vertical
    /// one of 0.7 at +20, counted from the left and the bottom. A radial fill of 0.4 sweeps 144
    /// degrees clockwise from the top, so it takes in the point at 127 degrees but not the one at
    /// 166.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.3f, -30, 0, -10, 0)]
    [InlineData(FillMode.Vertical, 0.7f, 0, 10, 0, 30)]
    [InlineData(FillMode.Radial, 0.4f, 40, -30, 10, -40)]
    public void A_part_filled_image_covers_only_that_part(
        FillMode mode,
        float amount,
        int inX,
        int inY,
        int outX,
        int outY
    )
    {
        Show(
            new Image
            {
                Sprite = Square,
                FillMode = mode,
                FillAmount = amount,
            }.Sized(100, 100)
        );

        Assert.Equal(1, InkAt(Middle + new Vector2(inX, inY)));
        Assert.Equal(0, InkAt(Middle + new Vector2(outX, outY)));
    }

    [Fact]
    public void Groups_fade_and_clip_their_children_and_a_stretched_shape_keeps_its_corners()
    {
        var capsule = new Image { Sprite = Sprite.Capsule, Alpha = 0.5f }
            .Sized(1000, 300)
            .At(Anchor.Left);
        Show(
            new Widget { Alpha = 0.5f, ClipsChildren = true }
                .Sized(600, 400)
                .Holding(capsule)
        );

        // The two alphas multiply to 0.25. The point lies 70 from the capsule's left end and 5
        // below its top, which is inside only if the corners keep their size: rounded to half the
        // height, 150, they would leave it out.
        Assert.Equal(0.25f, InkAt(new(410, 505)));
        Assert.Equal(0, InkAt(new(350, 500)));
        // The capsule reaches this far, but the group ends at X = 940 and clips it.
        Assert.Equal(0, InkAt(new(950, 360)));
    }

    [Fact]
    public void Strokes_are_drawn_erased_and_kept_through_a_resize()
    {
        var pad = new DrawingCanvas().Sized(600, 400);
        Show(pad);
        Engine.Drag(new(400, 400), new(800, 400));
        // A clear pen must remove ink; blended like other colours it would leave the stroke as it
        // was.
        pad.SetPen(Color.Clear, 20);
        Engine.Tap(new(600, 400));
        Assert.Equal((1, 0, 0), (InkAt(new(500, 400)), InkAt(new(600, 400)), InkAt(new(500, 320))));

        // The pad grows with the window, so the same spots are now at twice their coordinates.
        Display.Size *= 2;
        Engine.Step();
        Assert.Equal((1, 0), (InkAt(new(1000, 800)), InkAt(new(1200, 800))));

        pad.Clear();
        Assert.Equal(0, InkAt(new(1000, 800)));
    }

    [Fact]
    public void A_picture_is_made_once_and_only_when_drawn()
    {
        int made = 0;
        var sprite = Sprite.From(() => new Picture(8, 8 + made++));
        // Two images share the sprite, so making a picture per image would count two.
        Show(new Image { Sprite = sprite }.Sized(50, 50), new Image { Sprite = sprite }.Sized(90, 90));
        Assert.Equal(0, made);

        UiSystem.Paint();
        Assert.Equal(1, made);
    }

    /// <summary>A painting's picture goes to the next painting of its size, which must see none of the old one.</summary>
    [Fact]
    public void A_painting_shown_after_another_of_its_size_shows_only_itself()
    {
        var inked = new Painting(p => p.Fill(Paths.Box(-100, -50, 200, 100), Color.White)).Sized(200, 100);
        Show(inked);
        Assert.Equal(1, InkAt(Middle));
        inked.Show(false);
        Engine.Step();

        Show(new Painting(p => p.Fill(Paths.Box(-100, -50, 20, 100), Color.White)).Sized(200, 100));
        var picture = Assert.Single(UiSystem.Paint().Quads.ToArray()).Picture;
        // The whole height must be marked as changed, or rows inked only by the old painting would
        // stay in the texture.
        Assert.Equal((0, picture.Height), picture.TakeChangedRows());
        Assert.Equal((1, 0), (InkAt(Middle - new Vector2(95, 0)), InkAt(Middle)));
        // The last byte of a row is the alpha of its rightmost pixel, which the old painting had
        // covered.
        Assert.All(picture.Pixels.Chunk(picture.Width * 4), row => Assert.Equal(0, row[^1]));
    }

    [Fact]
    public void A_still_screen_shares_one_texture_and_allocates_nothing()
    {
        var label = new Label(Plain with { Rim = Color.White })
        {
            Text = "<u>3</u> × <b>4</b> apples",
            Wraps = true,
        };
        var column = new StackPanel(Axis.Vertical).Holding(
            label,
            new Button { Sprite = Square }.Sized(80, 80),
            new TextField(Plain) { Text = "7" }
        );
        Show(new Scrim(), new ScrollView(Axis.Vertical) { Content = column }.Sized(300, 100));
        // This paint also comes before the measurement, so first-time work such as drawing glyphs
        // is not counted.
        Assert.Single(UiSystem.Paint().Quads.ToArray().DistinctBy(quad => quad.Picture));

        // Nothing else may go between the two readings: the comparison is exact, and a single
        // small object would fail it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        UiSystem.LayOut();
        UiSystem.Paint();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>The opacity that the draw list gives a screen pixel, sampled as a GPU would.</summary>
    private static float InkAt(Vector2 pixel)
    {
        // Samples at the pixel's centre, away from edges that lie on whole coordinates.
        var point = pixel + new Vector2(0.5f);
        float ink = 0;
        foreach (var quad in UiSystem.Paint().Quads)
            if (
                quad.Clip.Contains(point)
                && (Sample(quad.A, quad.B, quad.C) ?? Sample(quad.A, quad.C, quad.D)) is { } at
            )
                ink +=
                    (1 - ink)
                    * quad.Color.A
                    * quad.Picture.Pixels[((int)at.Y * quad.Picture.Width + (int)at.X) * 4 + 3]
                    / 255;
        return ink;

        // Finds the point's weights u and v towards b and c and uses them to interpolate the
        // picture position, or gives null outside the triangle. Dividing by the signed area makes
        // either winding work, and a triangle without area fails the comparisons and gives null.
        Vector2? Sample(Corner a, Corner b, Corner c)
        {
            var (toB, toC, toPoint) = (b.Position - a.Position, c.Position - a.Position, point - a.Position);
            float area = Vector2.Cross(toB, toC);
            var (u, v) = (Vector2.Cross(toPoint, toC) / area, Vector2.Cross(toB, toPoint) / area);
            return u >= 0 && v >= 0 && u + v <= 1
                ? a.Pixel + u * (b.Pixel - a.Pixel) + v * (c.Pixel - a.Pixel)
                : null;
        }
    }
}
