namespace Tamberlyn.QZ.Client.CoreInterfaces;

[Flags]
public enum SoundFlags : ushort
{
    None = 0,

    /// <summary>The clip is destroyed when its slot is collected.</summary>
    DestroyOnStop = 1,
    Loop = 2,

    /// <summary>Set by the player itself when a region is given.</summary>
    Region = 4,
}

/// <summary>A stretch of a clip, in seconds.</summary>
public readonly record struct AudioRegion(float Begin, float End);
