using Tamberlyn.Common.Collections;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>Remembers what has just played, so that a crowd of objects does not sound all at once.</summary>
internal sealed class RecentSounds
{
    private readonly StructList<(OneShotSoundConfig Sound, double Time)> instances = new(16);

    /// <summary>True if the sound played within the window; otherwise it is noted as playing now.</summary>
    public bool Limits(OneShotSoundConfig sound, float seconds)
    {
        var limited = false;
        for (var i = instances.Count - 1; i >= 0; i--)
        {
            if (Time.Elapsed - instances[i].Time > seconds)
                instances.UnorderedRemoveAt(i);
            else
                limited |= instances[i].Sound == sound;
        }
        if (!limited)
            instances.Add((sound, Time.Elapsed));
        return limited;
    }
}
