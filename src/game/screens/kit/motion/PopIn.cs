namespace Cobblestep.UI;

/// <summary>Makes a widget spring up to its size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.22f;
    private const float StartScale = 0.8f;

    private float age;

    public void Replay()
    {
        age = 0;
        Apply();
    }

    protected override void OnEnabled() => Replay();

    protected override void Update()
    {
        if (age >= Seconds)
            return;
        age += Time.UnscaledDelta;
        Apply();
    }

    private void Apply()
    {
        var scale = float.Lerp(StartScale, 1, Easing.BackOut(Math.Min(age / Seconds, 1)));
        Owner.LocalScale = new(scale, scale, 1);
    }
}
