/*
 * Bridges the camera controller and the tween engine: GetValues fills in the current values and
 * returns how many it wrote, three for position and one for zoom, and SetValues writes animated
 * values back under the same type number.
 */
namespace Cobblestep.Rendering;

/// <summary>Lets tweens move and zoom the world camera.</summary>
public sealed class OverviewCameraControllerAccessor : ITweenAccessor<OverviewCameraController>
{
    public const int CameraPosXYZ = 1;
    public const int CameraOrthoZoom = 2;

    public int GetValues(OverviewCameraController target, int tweenType, float[] returnValues)
    {
        switch (tweenType)
        {
            case CameraPosXYZ when target.Exists():
                target.GetAnimatedCameraPos().CopyTo(returnValues);
                return 3;
            case CameraOrthoZoom when target.Exists():
                returnValues[0] = target.GetOrthoZoom();
                return 1;
            default:
                return 0;
        }
    }

    public void SetValues(OverviewCameraController target, int tweenType, float[] newValues)
    {
        // A camera that no longer exists is left alone, just as GetValues reports 0 values for it.
        if (!target.Exists())
            return;
        if (tweenType == CameraPosXYZ)
            target.SetAnimatedCameraPos(new Vector3(newValues));
        else if (tweenType == CameraOrthoZoom)
            target.SetOrthoZoom(newValues[0]);
    }
}
