namespace Cobblestep.Rendering;

public sealed class SimRendering : Component
{
    public Vector3? GetCameraWorldCenter() => null;

    public void SetScreenUI(BaseSimScreenUI screen) { }

    public IEnumerator<Wait> CheckForPetNaming() => Enumerable.Empty<Wait>().GetEnumerator();

    protected override void Start() => Scenes.Find<BaseSimScreenUI>()?.Init(Game.Current.CurrSim!, this);
}
