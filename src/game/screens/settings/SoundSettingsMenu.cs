/*
 * Builds the sound menu from four VolumeControl steppers and one toggle. Each control writes its
 * own setting as soon as it is used, so closing the menu has nothing left to save.
 */
namespace Cobblestep.UI;

/// <summary>The four volumes, and whether math problems are read aloud unasked.</summary>
public sealed class SoundSettingsMenu : Component
{
    public SoundSettingsMenu()
    {
        var toggle = Ui.Toggle(OnToggleValueChanged).Named("Read aloud");
        // Shows the stored choice without calling OnToggleValueChanged, which would write it
        // straight back.
        toggle.SetWithoutNotify(ClientPrefs.GetBool(PreferenceType.AutoPlayMathSpeech));
        Owner.AddChild(
            Ui.Menu(
                "Sound",
                Theme.Blue,
                OnClose,
                Ui.Column(
                        gap: 10,
                        Stepper(Theme.Blue, Icons.Speaker, "All sound", PreferenceType.Default),
                        Stepper(Theme.Purple, Icons.Music, "Music", PreferenceType.MusicVolume),
                        Stepper(Theme.Orange, Icons.Bolt, "Effects", PreferenceType.WorldVolume),
                        Stepper(Theme.Teal, Icons.Speech, "Voice", PreferenceType.SpeechVolume),
                        MenuParts.Setting(Theme.Green, Icons.Question, "Read questions aloud", toggle)
                    )
                    .Sized(908, 0)
            )
        );

        // The name serves twice: as the caption of the line and, inside VolumeControl, to name the
        // minus and plus buttons. Default stands for the master volume there.
        static Image Stepper(Color color, Sprite icon, string name, PreferenceType type) =>
            MenuParts.Setting(color, icon, name, new VolumeControl(type, name, color));
    }

    public void OnToggleValueChanged(bool newValue) =>
        ClientPrefs.Set(PreferenceType.AutoPlayMathSpeech, newValue);

    public void OnClose() => Owner.Destroy();
}
