/*
 * Lays a drawing canvas and a column of tools over the parent. Setting ToolsActive decides,
 * through UpdateElementUI, whether the tools show and whether the canvas takes the pointer. A
 * pressed PaletteButton calls DoSelect, which hands its colour and radius to the canvas and moves
 * the highlight.
 */
namespace Cobblestep.UI;

/// <summary>
/// A scratch pad over its parent, with the tools down the right-hand side. The child can tick off what they
/// count on the question itself, or pull a whiteboard over it for more room.
/// </summary>
public sealed class DrawableControls : UpdateableUI
{
    private const float ToolSize = 64;

    private readonly Widget controlsContainer;
    private readonly Image whiteBoard;

    public DrawableControls()
    {
        // Kept in a local because it is both placed in the column and selected once the tree is
        // built.
        PaletteButton startingColor = new(this, "Ink pen", Theme.Ink, penRadius: 4);
        Owner.AddChildren(
            controlsContainer = Ui.Box(
                    whiteBoard = Ui.Image(Shapes.Rounded(40))
                        .Tinted(Theme.White.WithAlpha(0.85f))
                        .Fill()
                        .Hidden(),
                    Ui.Image(Shapes.Outline(40, 6)).Tinted(Theme.Teal).Fill(),
                    Ui.Column(
                            gap: 7,
                            startingColor,
                            new PaletteButton(this, "Red pen", Theme.Red, penRadius: 4),
                            new PaletteButton(this, "Blue pen", Theme.Blue, penRadius: 4),
                            new PaletteButton(this, "Green pen", Theme.Green, penRadius: 4),
                            new PaletteButton(this, "Eraser", Color.Clear, penRadius: 26),
                            Ui.Space(0, 4),
                            Ui.IconButton(Theme.Teal, Icons.Board, ToggleWhiteBoard, ToolSize)
                                .Named("Whiteboard"),
                            Ui.IconButton(Theme.Red, Icons.Trash, ClearCanvas, ToolSize).Named("Clear")
                        )
                        .Sized(ToolSize, 0)
                        .At(Anchor.TopRight, -107, 104)
                )
                .Fill()
                .Hidden(),
            PenCanvas.Fill()
        );
        DoSelect(startingColor);
    }

    /// <summary>
    /// A sibling of controlsContainer, not its child, so putting the tools away stops drawing but
    /// does not hide the strokes.
    /// </summary>
    public DrawingCanvas PenCanvas { get; } = new() { TakesPointer = false };
    public PaletteButton? Selected { get; private set; }

    public bool ToolsActive
    {
        get;
        // Only stores the state here; the visible change is made in UpdateElementUI.
        set => field = DirtyCheck(value, field);
    }

    public void DoSelect(PaletteButton button)
    {
        PenCanvas.SetPen(button.PenColor, button.PenRadius);
        // The old button is cleared before the new one is lit. In the other order, pressing the
        // selected button again would leave it without its outline.
        Selected?.DoSetUnselectedAppearance();
        Selected = button;
        button.DoSetSelectedAppearance();
    }

    /// <summary>The pen stays as it is, though its button no longer shows as chosen.</summary>
    public void ClearCanvas()
    {
        PenCanvas.Clear();
        Selected?.DoSetUnselectedAppearance();
    }

    /// <summary>
    /// Flips the board's own Active state, so there is no separate flag to keep in step. The board
    /// sits inside controlsContainer and is hidden along with the tools.
    /// </summary>
    public void ToggleWhiteBoard() => whiteBoard.Show(!whiteBoard.Owner.Active);

    protected override void UpdateElementUI()
    {
        controlsContainer.Show(ToolsActive);
        PenCanvas.TakesPointer = ToolsActive;
    }
}
