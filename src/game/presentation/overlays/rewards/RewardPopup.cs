/*
 * Init sets the picture and the callback for one prize, and the button runs that callback and
 * hides the popup, which is kept and can be bound again.
 */
namespace Cobblestep.UI.Components;

/// <summary>Shows a prize, with a button that claims it.</summary>
public sealed class RewardPopup : Component
{
    private readonly Image rewardImage = Ui.Image(null, 200);
    private Action? onClaim;

    public RewardPopup() =>
        Owner.AddChild(
            Ui.Window(
                size: (380, 0),
                Ui.Column(
                    gap: 20,
                    rewardImage,
                    Ui.Button(Theme.Green, Icons.Tick, "Claim", OnClaimButtonPressed)
                )
            )
        );

    public void Init(GenericEntityType entityType, int level, Action? onClaim) =>
        (rewardImage.Sprite, this.onClaim) = (Game.Current.Visuals.GetIcon(entityType, level), onClaim);

    public void OnClaimButtonPressed()
    {
        // The callback runs while the popup is still showing; with none given, the button just
        // closes it.
        onClaim?.Invoke();
        this.Show(false);
    }
}
