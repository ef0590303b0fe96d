/*
 * Keeps a slowly turning ring under the selected visual, placing it at once on selection and again
 * at the end of each frame, and hides it when the visual is gone.
 */
namespace Cobblestep.Rendering;

/// <summary>The ring on the ground around whatever is selected.</summary>
public sealed class SelectionUI : Component
{
    private const float DegreesPerSecond = 25;
    private const float SmallestRadius = 0.55f;

    private GenericEntityRenderable? selection;

    /// <param name="ring">A mesh of radius 1.</param>
    public SelectionUI(Mesh ring) => Owner.Add(new MeshRenderer(ring) { Unlit = true });

    public void SetCurrentSelection(GenericEntityRenderable? visual)
    {
        selection = visual;
        Owner.Active = visual.Exists();
        Follow();
    }

    protected override void EndOfFrame()
    {
        if (selection.Exists())
            Follow();
        else
            SetCurrentSelection(null);
    }

    private void Follow()
    {
        if (selection is null)
            return;
        var size = selection.GetBounds().Size;
        // A footprint 2 wide gives 1.24, a little outside its edge; one 0.5 wide would give 0.31,
        // so the smallest radius 0.55 applies.
        var radius = MathF.Max(SmallestRadius, MathF.Max(size.X, size.Z) * 0.62f);
        // Height comes from the entity, not the visual, so a visual raised above its entity does
        // not lift the ring.
        Owner.Position = selection.Owner.Position with { Y = selection.Entity.Pos.Y };
        Owner.LocalScale = new Vector3(radius, 1, radius);
        Owner.LocalRotation = Spatial.Yaw((float)(Time.Elapsed * DegreesPerSecond % 360));
    }
}
