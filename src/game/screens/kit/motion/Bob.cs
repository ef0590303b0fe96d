/*
 * Moves the widget by the change in lift since the last frame, so that shifts made by other code
 * are kept.
 */
namespace Cobblestep.UI;

/// <summary>Keeps a widget floating gently up and down.</summary>
public sealed class Bob(float height = 5, float radiansPerSecond = 3.5f) : Component
{
    private float age;
    private float lift;

    protected override void Update()
    {
        age += Time.UnscaledDelta;
        var before = lift;
        lift = height * MathF.Sin(age * radiansPerSecond);
        Owner.LocalPosition += new Vector3(0, lift - before, 0);
    }
}
