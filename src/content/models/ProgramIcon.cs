/*
 * Draws on a square of 128 units and scales it to the size asked for, so 256 pixels means a factor
 * of 2.
 */
using Cobblestep.UI;

namespace Numbloom.Content;

/// <summary>The program's icon: a flower with a plus at its heart.</summary>
public static class ProgramIcon
{
    private const float Side = 128;
    private const int Petals = 6;

    /// <summary>The icon drawn <paramref name="pixels"/> wide and high.</summary>
    public static Picture Draw(int pixels)
    {
        var picture = new Picture(pixels, pixels);
        Painter.Paint(picture, painter => painter.Moved(0, 0, pixels / Side, Paint));
        return picture;
    }

    private static void Paint(Painter painter)
    {
        // Later shapes cover earlier ones, so the order is ground, petals, heart, plus. Petals
        // reach 35 + 21 = 56 units from the middle, which leaves 8 to the edge, and the heart's 29
        // hides their inner ends.
        const float Middle = Side / 2;
        painter.Fill(Paths.Box(0, 0, Side, Side, radius: 28), Theme.Blue);
        for (var i = 0; i < Petals; i++)
        {
            var petal = Paths.Polar(Middle, Middle, distance: 35, 360f * i / Petals);
            painter.Fill(Paths.Circle(petal.X, petal.Y, 21), Theme.Pink);
        }
        painter
            .Fill(Paths.Circle(Middle, Middle, 29), Theme.Gold)
            .Line($"M{Middle - 13} {Middle}h26M{Middle} {Middle - 13}v26", 10, Theme.Ink);
    }
}
