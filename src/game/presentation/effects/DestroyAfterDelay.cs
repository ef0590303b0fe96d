namespace Cobblestep.Rendering;

/// <summary>Ends an effect by destroying its object.</summary>
public sealed class DestroyAfterDelay : Component
{
    private float currTime;

    public float TimeDelay { get; init; } = 1;

    protected override void Update()
    {
        currTime += Time.Delta;
        if (currTime >= TimeDelay)
            Owner.Destroy();
    }
}
