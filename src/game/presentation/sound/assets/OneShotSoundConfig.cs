using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>An authored sound that ends by itself.</summary>
public abstract class OneShotSoundConfig
{
    public abstract SoundID Play(float volume);
}
