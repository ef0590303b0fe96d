namespace Cobblestep.Rendering;

/// <summary>
/// Moves the camera that looks down on the world, and keeps what it looks at over the land. The camera's
/// parent must stand at the origin.
/// </summary>
public partial class OverviewCameraController(Camera controlledCam) : Component
{
    public const string Tag = "OverviewCameraController";

    private float previousAspectRatio;
    private Vector3 shakeOffset;

    public Camera ControlledCam => controlledCam;
    public float OrthoZoomMin { get; init; } = 1;
    public float OrthoZoomMax { get; init; } = 50;

    /// <summary>From the camera, along its view, to the point it looks at.</summary>
    public float DistFromGroundPlane { get; set; } = 100;
    public Vector3 LookAtBoundsMin { get; set; } = new(0, -30, -100);
    public Vector3 LookAtBoundsMax { get; set; } = new(100, 30, -100);

    /// <summary>Lifts the limits on both position and zoom.</summary>
    public bool Unbounded { get; set; }
    public float ZoomRatio => (GetOrthoZoom() - OrthoZoomMin) / (OrthoZoomMax - OrthoZoomMin);

    /// <summary>Where the camera would be if it did not shake.</summary>
    private Vector3 CameraPos
    {
        get => controlledCam.Owner.LocalPosition - shakeOffset;
        set => controlledCam.Owner.LocalPosition = value + shakeOffset;
    }

    public Vector3 LookAtToCameraPos(Vector3 lookAtGroundPos) =>
        lookAtGroundPos - controlledCam.Owner.Forward * DistFromGroundPlane;

    public Vector3 CameraPosToLookAtPos(Vector3 cameraPos) =>
        cameraPos + controlledCam.Owner.Forward * DistFromGroundPlane;

    public Vector3 GetLookAtPosition() => CameraPosToLookAtPos(CameraPos);

    public void SetLookAtPosition(Vector3 lookAtPositionOnGroundPlane) =>
        SetCameraPosUnbounded(LookAtToCameraPos(lookAtPositionOnGroundPlane));

    public void SetCameraPosUnbounded(Vector3 newPos) => CameraPos = newPos;

    public void SetCameraPosBounded(Vector3 newPos) => CameraPos = GetBoundedPosition(newPos);

    public Vector3 GetBoundedPosition(Vector3 cameraPos)
    {
        var lookAt = CameraPosToLookAtPos(cameraPos);
        var bounded = Vector3.Max(Vector3.Min(lookAt, LookAtBoundsMax), LookAtBoundsMin);
        return Unbounded ? cameraPos : cameraPos + (bounded - lookAt);
    }

    public float GetOrthoZoom() => controlledCam.OrthographicSize;

    /// <summary>Sets any size, also one beyond the limits.</summary>
    public void SetOrthoZoom(float size)
    {
        controlledCam.OrthographicSize = size;
        SetCameraPosBounded(CameraPos);
    }

    public float GetOrthoZoomPercent() => ZoomRatio;

    public float GetOrthoMinZoomForDevice() => OrthoZoomMin;

    public float GetOrthoMaxZoomForDevice() => OrthoZoomMax;

    public bool IsAtMinOrthoSize() => MathF.Abs(GetOrthoZoom() - OrthoZoomMin) < 0.001f;

    public static bool ExistsOnGroundPlane(Vector3 pos) => pos.Y * pos.Y < 0.01f;

    public Vector3 GetWorldPositionOnGround(Vector2 screenPoint) =>
        Ground.Under(controlledCam.ScreenPointToRay(screenPoint), Tag) ?? Vector3.Zero;

    public Vector3 GetViewportPositionOnGround(Vector2 viewportPos) =>
        GetLookAtPosition() - GetCameraOffsetForViewportPosition(viewportPos);

    /// <summary>How far the camera must move for what is at the centre to show at a viewport position.</summary>
    public Vector3 GetCameraOffsetForViewportPosition(Vector2 viewportPos)
    {
        var offCenter = (viewportPos - new Vector2(0.5f)) * 2 * GetOrthoZoom();
        var (up, right) = (Ground.Flatten(controlledCam.Owner.Up), Ground.Flatten(controlledCam.Owner.Right));
        return -up.Normalized() * offCenter.Y / up.Length()
            - right.Normalized() * offCenter.X * controlledCam.Aspect / right.Length();
    }

    public void CheckAspectRatio()
    {
        if (MathF.Abs(Display.Aspect - previousAspectRatio) < 1e-5f)
            return;
        SetCameraPosBounded(CameraPos);
        previousAspectRatio = Display.Aspect;
    }

    protected override void Update()
    {
        if (IsPlaying(zoomAnimationTween))
            return;
        FollowPointers();
        Shake();
    }

    private void ZoomBy(float change)
    {
        var size = GetOrthoZoom() + change;
        SetOrthoZoom(Unbounded ? size : Math.Clamp(size, OrthoZoomMin, OrthoZoomMax));
    }
}
