/*
 * Passes an entity's position to and from a tween's float buffer as X, Y and Z. Any other tween
 * type yields a count of 0 and moves nothing.
 */
namespace Cobblestep.Simulation.Actions.TweenAccessors;

/// <summary>Lets a tween move an entity.</summary>
public sealed class GenericEntityAccessor : ITweenAccessor<GenericEntity>
{
    public const int PosXYZ = 1;

    public int GetValues(GenericEntity target, int tweenType, float[] returnValues)
    {
        if (tweenType != PosXYZ)
            return 0;
        target.Pos.CopyTo(returnValues);
        return 3;
    }

    public void SetValues(GenericEntity target, int tweenType, float[] newValues)
    {
        if (tweenType == PosXYZ)
            target.Pos = new Vector3(newValues);
    }
}
