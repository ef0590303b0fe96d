/*
 * Changes sound volumes over time and can stop a sound when its fade ends. FadeVolumeAtTime
 * finishes a fade at once or queues it; StepFades, run from Update while sound is enabled,
 * advances the queued fades that are due and removes those that are over or whose sound is gone.
 * One sound may have several fades queued, as a fade-in with a later fade-out needs.
 */
using Tamberlyn.Common.Collections;
using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

public sealed partial class SoundManager
{
    /// <summary>Anything due within this many seconds is done at once.</summary>
    internal const float OneFrame = 0.016f;

    /// <summary>
    /// Marks a fade whose starting volume is still unread; it lies outside the 0 to 1 range of
    /// targets.
    /// </summary>
    private const float NotStarted = -1;

    private readonly StructList<Fade> fades = new(16);

    public void FadeVolume(
        SoundID sound,
        float targetVolume,
        float duration,
        FadeFlags flags,
        FadeCurve curve
    ) => FadeVolumeAtTime(sound, targetVolume, duration, Time.Elapsed, flags, curve);

    /// <summary>Fades from <paramref name="startTime"/> of the frame clock. A late start keeps its time of ending.</summary>
    public void FadeVolumeAtTime(
        SoundID sound,
        float targetVolume,
        float duration,
        double startTime,
        FadeFlags flags,
        FadeCurve curve
    )
    {
        if (SourceOf(sound) is not { } source)
            return;

        var now = Time.Elapsed;
        // A fade set to start at 10 and last 2 seconds, requested at 10.5, runs 1.5 seconds from
        // 10.5 and still ends at 12; one wholly in the past gets duration 0.
        if (startTime < now)
            (duration, startTime) = ((float)Math.Max(0, duration - (now - startTime)), now);
        var fade = new Fade(
            flags,
            sound,
            NotStarted,
            Math.Clamp(targetVolume, 0, 1),
            startTime,
            duration,
            curve
        );
        if (startTime - now + duration <= OneFrame)
            fade.Finish(source);
        else
            fades.Add(fade);
    }

    /// <summary>Drops the sound's fades, leaving its volume where it is.</summary>
    public void KillFade(SoundID sound)
    {
        for (var i = fades.Count - 1; i >= 0; i--)
            if (fades[i].Sound == sound)
                fades.UnorderedRemoveAt(i);
    }

    private void StepFades()
    {
        for (var i = fades.Count - 1; i >= 0; i--)
        {
            // Taken by reference so that Step can store StartVolume in the list; a copy would read
            // it anew each frame.
            ref var fade = ref fades[i];
            if (fade.StartTime > Time.Elapsed)
                continue;
            if (SourceOf(fade.Sound) is not { } source || !fade.Step(source))
                fades.UnorderedRemoveAt(i);
        }
    }

    private record struct Fade(
        FadeFlags Flags,
        SoundID Sound,
        float StartVolume,
        float TargetVolume,
        double StartTime,
        float Duration,
        FadeCurve FadeCurve
    )
    {
        /// <returns>False once the fade is over.</returns>
        public bool Step(AudioSource source)
        {
            // Read on the first step, not when queued, so a delayed fade-out begins from the level
            // the sound has by then.
            if (StartVolume == NotStarted)
                StartVolume = source.Volume;
            // A zero duration gives infinity, or NaN when no time has passed either; both end the
            // fade.
            var t = (float)(Time.Elapsed - StartTime) / Duration;
            if (t >= 1 || float.IsNaN(t))
            {
                Finish(source);
                return false;
            }

            float? progress = FadeCurve switch
            {
                FadeCurve.Linear => t,
                FadeCurve.CubicIn => t * t * t,
                FadeCurve.CubicOut => 2 * t - t * t * t,
                _ => null,
            };
            // The ?? covers the whole sum: an unknown curve makes it null and the volume stays.
            // CubicOut from 0 to 0.5 gives 0.544 at t = 0.8.
            source.Volume = StartVolume + (TargetVolume - StartVolume) * progress ?? source.Volume;
            return true;
        }

        public readonly void Finish(AudioSource source)
        {
            if (Flags.HasFlag(FadeFlags.StopAfterFade))
                source.Stop();
            else
                source.Volume = TargetVolume;
        }
    }
}
