/*
 * Answers the key's position with the zero vector and animates nothing.
 */
namespace Cobblestep.UI;

public sealed class LevelScreenUI : BaseSimScreenUI
{
    public Vector3 GetNextKeyUIPos() => default;

    public void PlayXPGainAnimation() { }
}
