namespace Cobblestep.Util.Engine;

/// <summary>Returns its object to the pool it came from, at most once for each use.</summary>
public class BasePoolableComponent : Component, IPoolableComponent
{
    private ObjectPool? pool;

    public virtual void ResetPoolable() { }

    public virtual void Free()
    {
        pool.OrNull()?.Free(this);
        pool = null;
    }

    public virtual void SetPool(ObjectPool pool) => this.pool = pool;

    public virtual SceneObject GetPooledSceneObject() => Owner;
}
