namespace Cobblestep.UI;

/// <summary>Springs a widget up whenever it appears, then keeps it throbbing by a fraction of its size.</summary>
public sealed class Pulse(float depth = 0.05f) : Component
{
    private const float SpringSeconds = 0.25f;

    private float age;

    protected override void OnEnabled() => Show(0);

    protected override void OnDisabled() => Owner.LocalScale = Vector3.One;

    protected override void Update() => Show(age + Time.UnscaledDelta);

    private void Show(float newAge)
    {
        age = newAge;
        var scale =
            age < SpringSeconds
                ? float.Lerp(0.5f, 1, Easing.BackOut(age / SpringSeconds))
                : 1 + depth * MathF.Sin((age - SpringSeconds) * 5);
        Owner.LocalScale = new(scale, scale, 1);
    }
}
