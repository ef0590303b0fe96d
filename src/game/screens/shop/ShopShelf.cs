namespace Cobblestep.UI.Components;

/// <summary>The cards of one tab. They share the room: a few are big, eight still fit, and more scroll.</summary>
public sealed class ShopShelf : Component
{
    private readonly Grid grid;

    public ShopShelf() => grid = Owner.Add(new Grid { Gap = new(12), MinSize = new(0, 406) });

    public T Add<T>(T entry)
        where T : Component
    {
        Owner.AddChild(entry);
        (grid.Columns, grid.CellSize) = ++Count switch
        {
            <= 3 => (Count, new Vector2(244, 360)),
            4 => (4, new Vector2(182, 320)),
            <= 6 => (3, new Vector2(244, 197)),
            <= 8 => (4, new Vector2(182, 197)),
            // The next row peeps in, to show that there is more.
            _ => (4, new Vector2(182, 236)),
        };
        return entry;
    }

    public int Count { get; private set; }

    public void Clear()
    {
        Owner.DestroyChildren();
        Count = 0;
    }
}
