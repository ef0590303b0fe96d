namespace Cobblestep.Util.Engine;

/// <summary>The component by which an object is kept in an <see cref="ObjectPool"/>.</summary>
public interface IPoolableComponent
{
    /// <summary>Clears what belonged to one use, as the object returns to its pool.</summary>
    void ResetPoolable();
    void Free();
    void SetPool(ObjectPool pool);
    SceneObject GetPooledSceneObject();
}
