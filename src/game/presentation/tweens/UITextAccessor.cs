/*
 * Connects a label's alpha to the tween engine: GetValues reports one value, or 0 for a missing
 * label or another type, and SetValues changes alpha while keeping the colour.
 */
namespace Cobblestep.Rendering;

/// <summary>Lets tweens fade a label.</summary>
public sealed class UITextAccessor : ITweenAccessor<Label>
{
    public const int Alpha = 1;

    public int GetValues(Label target, int tweenType, float[] returnValues)
    {
        if (!target.Exists() || tweenType != Alpha)
            return 0;
        returnValues[0] = target.Color.A;
        return 1;
    }

    public void SetValues(Label target, int tweenType, float[] newValues)
    {
        if (target.Exists() && tweenType == Alpha)
            target.Color = target.Color.WithAlpha(newValues[0]);
    }
}
