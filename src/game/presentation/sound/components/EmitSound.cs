/*
 * Starts a one-shot and a loop on enable, and keeps only the loop's handle so that disabling can
 * fade out that same sound; the one-shot ends by itself.
 */
using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>Sounds when its object is enabled, and fades out when it is disabled.</summary>
public sealed class EmitSound : Component
{
    /// <summary>
    /// Static, so the limit works across emitters rather than per component.
    /// </summary>
    private static readonly RunLocal<RecentSounds> emitSoundInstances = new(() => new RecentSounds());

    private SoundID playingSound;

    public OneShotSoundConfig? SpawnSound { get; init; }
    public LoopingSoundConfig? AliveSound { get; init; }
    public bool InstanceLimiter { get; init; }
    public float InstanceLimiterSeconds { get; init; }

    protected override void OnEnabled()
    {
        // Limits also notes the sound as playing now, so it is asked only when the limiter is on.
        if (
            SpawnSound is not null
            && !(InstanceLimiter && emitSoundInstances.Value.Limits(SpawnSound, InstanceLimiterSeconds))
        )
            SpawnSound.Play(1);
        playingSound = AliveSound?.StartPlaying() ?? SoundID.None;
    }

    protected override void OnDisabled()
    {
        AliveSound?.FadeOut(playingSound);
        playingSound = SoundID.None;
    }
}
