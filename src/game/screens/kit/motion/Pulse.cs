namespace Cobblestep.UI;

/// <summary>Pops a widget in, then keeps it throbbing by a fraction of its size.</summary>
public sealed class Pulse(float depth = 0.05f) : PopIn
{
    protected override float SettledScale(float seconds) => 1 + depth * MathF.Sin(seconds * 5);
}
