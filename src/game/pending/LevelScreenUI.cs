namespace Cobblestep.UI;

public sealed class LevelScreenUI : Component
{
    public void PlayXPGainAnimation() { }
}
