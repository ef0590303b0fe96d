using System.Collections;
using System.Runtime.CompilerServices;
using Tamberlyn.QZ.Client.Audio;
using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Cobblestep.Sound.Voice;

/// <summary>Tells when an utterance is over: await it, or step it once a frame.</summary>
public sealed class SpeechPlaybackTask : IEnumerator
{
    private readonly Task internalTask;
    private bool isFinished;

    /// <summary>Ends when none of the sounds plays any more.</summary>
    public SpeechPlaybackTask(List<SoundID> sounds) => internalTask = WaitFor([.. sounds]);

    public SpeechPlaybackTask(float delay) => internalTask = WaitFor(delay);

    public object? Current => null;

    /// <summary>Whether a later utterance or a stop broke in before this one had been heard to its end.</summary>
    public bool IsCutShort { get; private set; }

    /// <summary>True while the speech goes on.</summary>
    public bool MoveNext() => !isFinished;

    internal void CutShort() => IsCutShort = true;

    public void Reset() => throw new NotImplementedException();

    public TaskAwaiter GetAwaiter() => internalTask.GetAwaiter();

    private async Task WaitFor(List<SoundID> soundsPlaying)
    {
        while (soundsPlaying.Count > 0)
        {
            await Frame.Next();
            soundsPlaying.RemoveAll(sound => !SoundHelper.Audio.IsPlaying(sound));
        }
        isFinished = true;
    }

    private async Task WaitFor(float delay)
    {
        await Frame.Delay(delay);
        isFinished = true;
    }
}
