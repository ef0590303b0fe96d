using Cobblestep.MathProblems;
using Tamberlyn.Common;
using Tamberlyn.QZ.Client.Audio;
using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Cobblestep.Sound.Voice;

/// <summary>
/// Speaks to the child: with recorded clips back to back if every segment has them, and otherwise by
/// text-to-speech. Each utterance stops the one before.
/// </summary>
public sealed class SpeechEngine(AudioMixerGroup speechMixerGroup) : Component
{
    public const string Tag = "SpeechEngine";

    // However long the voice takes, and even if there is none, so that nothing waits for it for ever.
    private const float TextToSpeechSeconds = 2;

    private readonly Dictionary<int, NumberAudioClip> numberClipMapping = [];
    private readonly Dictionary<string, AudioClip> keyClipMapping = [];
    private readonly List<SoundID> lastPlayedSounds = [];
    private SpeechPlaybackTask? lastPlayback;

    /// <summary>False sends everything to text-to-speech.</summary>
    public bool ActorVoiceEnabled { get; set; } = true;

    public List<NumberAudioClip> NumberClips { get; } = [];
    public List<SpeechStringKeyAudioClip> StringKeyClips { get; } = [];

    public SpeechPlaybackTask PlayTextSections(params SpeechSegment[] segments)
    {
        var text = string.Concat(segments.Select(segment => segment.GetTTSVal() + " "));
#if DEBUG
        ClientLog.Info(Tag, $"TextToSpeech text: {text}");
#endif
        StopCurrentSpeech();

        List<AudioClip> clips = [];
        if (!ActorVoiceEnabled || !segments.All(segment => TryAddClips(segment, clips)))
        {
            TextToSpeech.Speak(text);
            return lastPlayback = new SpeechPlaybackTask(TextToSpeechSeconds);
        }

        var start = SoundHelper.Audio.GetImmediateSyncTime();
        foreach (var clip in clips)
        {
            lastPlayedSounds.Add(SoundHelper.Audio.PlaySound(clip, speechMixerGroup, 1, start));
            start += clip.Length;
        }
        return lastPlayback = new SpeechPlaybackTask(lastPlayedSounds);
    }

    /// <summary>Speaks a text as it stands.</summary>
    public SpeechPlaybackTask Say(string text) => PlayTextSections(SpeechSegment.TTS(text));

    public void StopCurrentSpeech()
    {
        // The voice may talk on after its handle's fixed wait, so the voice is asked, not the handle.
        if (TextToSpeech.IsSpeaking || lastPlayedSounds.Exists(SoundHelper.Audio.IsPlaying))
            lastPlayback?.CutShort();
        lastPlayback = null;
        TextToSpeech.Stop();
        foreach (var sound in lastPlayedSounds)
            SoundHelper.Audio.StopImmediately(sound);
        lastPlayedSounds.Clear();
    }

    protected override void OnCreated()
    {
        TextToSpeech.Output = speechMixerGroup;
        foreach (var row in NumberClips)
            numberClipMapping[row.Number] = row;
        foreach (var row in StringKeyClips)
            keyClipMapping[SpeechSegment.SanitizeKey(row.Key)] = row.Clip;
    }

    private bool TryAddClips(SpeechSegment segment, List<AudioClip> clips) =>
        segment.GetIntVal(out var number)
            ? TryAddNumber(number, clips)
            : segment.GetSpeechKey(out var key) && TryAddPhrase(key, clips);

    private bool TryAddPhrase(string key, List<AudioClip> clips)
    {
        if (!keyClipMapping.TryGetValue(SpeechSegment.SanitizeKey(key), out var clip))
            return false;
        clips.Add(clip);
        return true;
    }

    // A number with no clip of its own is said place by place: 105 is 100 and 5.
    private bool TryAddNumber(int number, List<AudioClip> clips)
    {
        if (numberClipMapping.TryGetValue(number, out var whole))
        {
            clips.Add(whole.Clip);
            return true;
        }
        if (number < 0)
            TryAddPhrase(nameof(SpeechKey.Negative), clips);

        var front = clips.Count;
        var magnitude = Math.Abs((long)number);
        for (long place = 1; place == 1 || place <= magnitude; place *= 10)
        {
            var part = (int)(magnitude / place % 10 * place);
            if (part == 0 && number != 0)
                continue;
            if (!numberClipMapping.TryGetValue(part, out var row))
            {
                ClientLog.Warn(Tag, $"Failed to get audio for {(place == 1 ? number : part)}");
                return false;
            }
            clips.Insert(front, row.Clip);
        }
        return true;
    }
}
