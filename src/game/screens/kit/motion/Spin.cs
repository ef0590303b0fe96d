/*
 * Takes the angle from total elapsed time, so widgets of equal speed turn in step.
 */
namespace Cobblestep.UI;

/// <summary>Keeps a widget turning, counter-clockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void Update() =>
        Owner.LocalRotation = Spatial.Euler(0, 0, (float)(Time.UnscaledElapsed * degreesPerSecond % 360));
}
