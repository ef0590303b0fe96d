/*
 * Lets one volume be moved in steps of a tenth, and plays or speaks a sample at the new loudness.
 * The constructor picks the method for the channel once, and both buttons call it with a signed
 * step. Each of those methods goes through IncrementVolume, which clamps, stores, applies and
 * redraws, and then gives its own sample. The master volume is kept on the user as a fraction, the
 * other channels in ClientPrefs as whole percents.
 */
namespace Cobblestep.UI;

/// <summary>A stepper for one volume, which lets each step be heard.</summary>
public sealed class VolumeControl : Component
{
    private const float Step = 0.1f;

    private readonly Label volumeText = Ui.Label(Theme.Body with { Size = 34 });
    private readonly AudioSource audioFeedback = new() { Clip = ScreenSounds.Current.VolumePreview };
    private readonly Image level;
    /// <summary>
    /// A fraction from 0 to 1 after any step. It is the working value; what is stored and shown
    /// comes from Percent.
    /// </summary>
    private float currentVolume;

    /// <param name="type">The channel's preference, or <c>Default</c> for the master volume.</param>
    /// <param name="name">What its two buttons are called after.</param>
    /// <param name="color">Of the buttons and the bar.</param>
    public VolumeControl(PreferenceType type, string name, Color color)
    {
        // A type not named here falls to IncrementUIVolume, which stores no preference.
        Action<float> increment = type switch
        {
            PreferenceType.Default => IncrementGlobalVolume,
            PreferenceType.MusicVolume => IncrementMusicVolume,
            PreferenceType.WorldVolume => IncrementSFXVolume,
            PreferenceType.SpeechVolume => IncrementSpeechVolume,
            _ => IncrementUIVolume,
        };
        Owner
            .With(audioFeedback)
            .AddChild(
                Ui.Row(
                    gap: 16,
                    Ui.Box(volumeText).Sized(80, 0),
                    Ui.IconButton(color, Icons.Minus, () => increment(-Step), 72).Named($"{name} down"),
                    Ui.ProgressBar(color, out level).Sized(300, 34),
                    Ui.IconButton(color, Icons.Plus, () => increment(Step), 72).Named($"{name} up")
                )
            );
        // Brings both kinds of storage to one scale: a stored 70 becomes 0.7, while VolumePref is
        // already a fraction.
        currentVolume =
            type == PreferenceType.Default ? Game.Current.User.VolumePref : ClientPrefs.GetInt(type) / 100f;
        UpdateDisplayText();
    }

    /// <summary>
    /// Rounds, because repeated steps of 0.1 drift: 0.29999998 gives 30, where cutting off would
    /// give 29.
    /// </summary>
    private int Percent => (int)MathF.Round(currentVolume * 100);

    /// <summary>Moves only the number: the mixer of the controls follows the effects.</summary>
    public void IncrementUIVolume(float value) => IncrementVolume(value);

    public void IncrementMusicVolume(float value)
    {
        IncrementVolume(value, PreferenceType.MusicVolume);
        var audio = Game.Current.Audio;
        audio.PlaySound(audioFeedback.Clip, audio.Groups.MusicMaster, currentVolume);
    }

    public void IncrementSFXVolume(float value)
    {
        // The controls' own sounds have no stepper, so their preference is written together with
        // the effects and gets the same percent.
        IncrementVolume(value, PreferenceType.UiVolume, PreferenceType.WorldVolume);
        var audio = Game.Current.Audio;
        audio.PlaySound(audioFeedback.Clip, audio.Groups.WorldMaster, currentVolume);
    }

    public void IncrementSpeechVolume(float value)
    {
        IncrementVolume(value, PreferenceType.SpeechVolume);
        // Speaks a short text instead of playing the clip, so the voice itself is heard at its new
        // volume.
        Game.Current.Speech.PlayTextSections(SpeechSegment.Key(SpeechKey.Equals));
    }

    public void IncrementGlobalVolume(float value)
    {
        IncrementVolume(value);
        // Goes by Percent, so the drift of the steps is not stored: 0.8000001 is saved as 0.8.
        AudioEngine.MasterVolume = Game.Current.User.VolumePref = Percent / 100f;
        audioFeedback.Play();
    }

    public void UpdateDisplayText() => (volumeText.Text, level.FillAmount) = ($"{Percent}", Percent / 100f);

    /// <summary>
    /// With no preferences given the loop writes nothing, which the master volume relies on.
    /// </summary>
    private void IncrementVolume(float value, params ReadOnlySpan<PreferenceType> preferences)
    {
        // Steps stop at the ends: 0.95 plus 0.1 gives 1, and 0 minus 0.1 stays 0.
        currentVolume = Math.Clamp(currentVolume + value, 0, 1);
        foreach (var preference in preferences)
            ClientPrefs.Set(preference, Percent);
        // Comes after the loop, so the new percents are already stored when the volumes are
        // applied.
        Game.Current.ApplyVolumePreferences();
        UpdateDisplayText();
    }
}
