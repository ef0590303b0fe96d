/*
 * Shows one child as a button with a name and a tick. ParentOnboarding creates it, fills it
 * through SetChild and keeps track of which one is selected; a click only reports back to it
 * through SelectChild.
 */
using Network.DTOs.ParentController;

namespace Cobblestep.UI;

/// <summary>One of the parent's children, to whom this device could be linked.</summary>
public sealed class ChildSelectionButton : Component
{
    private readonly ParentOnboarding parentOnboarding;
    private readonly Label childName = Ui.Label(Theme.Button with { Size = 30, MinSize = 22 }).Literal();
    private readonly Image tick = Ui.Badge(Theme.Green, Icons.Tick, 44).At(Anchor.TopRight, -8, -8);
    private readonly Button buttonImage;

    public ChildSelectionButton(ParentOnboarding parentOnboarding)
    {
        this.parentOnboarding = parentOnboarding;
        buttonImage = Owner.AddChild(
            Ui.Button(Theme.Blue, Ui.Column(gap: 0, Ui.Image(Icons.Person, 40), childName), OnSelected)
                .Sized(216, 106)
                .Padded(12, 4, 12, Shapes.Lip)
                .Holding(tick)
        );
        // Sets the starting look by the same path as later changes, which also hides the tick.
        UpdateState(false);
    }

    public int ChoiceNumber { get; private set; }
    public Guid ChildParentId { get; private set; }

    /// <summary>
    /// Line breaks in a nickname become spaces, so that it stays on one line of the button.
    /// </summary>
    public void SetChild(int index, UnlinkedChildrenResponse child) =>
        (ChoiceNumber, ChildParentId, childName.Text) = (
            index,
            child.ChildParentId,
            child.Nickname?.ReplaceLineEndings(" ")
        );

    /// <summary>
    /// Changes this button alone; SelectChild clears the one chosen before.
    /// </summary>
    public void UpdateState(bool selected)
    {
        buttonImage.Styled(selected ? Theme.Green : Theme.Blue);
        tick.Show(selected);
    }

    public void OnSelected() => parentOnboarding.SelectChild(this);

    /// <summary>
    /// Reads the label, so the name comes back with its line breaks already flattened.
    /// </summary>
    public string GetName() => childName.Text;
}
