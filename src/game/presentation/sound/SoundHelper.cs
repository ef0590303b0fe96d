using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>The way to the sound player for sound assets, and the arithmetic they share.</summary>
public static class SoundHelper
{
    private static readonly RunLocal<IAudioObject?> Reference = new();

    /// <summary>The sound player binds itself here when it is created.</summary>
    public static IAudioObject? GameRef
    {
        get => Reference.Value;
        set => Reference.Value = value;
    }

    public static ISoundManager Audio =>
        GameRef?.Audio ?? throw new InvalidOperationException("There is no sound player yet.");

    /// <summary>Any item but the one picked last, each equally likely.</summary>
    public static T? PickRandom<T>(T[] items, ref int last)
    {
        if (items.Length < 3)
            return PickSequential(items, ref last);
        var pick = Chance.Range(0, items.Length - 1);
        return items[last = pick >= last ? pick + 1 : pick];
    }

    public static T? PickSequential<T>(T[] items, ref int last) =>
        items.Length == 0 ? default : items[last = (last + 1) % items.Length];

    public static float SemitonesToRatio(float semitones) => MathF.Pow(1.059463f, semitones);

    public static SoundID PlayDelayed(
        AudioClip? clip,
        AudioMixerGroup? output,
        float volume,
        float delay,
        SoundFlags flags,
        float pitch
    ) =>
        delay < SoundManager.OneFrame
            ? Audio.PlaySound(clip, output, volume, flags, pitch)
            : Audio.PlaySound(clip, output, volume, Audio.GetImmediateSyncTime() + delay, flags, pitch);
}
