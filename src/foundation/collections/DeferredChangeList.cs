namespace Utils;

/// <summary>
/// A list that can be changed while it is walked: between <see cref="Start"/> and <see cref="End"/>,
/// <see cref="Add"/> and <see cref="Remove"/> are held back. Every other operation acts at once.
/// </summary>
public sealed class DeferredChangeList<T> : List<T>
{
    private readonly List<T> itemsToAdd = [];
    private readonly List<T> itemsToRemove = [];

    public bool DeferChanges { get; private set; }

    public void Start() => DeferChanges = true;

    public new void Add(T item) => (DeferChanges ? itemsToAdd : this).Add(item);

    public new bool Remove(T item)
    {
        if (!DeferChanges)
            return base.Remove(item);
        if (!Contains(item))
            return false;
        itemsToRemove.Add(item);
        return true;
    }

    public void End()
    {
        DeferChanges = false;
        foreach (var item in itemsToRemove)
            base.Remove(item);
        itemsToRemove.Clear();
        AddRange(itemsToAdd);
        itemsToAdd.Clear();
    }

    /// <summary>Leaves only what was added since <see cref="Start"/>.</summary>
    public void ClearThenEnd()
    {
        Clear();
        End();
    }
}
