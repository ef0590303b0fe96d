/*
 * Captures and applies whole camera setups: projection, distance from the ground, rotation and
 * field of view. The presets all go through SetSettings, which records the present setup before it
 * overwrites it. SetToLastSettings goes the same way, so calling it repeatedly swaps between two
 * setups.
 */
namespace Cobblestep.Rendering;

/// <summary>Switches the world camera between presets, for the developers' camera window.</summary>
public sealed class CameraDebugToggle(OverviewCameraController controller) : Component
{
    /// <summary>
    /// Shared by the presets, so that switching between them keeps the heading.
    /// </summary>
    private const float Yaw = -42.181f;

    public static readonly CamSettings OrthoSettings = new(true, 15, Spatial.Euler(38.985f, Yaw, 0), 45);
    public static readonly CamSettings Perspective3rdPerson = new(false, 6, Spatial.Euler(45, Yaw, 0), 60);
    public static readonly CamSettings PerspectiveBirdsEye = new(false, 12, Spatial.Euler(45, Yaw, 0), 30);

    private readonly Camera cam = controller.ControlledCam;
    private CamSettings? lastSettings;

    public CamSettings GetCurrSettings() =>
        new(cam.Orthographic, controller.DistFromGroundPlane, cam.Owner.Rotation, cam.FieldOfView);

    public void SetSettings(CamSettings settings)
    {
        // Must come before the assignments below, or the setup to return to would already be
        // partly overwritten.
        lastSettings = GetCurrSettings();
        cam.Orthographic = settings.Ortho;
        controller.DistFromGroundPlane = settings.DistFromGround;
        // An orthographic projection has no use for a field of view, so the camera keeps the one
        // it had, and the 45 in OrthoSettings is not applied.
        if (!settings.Ortho)
            cam.FieldOfView = settings.FieldOfView;
        cam.Owner.Rotation = settings.Rotation;
    }

    public void SetToOrtho() => SetSettings(OrthoSettings);

    public void SetToPerspective3rdPerson() => SetSettings(Perspective3rdPerson);

    public void SetToPerspectiveBirdsEye() => SetSettings(PerspectiveBirdsEye);

    public void SetToLastSettings()
    {
        // Null until the first SetSettings, when there is nothing to return to.
        if (lastSettings is not null)
            SetSettings(lastSettings);
    }

    public sealed record CamSettings(
        bool Ortho,
        float DistFromGround,
        Quaternion Rotation,
        float FieldOfView
    );
}
