/*
 * Holds a pen's colour and radius and draws the button that stands for it. A click goes to
 * DrawableControls.DoSelect, which calls back to show or hide the outline, so the button never
 * changes its own highlight.
 */
using static Numbloom.Engine.Anchor;

namespace Cobblestep.UI;

/// <summary>One pen of the scratch pad. The pen without a colour is the eraser.</summary>
public sealed class PaletteButton : Button
{
    private readonly DrawableControls controls;
    /// <summary>
    /// At 76 units it reaches beyond the 64-unit button, as a ring.
    /// </summary>
    private readonly Image outline = Ui.Image(Shapes.Outline(38, 5)).Sized(76, 76).At(Center).Hidden();

    public PaletteButton(DrawableControls controls, string name, Color penColor, int penRadius)
    {
        (this.controls, PenColor, PenRadius) = (controls, penColor, penRadius);
        Clicked += DoClick;
        // Zero alpha marks the eraser, which gets a pink face because its own colour would be
        // invisible.
        var erases = penColor.A == 0;
        this.Styled(erases ? Theme.Pink : penColor, round: true)
            .Sized(64, 64)
            .Padded(0, 0, 0, Shapes.Lip - 2)
            .Named(name)
            .Holding(outline, Ui.Image(erases ? Icons.Eraser : Icons.Pencil, 34));
    }

    public Color PenColor { get; }
    public int PenRadius { get; }

    public void DoClick() => controls.DoSelect(this);

    public void DoSetSelectedAppearance() => outline.Show();

    public void DoSetUnselectedAppearance() => outline.Show(false);
}
