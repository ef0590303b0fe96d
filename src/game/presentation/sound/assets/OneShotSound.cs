using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>Picks among its clips and sends them to mixer groups, each with its own pitch, region and delay.</summary>
public sealed class OneShotSound : OneShotSoundConfig
{
    private static readonly RunLocal<RecentSounds> emitSoundInstances = new(() => new RecentSounds());

    private int lastPlayedIndex;

    public AudioClip[] Clips { get; init; } = [];

    /// <summary>Their groups are resolved as they are set, so the sound player must exist by then.</summary>
    public AudioOutput[] Outputs
    {
        get;
        init => field = Array.ConvertAll(value, Resolved);
    } = [];

    public PitchAdjustment[]? PitchAdjustments { get; init; }
    public RegionAdjustment[]? RegionAdjustments { get; init; }
    public Mode Mode { get; init; }

    /// <summary>Seconds for each output; a single element stands for them all.</summary>
    public float[]? ClipDelays { get; init; }
    public bool InstanceLimiter { get; init; }
    public float InstanceLimiterSeconds { get; init; }

    /// <returns>The last of the sounds it started.</returns>
    public override SoundID Play(float volume)
    {
        var audio = SoundHelper.Audio;
        if (
            !audio.SoundEnabled
            || InstanceLimiter && emitSoundInstances.Value.Limits(this, InstanceLimiterSeconds)
        )
            return SoundID.None;

        var picked = Mode switch
        {
            Mode.Sequential => SoundHelper.PickSequential(Clips, ref lastPlayedIndex),
            Mode.Random => SoundHelper.PickRandom(Clips, ref lastPlayedIndex),
            _ => null,
        };
        var now = audio.GetImmediateSyncTime();
        var sound = SoundID.None;
        for (var i = 0; i < Outputs.Length; i++)
        {
            var (output, clip) = (Outputs[i], picked is null ? i : lastPlayedIndex);
            if (clip < Clips.Length && output.Takes(clip))
                sound = audio.PlaySound(
                    Clips[clip],
                    output.Output,
                    output.Volume * volume,
                    now + DelayOf(i),
                    SoundFlags.None,
                    PitchOf(clip),
                    RegionOf(clip)
                );
        }
        return sound;
    }

    /// <summary>Scales the outputs' volumes so that they sum to 1.</summary>
    public void NormalizeVolume()
    {
        var sum = Outputs.Sum(output => output.Volume);
        foreach (ref var output in Outputs.AsSpan())
            output.Volume = sum == 0 ? 1f / Outputs.Length : output.Volume / sum;
    }

    private static AudioOutput Resolved(AudioOutput output)
    {
        var group = output.Output;
        group.Resolve();
        return output with { Output = group };
    }

    private float DelayOf(int output) =>
        ClipDelays is [var only] ? only : ClipDelays?.ElementAtOrDefault(output) ?? 0;

    private float PitchOf(int clip)
    {
        foreach (var adjustment in PitchAdjustments ?? [])
            if (adjustment.ClipIndex == clip)
                return SoundHelper.SemitonesToRatio(adjustment.Semitones);
        return 1;
    }

    private AudioRegion? RegionOf(int clip)
    {
        foreach (var adjustment in RegionAdjustments ?? [])
            if (adjustment.ClipIndex == clip)
                return adjustment.Region;
        return null;
    }
}
