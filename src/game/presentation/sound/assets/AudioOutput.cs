using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>Where a one-shot sound is sent, and how loudly.</summary>
/// <param name="InputClipIndicies">The clips this output takes; absent or empty takes them all.</param>
public record struct AudioOutput(MixerGroup Output, float Volume, int[]? InputClipIndicies = null)
{
    public readonly bool Takes(int clipIndex) =>
        InputClipIndicies is null or [] || InputClipIndicies.Contains(clipIndex);
}

public readonly record struct PitchAdjustment(int ClipIndex, float Semitones);

public readonly record struct RegionAdjustment(int ClipIndex, AudioRegion Region);

/// <summary>How a one-shot sound chooses among its clips.</summary>
public enum Mode
{
    Random,
    Sequential,

    /// <summary>Every clip plays, each on the output of the same index.</summary>
    Simultaneous,
}
