namespace Cobblestep.UI;

/// <summary>An animated button that, hidden and shown again, goes on from where it was.</summary>
public sealed class AdvanceButton(Animator animator) : Component
{
    protected override void Start() => animator.KeepsStateWhenDisabled = true;
}
