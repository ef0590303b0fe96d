namespace Numbloom.Engine;

/// <summary>How readily a widget makes do with less room. Stacks serve the least yielding first.</summary>
internal enum Yield
{
    Never,
    ByShrinking,
    ByWrapping,
}

// Layout is three walks: Gather finds the children, Measure asks what each wants, Arrange deals it out.
public partial class Widget
{
    private int gatheredVersion = -1;
    private Vector2 seat;

    /// <summary>0 on an axis leaves that axis to the content.</summary>
    public Vector2 FixedSize { get; set; }
    public Vector2 MinSize { get; set; }
    public bool FillsWidth { get; set; }
    public bool FillsHeight { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the content sits when there is room to spare.</summary>
    public Anchor Alignment { get; set; } = Engine.Anchor.Center;

    /// <summary>Takes the widget out of its parent's flow and holds it at this place in the parent.</summary>
    public Anchor? Anchor { get; set; }

    /// <summary>Inward from the anchor's edges; right or up on an axis where the anchor is central.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The size at the last layout, in units.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Made for an object that had no widget, and not yet sized or anchored: it spans its parent.</summary>
    internal bool IsBare =>
        IsImplicit && Anchor is null && FixedSize == default && !FillsWidth && !FillsHeight;
    internal bool IsImplicit { get; init; }
    internal List<Widget> Children { get; } = [];
    internal Vector2 Wanted { get; private set; }
    internal Yield Yield { get; private set; }

    private protected Rect Box => Rect.Around(Vector2.Zero, Size);

    /// <summary>The children that are not anchored.</summary>
    private protected List<Widget> Flow { get; } = [];
    private protected virtual Yield OwnYield => Yield.Never;

    internal bool Fills(int axis) => axis == 0 ? FillsWidth : FillsHeight;

    internal void Gather()
    {
        if (gatheredVersion != Owner.HierarchyVersion)
        {
            Children.Clear();
            for (int i = 0; i < Owner.Children.Count; i++)
                if (Owner.Children[i].Active)
                    Children.Add(Owner.Children[i].Widget());
            gatheredVersion = Owner.HierarchyVersion;
        }

        Flow.Clear();
        Yield = OwnYield;
        foreach (var child in Children)
        {
            child.Gather();
            if (child.Anchor is not null)
                continue;
            Flow.Add(child);
            Yield = child.Yield > Yield ? child.Yield : Yield;
        }
    }

    internal Vector2 Measure(Vector2 room)
    {
        var inner = Vector2.Max(Vector2.Max(OrFixed(room), MinSize) - Padding.Size, Vector2.Zero);
        return Wanted = OrFixed(Vector2.Max(MeasureContent(inner) + Padding.Size, MinSize));
    }

    internal void Arrange(Vector2 center, Vector2 size)
    {
        // Only the change is applied, so whatever else has moved the object stays in force.
        if (center != seat)
            Owner.LocalPosition += new Vector3(center - seat, 0);
        (seat, Size) = (center, size);

        ArrangeContent(Padding.Shrink(Box));
        foreach (var child in Children)
            if (child.Anchor is { } anchor)
                child.ArrangeAt(anchor, Box);
    }

    /// <summary>Seats the widget in a slot, stretched on the axes that it fills.</summary>
    internal void ArrangeIn(Rect slot, Anchor alignment)
    {
        var size = IsBare ? slot.Size : OrFilled(slot.Size, Wanted);
        Arrange(alignment.Seat(slot, size), size);
    }

    internal Vector2 OrFixed(Vector2 size) =>
        new(FixedSize.X > 0 ? FixedSize.X : size.X, FixedSize.Y > 0 ? FixedSize.Y : size.Y);

    private protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in Flow)
            size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    private protected virtual void ArrangeContent(Rect inner)
    {
        foreach (var child in Flow)
            child.ArrangeIn(inner, Alignment);
    }

    private Vector2 OrFilled(Vector2 full, Vector2 size) =>
        new(FillsWidth ? full.X : size.X, FillsHeight ? full.Y : size.Y);

    private void ArrangeAt(Anchor anchor, Rect parent)
    {
        var between = parent.Size - 2 * Offset;
        var size = OrFilled(between, Measure(OrFilled(between, UiSystem.Size)));
        var side = anchor.Direction();
        var inward = new Vector2(side.X > 0 ? -1 : 1, side.Y > 0 ? -1 : 1);
        Arrange(OrFilled(parent.Center, anchor.Seat(parent, size) + inward * Offset), size);
    }
}
