/*
 * Keeps audio sources for reuse and hands them out behind generational handles. ObtainSlot takes a
 * free slot, and TryCollect returns it once its source has stopped; CollectNext checks one slot
 * per call, while ObtainSlot checks the whole pool when none is free, and enlarges it if that
 * yields nothing. Taking and collecting both raise the generation, which ends older handles and
 * flips the slot between free and in use.
 */
using Tamberlyn.Common.Collections;
using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

public sealed partial class SoundManager
{
    private const int FirstBatch = 16;
    private const int LaterBatch = 4;

    private readonly SceneObject soundRoot = new("Sounds");
    private readonly StructList<GenerationalAudioSource> allSources = new(FirstBatch);
    private readonly StructList<ushort> freeSources = new(FirstBatch);
    private int nextGCIndex;

    public void StopLoopingSounds()
    {
        // Stopped slots stay in use until TryCollect reaches them, so their handles hold till
        // then.
        for (var i = 0; i < allSources.Count; i++)
            if (allSources[i].Has(SoundFlags.Loop))
                allSources[i].Source.Stop();
    }

    /// <summary>
    /// Index 0 and a generation from an earlier use both give null, which callers treat as nothing
    /// to do.
    /// </summary>
    private AudioSource? SourceOf(SoundID sound) =>
        sound.Index > 0
        && sound.Index <= allSources.Count
        && allSources[sound.Index - 1].Generation == sound.Gen
            ? allSources[sound.Index - 1].Source
            : null;

    private void CreateSources(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var slot = new GenerationalAudioSource
            {
                Generation = 1,
                Source = soundRoot.Add(new AudioSource()),
            };
            freeSources.Add((ushort)allSources.Add(slot));
        }
    }

    private SoundID ObtainSlot(SoundFlags flags)
    {
        if (freeSources.Count == 0)
            for (var i = allSources.Count - 1; i >= 0; i--)
                TryCollect(i);
        if (freeSources.Count == 0)
            CreateSources(LaterBatch);

        var index = freeSources.PopAndGet();
        ref var slot = ref allSources[index];
        slot.Flags = flags;
        // A new slot 0 goes from generation 1 to 2 and gets index 1; collecting it makes 3, so the
        // handle (2, 1) no longer matches.
        return new SoundID(++slot.Generation, (ushort)(index + 1));
    }

    private void CollectNext()
    {
        if (nextGCIndex >= allSources.Count)
            nextGCIndex = 0;
        TryCollect(nextGCIndex++);
    }

    private void TryCollect(int index)
    {
        ref var slot = ref allSources[index];
        if (slot.IsFree || slot.Source.IsPlaying)
            return;
        // Must run before the clip reference is cleared below.
        if (slot.Has(SoundFlags.DestroyOnStop))
            slot.Source.Clip?.Destroy();
        // Cleared so that the loop and region scans pass over free slots.
        slot.Flags = SoundFlags.None;
        slot.Source.Clip = null;
        slot.Generation++;
        freeSources.Add((ushort)index);
    }

    private void EndPlayedRegions()
    {
        for (var i = 0; i < allSources.Count; i++)
        {
            ref var slot = ref allSources[i];
            // Tested once per Update, so a region can run slightly past its end; a looping sound
            // with a region is stopped too.
            if (
                slot.Has(SoundFlags.Region)
                && slot.Source.IsPlaying
                && slot.Source.Position > slot.Region.End
            )
                slot.Source.Stop();
        }
    }

    /// <summary>A slot of the pool. Its generation is odd while it is free and even while it is in use.</summary>
    private struct GenerationalAudioSource
    {
        public ushort Generation;
        public SoundFlags Flags;
        public AudioSource Source;
        public AudioRegion Region;

        public readonly bool IsFree => Generation % 2 == 1;

        public readonly bool Has(SoundFlags flag) => (Flags & flag) != 0;
    }
}
