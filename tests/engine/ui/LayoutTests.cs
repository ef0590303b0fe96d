/*
 * Checks where the layout places and sizes widgets, mostly as exact screen rectangles. Tests build
 * a small tree, show it, and step the engine after later changes so that layout runs again.
 * Rectangles start at their lower left corner with Y upwards, and the expected numbers come from a
 * screen centred on (640, 360).
 */
namespace Numbloom.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    /// <summary>
    /// The interface scales by the smaller of width / 1280 and height / 720. At 800 by 600 that is
    /// 0.625, so the side is 62.5 and the X is 800 - 62.5 - 12.5 = 725.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1160, 610, 100)]
    [InlineData(800, 600, 725, 531.25f, 62.5f)]
    [InlineData(3360, 1440, 3120, 1220, 200)]
    public void An_anchored_widget_keeps_to_its_corner_when_the_window_changes(
        int width,
        int height,
        float x,
        float y,
        float side
    )
    {
        var corner = Box(100, 100).At(Anchor.TopRight, 20, 10);
        Show(new SceneObject("Screen", corner));

        Display.Size = new(width, height);
        Engine.Step();

        Assert.Equal(new Rect(x, y, side, side), corner.ScreenRect);
        Assert.Equal(new Vector3(corner.ScreenRect.Center, 0), corner.Owner.Position);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_when_a_child_hides()
    {
        Widget first = Box(100, 40),
            left = new Widget().Fill(),
            right = new Widget().Fill();
        var row = new StackPanel(Axis.Horizontal) { Gap = 10 }
            .Sized(540, 0)
            .Padded(10);
        // The last box is anchored, so it takes no share of the row and does not raise its height.
        Show(row.Holding(first, left, right, Box(300, 300).At(Anchor.Top)));

        Assert.Equal(new Vector2(540, 60), row.Size);
        // Inside the padding 520 remain; less the first box and two gaps that is 400, or 200 for
        // each filling child. Once the first hides, its gap goes too, and each gets (520 - 10) / 2
        // = 255.
        Assert.Equal(new Rect(490, 340, 200, 40), left.ScreenRect);

        first.Show(false);
        Engine.Step();
        Assert.Equal((380, 255), (left.ScreenRect.X, right.Size.X));
    }

    [Fact]
    public void A_long_message_gives_way_to_the_rest_of_its_column()
    {
        var message = new Label(Plain)
        {
            Text = string.Concat(Enumerable.Repeat("word ", 300)),
            Wraps = true,
        };
        var caption = new Label(Plain) { Text = "OK" };
        var column = new StackPanel(Axis.Vertical).Holding(message, new Button().Holding(caption));
        Show(Box(400, 300).Holding(column));

        // The message alone bears the lack of room: it no longer fits, while the caption keeps its
        // full type size.
        Assert.InRange(column.Size.Y, 250, 300);
        Assert.Equal(Plain.Size, caption.FittedSize);
        Assert.False(message.Fits);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit_and_fills_them_from_the_top_left()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Widget()).ToArray();
        var grid = new Grid { CellSize = new(100, 50), Gap = new(10) }.Holding([
            .. cells.Select(cell => cell.Owner),
        ]);
        Show(Box(350, 400).Holding(grid));

        // Three columns need 320 and four would need 430, more than the 350 there is. Five cells
        // therefore make two rows, and the last lands in the second column.
        Assert.Equal(new Vector2(320, 110), grid.Size);
        Assert.Equal(new Rect(480, 365, 100, 50), cells[0].ScreenRect);
        Assert.Equal(new Rect(590, 305, 100, 50), cells[4].ScreenRect);
    }

    [Fact]
    public void A_widget_that_was_moved_scaled_and_turned_stays_so_and_is_pressed_there()
    {
        var button = new Button().Sized(200, 20).At(Anchor.BottomLeft);
        Show(button);

        // Doubled and turned, the button is 40 wide and 400 high about (900, 400). The first point
        // below is inside only with both changes applied, the second only without the turn.
        button.Scaled(2).Rotated(90).Owner.Position = new(900, 400, 0);
        Engine.Step(2);

        Assert.Same(button, PointerRouter.ControlAt(new(915, 590)));
        Assert.Null(PointerRouter.ControlAt(new(930, 400)));
    }

    [Fact]
    public void A_world_canvas_shows_its_children_where_their_points_are_seen()
    {
        var sign = Box(80, 40).At(Anchor.Bottom);
        var pin = new SceneObject("Pin", sign)
        {
            LocalPosition = new(3, 0, 2),
            LocalRotation = Spatial.Euler(39, -42, 0),
        };
        ShowOn(
            new WorldCanvas { ToScreen = point => new Vector2(point.X, point.Z) * 100, Zoom = () => 0.5f },
            pin
        );

        // The pin's point maps to (300, 200). The sign, halved by the zoom to 40 by 20, stands on
        // it with its bottom edge.
        Assert.Equal(new Rect(280, 200, 40, 20), sign.ScreenRect);
        Assert.Equal(new Vector3(3, 0, 2), pin.Position);
    }
}
