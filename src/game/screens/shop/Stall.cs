/*
 * Builds the fixed scenery around a shop window: the shelf's background, the striped awning and
 * the keeper behind a counter. ShopPanel passes in its own label, portrait and counter box and
 * keeps hold of them, so it can change their content after they are placed here.
 */
using static Numbloom.Engine.Paths;

namespace Cobblestep.UI.Components;

/// <summary>The scenery of a shop.</summary>
internal static class Stall
{
    private const int Stripes = 15;
    private const float CounterHeight = 132;

    /// <summary>
    /// The shadow is the same scallop set 6 lower, so it shows as a rim below the cloth. Its curve
    /// ends at 52 + 32 = 84, the full height of the art.
    /// </summary>
    private static readonly Sprite Stripe = Sprite.Art(
        82,
        84,
        p =>
            p.Fill("M0 0H82V52A41 32 0 0 1 0 52Z", Theme.Shadow)
                .Fill("M0 0H82V46A41 32 0 0 1 0 46Z", Color.Hex(0xE6E2F0), Color.White)
    );

    public static Sprite ShelfBackground(Color color) =>
        Sprite.Shape(new(22), (p, size) => p.Fill(Box(0, 0, size.X, size.Y, 22), color));

    /// <summary>The striped roof, which overhangs the top of its window.</summary>
    public static Widget Awning(Color color)
    {
        var stripes = Ui.Row(gap: -1);
        // An odd number of stripes gives both ends the shop's colour: 8 coloured and 7 white.
        for (var i = 0; i < Stripes; i++)
            stripes.Holding(Ui.Image(Stripe).Tinted(i % 2 == 0 ? color : Theme.White));
        var pole = Ui.Image(Sprite.Capsule).Tinted(color.Deeper(0.25f)).Sized(1236, 22);
        return Ui.Box(stripes, pole.At(Anchor.Top, 0, -8)).At(Anchor.Top, 0, -20);
    }

    /// <summary>Somebody behind a counter, with what they say over their head.</summary>
    public static Widget Keeper(Label line, Image portrait, SceneObject counterFront)
    {
        // The small square, turned by 45 degrees and half out of the card, makes the bubble's
        // tail.
        var bubble = Ui.Card(Theme.White, line.Fill())
            .Holding(Ui.Image(Shapes.Rounded(4)).Sized(26, 26).Rotated(45).At(Anchor.Bottom, 0, -8))
            .Sized(310, 124);
        var top = Ui.Image(Shapes.Panel(Theme.Soil.Lighter(0.2f), 10, 5)).Sized(318, 26);
        var counter = Ui.Image(Shapes.Panel(Theme.Soil, 16, 6))
            .Sized(296, CounterHeight)
            .Padded(12, 22, 12, 14)
            .Holding(counterFront, top.At(Anchor.Top, 0, -12));
        // Listed from back to front. The portrait starts at 132 - 42 = 90, so the counter covers
        // its lowest 42.
        return Ui.Box(
                Ui.Image(Shapes.Circle, 270).Tinted(Theme.Sand).At(Anchor.Bottom, 0, CounterHeight - 20),
                portrait.Sized(310, 310).At(Anchor.Bottom, 0, CounterHeight - 42),
                counter.At(Anchor.Bottom),
                bubble.At(Anchor.Top, 0, 10)
            )
            .FillHeight()
            .Sized(310, 0);
    }
}
