/*
 * Animates a scene object's position, scale or Z rotation, on one axis or several. The type number
 * is used twice: Axes gives the vector components that take part, while Read and Write choose the
 * property they belong to. GetValues packs those components from index 0 of the array, and
 * SetValues reads the whole vector, replaces them and writes it back, so the other components keep
 * their present value.
 */
namespace Cobblestep.Rendering;

/// <summary>Lets tweens move, scale and roll scene objects. Scales are local, the rest is as its name says.</summary>
public sealed class SceneObjectAccessor : ITweenAccessor<SceneObject>
{
    /// <summary>
    /// A new constant needs an entry in Axes, or both public methods treat it as unknown. Unless it
    /// is a scale, it needs cases in Read and Write too.
    /// </summary>
    public const int MoveX = 1;
    public const int MoveY = 2;
    public const int MoveZ = 3;
    public const int MoveXYZ = 4;
    public const int ScaleXYZ = 5;
    public const int ScaleX = 6;
    public const int ScaleY = 7;
    public const int ScaleZ = 8;
    public const int ScaleXY = 9;
    public const int ScaleXZ = 10;
    public const int LocalPos = 11;
    public const int RotateEulerZ = 12;
    public const int LocalRotateZ = 13;

    public int GetValues(SceneObject target, int tweenType, float[] returnValues)
    {
        var axes = Axes(tweenType);
        if (!target.Exists() || axes.IsEmpty)
            return 0;
        var whole = Read(target, tweenType);
        for (var i = 0; i < axes.Length; i++)
            returnValues[i] = whole[axes[i]];
        return axes.Length;
    }

    public void SetValues(SceneObject target, int tweenType, float[] newValues)
    {
        var axes = Axes(tweenType);
        if (!target.Exists() || axes.IsEmpty)
            return;
        var whole = Read(target, tweenType);
        // For ScaleXZ the axes are [0, 2]: newValues[0] goes to X, newValues[1] to Z, and Y stays
        // as just read.
        for (var i = 0; i < axes.Length; i++)
            whole[axes[i]] = newValues[i];
        Write(target, tweenType, whole);
    }

    private static ReadOnlySpan<byte> Axes(int tweenType) =>
        tweenType switch
        {
            MoveX or ScaleX => [0],
            MoveY or ScaleY => [1],
            MoveZ or ScaleZ or RotateEulerZ or LocalRotateZ => [2],
            ScaleXY => [0, 1],
            ScaleXZ => [0, 2],
            MoveXYZ or ScaleXYZ or LocalPos => [0, 1, 2],
            _ => [],
        };

    private static Vector3 Read(SceneObject target, int tweenType) =>
        tweenType switch
        {
            MoveX or MoveY or MoveZ or MoveXYZ => target.Position,
            LocalPos => target.LocalPosition,
            RotateEulerZ => target.Rotation.ToEuler(),
            LocalRotateZ => target.LocalRotation.ToEuler(),
            _ => target.LocalScale,
        };

    private static void Write(SceneObject target, int tweenType, Vector3 whole)
    {
        switch (tweenType)
        {
            case MoveX or MoveY or MoveZ or MoveXYZ:
                target.Position = whole;
                break;
            case LocalPos:
                target.LocalPosition = whole;
                break;
            case RotateEulerZ:
                target.Rotation = Spatial.Euler(whole);
                break;
            case LocalRotateZ:
                target.LocalRotation = Spatial.Euler(whole);
                break;
            // Only scale types get here, because SetValues has already turned back unknown
            // numbers, whose axes are empty.
            default:
                target.LocalScale = whole;
                break;
        }
    }
}
