namespace Numbloom.Engine;

/// <summary>
/// Shows the widgets below it over the whole screen; a higher sort order lies on top. It scales its object
/// so that local positions are units and world positions are screen pixels. Inside another canvas it does nothing.
/// </summary>
public class Canvas(int sortOrder = 0) : Component
{
    public int SortOrder => sortOrder;

    internal bool IsRoot => Owner.Parent?.GetInParents<Canvas>() is null;

    private protected static Placement WholeScreen =>
        new(Matrix3x2.Identity, new(0, 0, Display.Size.X, Display.Size.Y));

    internal virtual void LayOut(List<Widget> shown)
    {
        FitScreen();
        var root = Owner.Widget();
        root.Gather();
        root.Measure(UiSystem.Size);
        root.Arrange(Vector2.Zero, UiSystem.Size);
        root.Place(WholeScreen, ToScreen(Display.Size / 2, UiSystem.Scale), shown);
    }

    protected override void OnEnabled()
    {
        UiSystem.Add(this);
        if (IsRoot)
            FitScreen();
    }

    protected override void OnDisabled() => UiSystem.Remove(this);

    private protected virtual void FitScreen()
    {
        var (center, scale) = (
            new Vector3(Display.Size / 2, 0),
            new Vector3(UiSystem.Scale, UiSystem.Scale, 1)
        );
        if (Owner.LocalPosition != center || Owner.LocalScale != scale)
            (Owner.LocalPosition, Owner.LocalScale) = (center, scale);
    }

    private static Matrix3x2 ToScreen(Vector2 center, float scale) =>
        new(scale, 0, 0, scale, center.X, center.Y);
}
