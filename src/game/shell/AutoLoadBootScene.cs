namespace Cobblestep;

/// <summary>Sends a start in the wrong scene back to the boot scene.</summary>
public sealed class AutoLoadBootScene : Component
{
    protected override void OnCreated()
    {
        if (!Game.IsLoaded())
            Scenes.Load(SceneNames.Boot).Forget();
    }
}
