namespace Tamberlyn.QZ.Client.Audio;

/// <summary>An authored reference to one of <see cref="AudioGroupBinding.GroupReferences"/>.</summary>
public record struct MixerGroup(int GroupID)
{
    public AudioMixerGroup? Group { get; private set; }

    public static implicit operator AudioMixerGroup?(MixerGroup reference) => reference.Group;

    public void Resolve() => Group = SoundHelper.Audio.Groups.ResolveMixerGroupID(GroupID);
}
