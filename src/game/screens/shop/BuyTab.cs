/*
 * Draws one shop tab in two looks and moves it between two parents. SetSelected swaps the pictures
 * and the parent together, so that the selected tab stands in front of the shelf and the others
 * have their foot behind it.
 */
namespace Cobblestep.UI.Components;

/// <summary>A tab on top of a shop's shelf. Its foot is tucked behind the shelf unless it is selected.</summary>
public sealed class BuyTab : Component
{
    public const float Width = 134;
    public const float Height = 96;
    public const float Foot = 22;

    /// <summary>
    /// Has no picture until SetSelectedBackgroundImage supplies one.
    /// </summary>
    private readonly Image selectedDisplay = Ui.Image(null).Fill().Hidden();
    private readonly Widget deselectedDisplay;
    private readonly SceneObject selectedParent;
    private readonly SceneObject deselectedParent;

    public BuyTab(
        Sprite? icon,
        string caption,
        Action onClicked,
        SceneObject selectedParent,
        SceneObject deselectedParent
    )
    {
        (this.selectedParent, this.deselectedParent) = (selectedParent, deselectedParent);
        deselectedDisplay = Ui.Image(Shapes.Rounded(22)).Tinted(Theme.Biscuit).Fill();
        var face = Ui.Column(gap: 0, Ui.Image(icon, 62), Ui.Label(Theme.Small, caption));
        // The tab is 96 + 22 = 118 high, but the tappable face covers just the upper 96, leaving
        // out the foot.
        this.Sized(Width, Height + Foot)
            .Holding(
                deselectedDisplay,
                selectedDisplay,
                Ui.Tappable(face, onClicked).Sized(Width, Height).At(Anchor.Top, 0, 2)
            );
    }

    public void SetSelected(bool selected)
    {
        selectedDisplay.Show(selected);
        deselectedDisplay.Show(!selected);
        // Keeps its place on the screen, so the tab does not jump when its parent changes.
        Owner.SetParent(selected ? selectedParent : deselectedParent, keepWorldPlacement: true);
    }

    public void SetSelectedBackgroundImage(Sprite picture) => selectedDisplay.Sprite = picture;
}
