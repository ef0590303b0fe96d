namespace Cobblestep.Sound.Voice;

/// <summary>The recording of a number.</summary>
public sealed record NumberAudioClip(int Number, AudioClip Clip);

/// <summary>The recording of a phrase.</summary>
public sealed record SpeechStringKeyAudioClip(string Key, AudioClip Clip);
