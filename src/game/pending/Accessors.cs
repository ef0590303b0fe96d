/*
 * Lets tweens read and write a scene object's position or scale as floats; for labels it reports
 * no values and ignores writes.
 */
namespace Cobblestep.Rendering;

public sealed class SceneObjectAccessor : ITweenAccessor<SceneObject>
{
    public const int ScaleXY = 9;
    public const int LocalPos = 11;

    /// <summary>
    /// Any type other than LocalPos means the scale. The result is the number of floats filled, so
    /// the array must have room for three.
    /// </summary>
    public int GetValues(SceneObject target, int tweenType, float[] returnValues)
    {
        (tweenType == LocalPos ? target.LocalPosition : target.LocalScale).CopyTo(returnValues);
        return 3;
    }

    public void SetValues(SceneObject target, int tweenType, float[] newValues)
    {
        // A scale takes only x and y from the tween, and its z becomes 1.
        if (tweenType == LocalPos)
            target.LocalPosition = new(newValues);
        else
            target.LocalScale = new(newValues[0], newValues[1], 1);
    }
}

public sealed class UITextAccessor : ITweenAccessor<Label>
{
    public const int Alpha = 1;

    public int GetValues(Label target, int tweenType, float[] returnValues) => 0;

    public void SetValues(Label target, int tweenType, float[] newValues) { }
}
