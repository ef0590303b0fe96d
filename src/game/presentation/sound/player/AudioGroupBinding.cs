namespace Tamberlyn.QZ.Client.Audio;

/// <summary>The game's mixers and the groups that feed them.</summary>
public sealed class AudioGroupBinding
{
    public required AudioMixer CoreMixer { get; init; }
    public required AudioMixer WorldMixer { get; init; }
    public required AudioMixer UIMixer { get; init; }
    public required AudioMixer MusicMixer { get; init; }
    public required AudioMixer SpeechMixer { get; init; }
    public required AudioMixerGroup Master { get; init; }
    public required AudioMixerGroup UIMaster { get; init; }
    public required AudioMixerGroup WorldMaster { get; init; }
    public required AudioMixerGroup MusicMaster { get; init; }
    public required AudioMixerGroup SpeechMaster { get; init; }

    /// <summary>The groups that sound assets address by number, counting from 1.</summary>
    public required AudioMixerGroup[] GroupReferences { get; init; }

    public AudioMixerGroup? ResolveMixerGroupID(int id) => GroupReferences.ElementAtOrDefault(id - 1);
}
