/*
 * Lets a developer move the game camera through preset buttons and three sliders, and reads the
 * result back. Start finds the scene's CameraDebugToggle, which holds the real settings; this
 * window keeps no copy. Buttons and sliders alike go through Apply, which makes the change and
 * then calls UpdateUI to refresh the captions and sliders from the camera. The sliders are written
 * silently, so that refreshing doesn't count as a new change.
 */
namespace Cobblestep.UI;

/// <summary>Camera presets and sliders. It keeps to one side and dims nothing, so that the effect can be seen.</summary>
public sealed class CameraToggleDebugWindow : Component
{
    private readonly Label pitchText = Ui.Label(Theme.Small, "Pitch");
    private readonly Label heightText = Ui.Label(Theme.Small, "Height");
    private readonly Label fovText = Ui.Label(Theme.Small, "FOV");
    private readonly Slider pitchSlider = Ui.Slider(10, 89).Named("Pitch");
    private readonly Slider heightSlider = Ui.Slider(2, 40).Named("Height");
    private readonly Slider fovSlider = Ui.Slider(10, 100).Named("FOV");

    /// <summary>
    /// Null until Start has run, and the buttons, the slider handlers and UpdateUI depend on it.
    /// </summary>
    private CameraDebugToggle cameraDebugToggle = null!;

    public CameraToggleDebugWindow()
    {
        Owner.AddChild(
            Ui.Window(
                    size: (440, 0),
                    Ui.Column(
                            gap: 8,
                            Ui.Label(Theme.Body, "Camera"),
                            Line(
                                ToolParts.Button(Theme.Blue, "Ortho", OnOrthoClicked),
                                ToolParts.Button(Theme.Blue, "3rd person", OnPerspective3rdPersonClicked)
                            ),
                            Line(
                                ToolParts.Button(Theme.Blue, "Bird's eye", OnPerspectiveBirdsEye),
                                ToolParts.Button(Theme.Purple, "Last", OnLastSettingsClicked)
                            ),
                            Setting(pitchText, pitchSlider),
                            Setting(heightText, heightSlider),
                            Setting(fovText, fovSlider)
                        )
                        .FillWidth(),
                    Ui.CloseButton(OnClose)
                )
                .Padded(26, 22, 26, 28)
                .At(Anchor.Right, 32)
        );

        static Widget Line(SceneObject left, SceneObject right) => Ui.Row(gap: 8, left, right).FillWidth();

        // The caption has a fixed width, so the three sliders line up and don't shift when a
        // number gains a digit.
        static Widget Setting(Label text, Slider slider) =>
            Line(text.Sized(124, 0).Aligned(Anchor.Left), slider.FillWidth());
    }

    /// <summary>
    /// Asks the toggle on each read, so a handler builds on the settings in force at that moment,
    /// including those of a preset just applied.
    /// </summary>
    private CameraDebugToggle.CamSettings Settings => cameraDebugToggle.GetCurrSettings();

    /// <summary>
    /// Values are shown as whole numbers, so a height of 12.3 reads "Height: 12", while the slider
    /// keeps the fraction.
    /// </summary>
    public void UpdateUI()
    {
        var settings = Settings;
        pitchText.Text = $"Pitch: {settings.Rotation.ToEuler().X:0.}";
        heightText.Text = $"Height: {settings.DistFromGround:0.}";
        fovText.Text = $"FOV: {settings.FieldOfView:0.}";
        SetSliders(settings);
    }

    public void OnClose() => Owner.Destroy();

    public void OnOrthoClicked() => Apply(cameraDebugToggle.SetToOrtho);

    public void OnPerspective3rdPersonClicked() => Apply(cameraDebugToggle.SetToPerspective3rdPerson);

    public void OnPerspectiveBirdsEye() => Apply(cameraDebugToggle.SetToPerspectiveBirdsEye);

    public void OnLastSettingsClicked() => Apply(cameraDebugToggle.SetToLastSettings);

    /// <summary>
    /// Only the X angle is replaced. The rotation is turned into Euler angles and back so that the
    /// other two keep their current values.
    /// </summary>
    public void OnPitchChanged() =>
        Apply(
            Settings with
            {
                Rotation = Spatial.Euler(Settings.Rotation.ToEuler() with { X = pitchSlider.Value }),
            }
        );

    public void OnHeightChanged() => Apply(Settings with { DistFromGround = heightSlider.Value });

    public void OnFOVChanged() => Apply(Settings with { FieldOfView = fovSlider.Value });

    protected override void Start()
    {
        // The scene must contain a CameraDebugToggle, as the next line already reads its settings.
        cameraDebugToggle = Scenes.Find<CameraDebugToggle>()!;
        // The sliders take over the camera's values before the handlers are attached, so opening
        // the window leaves the camera as it is.
        SetSliders(Settings);
        pitchSlider.Changed += _ => OnPitchChanged();
        heightSlider.Changed += _ => OnHeightChanged();
        fovSlider.Changed += _ => OnFOVChanged();
    }

    /// <summary>
    /// With ordinary assignments, each refresh would raise Changed, whose handler calls Apply,
    /// which refreshes again. A preset would also be overwritten by settings built from one slider
    /// at a time.
    /// </summary>
    private void SetSliders(CameraDebugToggle.CamSettings settings)
    {
        pitchSlider.SetWithoutNotify(settings.Rotation.ToEuler().X);
        heightSlider.SetWithoutNotify(settings.DistFromGround);
        fovSlider.SetWithoutNotify(settings.FieldOfView);
    }

    private void Apply(CameraDebugToggle.CamSettings settings) =>
        Apply(() => cameraDebugToggle.SetSettings(settings));

    /// <summary>
    /// The change has to come first, because UpdateUI shows whatever the camera reports afterwards.
    /// </summary>
    private void Apply(Action change)
    {
        change();
        UpdateUI();
    }
}
