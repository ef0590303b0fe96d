/*
 * Moves the camera without the player's fingers: it pans to a point, zooms, frames a set of points
 * and shakes. Pans and zooms are tweens, at most one of each at a time, and StopAllMovement ends
 * both together with the fling velocity that the pointer code builds up. These moves set the
 * position unbounded, unlike dragging and coasting. Shaking is kept apart in shakeOffset, so it
 * can run on top of any other move.
 */
using static Cobblestep.Rendering.OverviewCameraControllerAccessor;

namespace Cobblestep.Rendering;

// The moves that the game makes by itself: transitions, zooms and shakes.
public partial class OverviewCameraController
{
    public const float PanDuration = 0.2f;

    private TweenManager tweenManager = new();
    private Tween? panAnimationTween;
    private Tween? zoomAnimationTween;
    private Vector3 animatedPos;
    private Vector3 lastFocalPoint;
    private float shakePower;
    private float shakeDelta;

    /// <summary>
    /// Only moves started after this call run on the new manager.
    /// </summary>
    public void Initialize(TweenManager tweens) => tweenManager = tweens;

    public Vector3 GetAnimatedCameraPos() => animatedPos;

    /// <summary>
    /// The chained assignment keeps animatedPos equal to what was last asked of the camera, so the
    /// next read continues from there.
    /// </summary>
    public void SetAnimatedCameraPos(Vector3 pos) => SetCameraPosUnbounded(animatedPos = pos);

    public void StopAllMovement()
    {
        panVelocity = 0;
        panAnimationTween?.Kill();
        zoomAnimationTween?.Kill();
        panAnimationTween = zoomAnimationTween = null;
    }

    /// <summary>Brings a ground point to a place in the viewport, by default its centre.</summary>
    public void TransitionToFocalPoint(
        Vector3 newFocalPoint,
        bool instant,
        float duration,
        Vector2? viewportCenter = null
    )
    {
        // Less than one unit away on each axis counts as the same goal, so repeated calls do not
        // restart a running pan. From (10, 0, 5), a call for (10.5, 0, 5.9) is ignored, but (11,
        // 0, 5) starts anew. An instant call is ignored likewise.
        var headingThere = Vector3.LessThanAll(Vector3.Abs(newFocalPoint - lastFocalPoint), Vector3.One);
        if (IsPlaying(panAnimationTween) && headingThere)
            return;

        StopAllMovement();
        (animatedPos, lastFocalPoint) = (CameraPos, newFocalPoint);
        var target =
            LookAtToCameraPos(newFocalPoint)
            + GetCameraOffsetForViewportPosition(viewportCenter ?? new Vector2(0.5f));
        if (instant)
            SetCameraPosUnbounded(target);
        else
            panAnimationTween = Tween.To(this, CameraPosXYZ, duration).Target(target).Start(tweenManager);
    }

    public void ZoomForSelection(float targetZoomPercent, float zoomTime)
    {
        // A running zoom is not interrupted; the new request is dropped. Percent runs from 0 for
        // OrthoZoomMin to 1 for OrthoZoomMax.
        if (!IsPlaying(zoomAnimationTween))
            zoomAnimationTween = Tween
                .To(this, CameraOrthoZoom, zoomTime)
                .Target(float.Lerp(OrthoZoomMin, OrthoZoomMax, targetZoomPercent))
                .Start(tweenManager);
    }

    public void ZoomOut() => ZoomForSelection(1, PanDuration);

    /// <summary>Frames points by their x and y, as for a camera that looks along z.</summary>
    public void MoveAllPointsIntoView(
        IReadOnlyCollection<Vector3> worldPositions,
        float duration,
        float viewportBottomMargin
    )
    {
        const float Depth = -500;
        const float Slack = 1.2f;
        StopAllMovement();
        // Aggregate without a seed throws on an empty collection.
        if (worldPositions.Count == 0)
            return;

        var (min, max) = (worldPositions.Aggregate(Vector3.Min), worldPositions.Aggregate(Vector3.Max));
        // Turns pixels into world units: at a zoom of 10 on a display 1000 pixels high, a margin
        // of 200 gives 2. The centre drops by that much, which lifts the points clear of the
        // bottom.
        var margin = GetOrthoZoom() / Display.Height * viewportBottomMargin;
        var center = new Vector3((min.X + max.X) / 2, (min.Y + max.Y) / 2 - margin, Depth);
        // A positive duration pans and leaves the zoom alone; otherwise zoom and position are both
        // set at once.
        if (duration > 0)
        {
            TransitionToFocalPoint(center, instant: false, PanDuration);
            return;
        }
        // The width is divided by the aspect to compare it with the height, and the larger is
        // halved because the size is half the view's height. A width of 32 at aspect 1.6 gives 20,
        // which beats a height of 10 plus margin 2, so the zoom is 20 / 2 * 1.2 = 12.
        SetOrthoZoom(MathF.Max((max.X - min.X) / controlledCam.Aspect, max.Y - min.Y + margin) / 2 * Slack);
        SetCameraPosUnbounded(center);
    }

    /// <summary>
    /// The power falls linearly: a peak of 0.6 over 0.3 seconds loses 2 per second. A new shake
    /// replaces the current one.
    /// </summary>
    public void TriggerScreenShake(float peakIntensity, float duration) =>
        (shakePower, shakeDelta) = (peakIntensity, peakIntensity / duration);

    private static bool IsPlaying(Tween? tween) => tween is { IsFinished: false };

    private void Shake()
    {
        const float Reach = 200;
        // Read before the offset changes and written back after it, so that the new offset takes
        // effect while the position beneath it stays put.
        var steady = CameraPos;
        shakeOffset = Vector3.Zero;
        if (shakePower > 0)
        {
            var direction = new Vector3(Chance.InsideUnitCircle(), 0).Normalized();
            // The random direction is turned into the camera's own plane, so the view shifts
            // sideways and not in depth. Doubling the zoom halves the offset.
            shakeOffset =
                controlledCam.Owner.Rotation.Rotate(direction) * shakePower * Reach / GetOrthoZoom();
            shakePower -= shakeDelta * Time.Delta;
        }
        CameraPos = steady;
    }
}
