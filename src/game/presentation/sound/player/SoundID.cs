namespace Tamberlyn.QZ.Client.CoreInterfaces;

/// <summary>The handle of one started sound. It goes stale, and then does nothing, once its slot is collected.</summary>
/// <param name="Gen">The slot's generation when the sound started.</param>
/// <param name="Index">The slot's number plus one; 0 means no sound.</param>
public readonly record struct SoundID(ushort Gen, ushort Index)
{
    public static SoundID None => default;

    public override int GetHashCode() => Gen * 397 ^ Index;

    public override string ToString() => Index == 0 ? "SoundID None" : $"SoundID {Gen:X4}{Index:X4}";
}
