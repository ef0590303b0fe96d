namespace Cobblestep.Rendering;

/// <summary>Grows and shrinks an object at the press of a scene's buttons.</summary>
public sealed class TreeSizeDemo(SceneObject trans) : Component
{
    public float SizeChange { get; init; } = 0.1f;
    public Vector3 StartSize { get; init; } = new(0.1f);

    public void ChangeSize(bool increase) =>
        trans.LocalScale += new Vector3(increase ? SizeChange : -SizeChange);

    public void ResetSize() => trans.LocalScale = StartSize;
}
