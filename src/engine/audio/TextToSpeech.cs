namespace Numbloom.Engine;

/// <summary>Speaks texts with the run's voice, through a mixer like any other sound. With no voice it is silent.</summary>
public static class TextToSpeech
{
    private static readonly RunLocal<AudioChannel> Channel = new(() => new AudioChannel());
    private static readonly RunLocal<Speech?> Current = new();

    public static AudioMixerGroup? Output
    {
        get => Channel.Value.Output;
        set => Channel.Value.Output = value;
    }

    private static IVoice? Voice => Application.Settings.Voice;

    /// <summary>Whether something queued since the last stop is still to be heard, or being made.</summary>
    public static bool IsSpeaking => Current.Value is { Utterances.Count: > 0 };

    public static void Init(string locale)
    {
        Voice?.Init(locale);
        // The patterns take a couple of frames to get ready, which the first line spoken should not pay for.
        _ = Task.Run(() => Pronunciation.Of("<b>Count by 2s:</b> -2 + _ = 4 6, $1"));
    }

    /// <summary>Drops whatever is being said or queued, and says this.</summary>
    public static void Speak(string text)
    {
        Stop();
        Enqueue(text);
    }

    /// <summary>Says this after everything before it.</summary>
    public static void Enqueue(string text)
    {
        var words = Pronunciation.Of(text);
        if (Voice is null || words.Length == 0)
            return;

        var speech = Current.Value ??= new Speech();
        speech.Utterances.Enqueue(Voice.Synthesise(words, speech.Cancellation.Token));
        if (speech.Utterances.Count == 1)
            Recite(speech).Forget();
    }

    public static void Stop()
    {
        Current.Value?.Cancellation.Cancel();
        Current.Value = null;
        Channel.Value.Stop();
    }

    public static void OpenSettings() => Voice?.OpenSettings();

    // An utterance stays at the head of the queue until it has been heard to its end.
    private static async Task Recite(Speech speech)
    {
        while (Current.Value == speech && speech.Utterances.TryPeek(out var utterance))
        {
            if (!utterance.IsCompleted)
            {
                await Frame.Next();
                continue;
            }
            if (utterance is { IsCompletedSuccessfully: true, Result: { } waveform })
                Channel.Value.Play(new AudioClip("Speech", waveform));
            while (Current.Value == speech && Channel.Value.IsPlaying)
                await Frame.Next();
            _ = speech.Utterances.Dequeue();
        }
    }

    /// <summary>All that was queued since the last stop.</summary>
    private sealed class Speech
    {
        public Queue<Task<Waveform?>> Utterances { get; } = new();
        public CancellationTokenSource Cancellation { get; } = new();
    }
}
