namespace Numbloom.Engine;

/// <summary>
/// A rectangle of the UI, centred on its object; by itself an invisible box that lays its children over one
/// another. An object has one widget: whatever else shows there is a child.
/// </summary>
public partial class Widget : Component
{
    private Matrix3x2 restingMatrix = Matrix3x2.Identity;

    /// <summary>Fades the widget and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When false, no control at or below here reacts, though each still stops presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses pass through the widget and everything in it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Whether presses stop at this rectangle.</summary>
    public bool IsSolid { get; set; }
    public bool ClipsChildren { get; set; }

    /// <summary>The colour for the rim of rimmed text in this widget.</summary>
    public Color? TextRim { get; set; }

    /// <summary>The upright box round the widget at the last layout, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var m = restingMatrix;
            var across = Vector2.Abs(new(m.M11, m.M12)) * Size.X + Vector2.Abs(new(m.M21, m.M22)) * Size.Y;
            return Rect.Around(m.Translation, across);
        }
    }

    internal Placement Placement { get; private set; }

    internal bool IsVisible => IsRunning && Placement.Alpha > 0 && ScreenArea is { Width: > 0, Height: > 0 };

    /// <summary>The part of the screen that the widget shows on.</summary>
    internal virtual Rect ScreenArea => ScreenRect.Intersect(Placement.Clip);

    private protected virtual Color? ShownTextRim => TextRim;

    /// <summary>A movement that is only seen: it changes neither the object's transform nor where presses land.</summary>
    private protected virtual Matrix3x2 Motion => Matrix3x2.Identity;

    /// <summary>From screen pixels to units from the widget's centre.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(restingMatrix, out var inverse)
            ? Vector2.Transform(screenPoint, inverse)
            : new(float.MaxValue);

    internal bool Stops(Vector2 screenPoint) =>
        IsSolid
        && IsRunning
        && Placement.TakesPointer
        && Placement.Clip.Contains(screenPoint)
        && Covers(screenPoint);

    internal virtual bool Covers(Vector2 screenPoint) => Box.Contains(ToLocal(screenPoint));

    internal virtual void Draw(DrawList list) { }

    internal void Place(in Placement parent, Matrix3x2 matrix, List<Widget> shown)
    {
        restingMatrix = matrix;
        if (Trail > 0)
            Remember(matrix);
        Placement = new(
            Motion * matrix,
            parent.Clip,
            parent.Alpha * Alpha,
            parent.Interactable && Interactable,
            parent.TakesPointer && TakesPointer,
            ShownTextRim ?? parent.TextRim
        );
        shown.Add(this);

        var inner = ClipsChildren ? Placement with { Clip = parent.Clip.Intersect(ScreenRect) } : Placement;
        foreach (var child in Children)
            child.Place(inner, child.LocalMatrix() * inner.Matrix, shown);
    }

    private Matrix3x2 LocalMatrix()
    {
        var (position, scale) = (Owner.LocalPosition, Owner.LocalScale);
        var turn = Matrix4x4.CreateFromQuaternion(Owner.LocalRotation);
        return new(
            turn.M11 * scale.X,
            turn.M12 * scale.X,
            turn.M21 * scale.Y,
            turn.M22 * scale.Y,
            position.X,
            position.Y
        );
    }
}
