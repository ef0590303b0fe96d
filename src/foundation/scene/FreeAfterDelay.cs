namespace Cobblestep.Util.Engine;

/// <summary>Returns its object to the pool once it has been active for <see cref="TimeDelay"/> seconds.</summary>
public sealed class FreeAfterDelay : BasePoolableComponent
{
    private float currTime;

    public float TimeDelay { get; set; } = 1;

    protected override void Update()
    {
        currTime += Time.Delta;
        if (TimeDelay <= currTime)
            Free();
    }

    protected override void OnDisabled() => currTime = 0;
}
