namespace Cobblestep.Rendering;

/// <summary>Keeps one camera's orthographic projection in step with another's.</summary>
public sealed class OrthoCameraLink(Camera sourceCamera, Camera dstCamera) : Component
{
    protected override void Update() =>
        (dstCamera.OrthographicSize, dstCamera.NearClip, dstCamera.FarClip) = (
            sourceCamera.OrthographicSize,
            sourceCamera.NearClip,
            sourceCamera.FarClip
        );
}
