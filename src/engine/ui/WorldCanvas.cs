namespace Numbloom.Engine;

/// <summary>A canvas whose children stand at world points and are drawn where those show, facing the viewer.</summary>
public sealed class WorldCanvas(int sortOrder = -1) : Canvas(sortOrder)
{
    // How far off screen, in units, a child's point may be while some of the child could still show.
    private const float Reach = 400;

    /// <summary>From a world point to screen pixels. Nothing shows without it.</summary>
    public Func<Vector3, Vector2>? ToScreen { get; set; }

    /// <summary>A factor on the size of everything, for a layer that grows as the camera closes in.</summary>
    public Func<float>? Zoom { get; set; }

    /// <summary>Pixels per unit.</summary>
    public float Scale => UiSystem.Scale * (Zoom?.Invoke() ?? 1);

    internal override void LayOut(List<Widget> shown)
    {
        if (ToScreen is null)
            return;

        var root = Owner.Widget();
        root.Gather();
        float scale = Scale;
        var screen = WholeScreen;
        var near = screen.Clip.Grown(Reach * scale);
        foreach (var child in root.Children)
        {
            var point = ToScreen(child.Owner.Position);
            if (!near.Contains(point))
                continue;
            var size = child.Measure(UiSystem.Size);
            child.Arrange(Vector2.Zero, child.IsBare ? Vector2.Zero : size);
            var own = child.Owner.LocalScale * scale;
            child.Place(screen, new(own.X, 0, 0, own.Y, point.X, point.Y), shown);
        }
    }

    private protected override void FitScreen() { }
}
