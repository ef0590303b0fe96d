namespace Cobblestep.Util.Engine;

/// <summary>Keeps copies of one template for reuse. A free copy is an inactive child of the pool's object.</summary>
public sealed class ObjectPool : Component
{
    private readonly Func<IPoolableComponent> makeCopy;
    private readonly Stack<IPoolableComponent> availableObjects = new();
    private readonly OrderedDictionary<SceneObject, (SceneObject Parent, bool Active)> batch = [];
    private bool inBatch;

    private ObjectPool(Func<IPoolableComponent> template)
    {
        makeCopy = template;
        Template = template().GetPooledSceneObject();
    }

    /// <summary>A sample of what the pool holds, which never joins the scene.</summary>
    public SceneObject Template { get; }

    public static ObjectPool CreatePool(
        Func<IPoolableComponent> template,
        int preloadCount,
        bool destroyOnLoad
    )
    {
        var pool = Scenes.Add(new ObjectPool(template));
        pool.Owner.Name = $"{pool.Template.Name} Pool";
        if (!destroyOnLoad)
            Scenes.KeepAcrossLoads(pool.Owner);
        pool.Preload(preloadCount);
        return pool;
    }

    public bool IsInvalid() => !Template.Exists();

    public void Preload(int total)
    {
        while (availableObjects.Count < total)
        {
            var comp = makeCopy();
            comp.GetPooledSceneObject().Active = false;
            Owner.AddChild(comp.GetPooledSceneObject());
            comp.SetPool(this);
            availableObjects.Push(comp);
        }
    }

    /// <summary>The copy freed last, or else a new one, active under the new parent.</summary>
    public IPoolableComponent Obtain(SceneObject newParent)
    {
        var comp = TakeFree();
        if (comp is null)
        {
            comp = makeCopy();
            newParent.AddChild(comp.GetPooledSceneObject());
        }
        else if (inBatch)
        {
            batch[comp.GetPooledSceneObject()] = (newParent, Active: true);
            comp.GetPooledSceneObject().MoveToLastSibling();
        }
        else
        {
            newParent.AddChild(comp.GetPooledSceneObject()).Active = true;
        }
        comp.SetPool(this);
        return comp;
    }

    public void Free(IPoolableComponent comp)
    {
        var pooled = comp.GetPooledSceneObject();
        if (pooled.Parent == Owner)
            return;
        if (inBatch)
        {
            batch[pooled] = (Owner, Active: false);
        }
        else
        {
            pooled.Active = false;
            pooled.SetParent(Owner);
        }
        comp.ResetPoolable();
        availableObjects.Push(comp);
    }

    /// <summary>
    /// Holds back moves and activations until <see cref="EndBatch"/>. Within one batch, do not free a copy
    /// twice, nor obtain and then free it.
    /// </summary>
    public void BeginBatch()
    {
        inBatch = true;
        batch.Clear();
    }

    public void EndBatch()
    {
        inBatch = false;
        foreach (var (pooled, change) in batch)
            pooled.Active = change.Active;
        foreach (var (pooled, change) in batch)
            if (pooled.Parent != change.Parent)
                pooled.SetParent(change.Parent);
    }

    private IPoolableComponent? TakeFree()
    {
        while (availableObjects.TryPop(out var comp))
            if (comp.GetPooledSceneObject().Exists())
                return comp;
        return null;
    }
}
