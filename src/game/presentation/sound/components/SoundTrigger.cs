namespace Tamberlyn.QZ.Client.Audio;

/// <summary>A sound for a button or an animation to set off.</summary>
public sealed class SoundTrigger : Component
{
    public OneShotSound? Sound { get; init; }

    public void PlaySound() => Sound?.Play(1);
}
