using Cobblestep.Simulation;
using Cobblestep.Sound;
using Cobblestep.Sound.Voice;
using Numbloom.Content.Audio;
using Tamberlyn.QZ.Client.Audio;

namespace Numbloom.Content;

/// <summary>The boot scene's sounds, music, mixers and voice. Nothing is synthesised until it is heard.</summary>
public static class GameAudio
{
    private static readonly Dictionary<SoundType, AudioClip> Clips = new()
    {
        [SoundType.Death] = SoundEffects.Poof.ToClip(),
        [SoundType.ChestReward] = SoundEffects.Treasure.ToClip(),
        [SoundType.ChestCreak] = SoundEffects.Creak.ToClip(),
        [SoundType.UIPress] = SoundEffects.Press.ToClip(),
        [SoundType.HiddenObjectReward] = SoundEffects.Sparkle.ToClip(),
        [SoundType.CasualGameMusic01] = MeadowWalk.Score.ToClip(),
        [SoundType.CasualGameMusic04] = PaperBoats.Score.ToClip(),
        [SoundType.CasualGameMusic05] = IslandMorning.Score.ToClip(),
        [SoundType.CasualGameMusic07] = CoconutBay.Score.ToClip(),
        [SoundType.CasualGameMusic10] = TiptoeWoods.Score.ToClip(),
        [SoundType.CasualGameMusic11] = SnowLanterns.Score.ToClip(),
        [SoundType.CasualGameMusic13] = PonyTrail.Score.ToClip(),
        [SoundType.CasualGameMusic14] = CloudHopping.Score.ToClip(),
        [SoundType.CasualGameMusic20] = TreasureParade.Score.ToClip(),
    };

    // The home's music is the very clip that start-up began, so it plays on without a restart.
    private static readonly ScreenSounds Screens = new(
        Praise: SoundEffects.Praise.ToClip(),
        Mastery: SoundEffects.Mastery.ToClip(),
        Tab: SoundEffects.Tab.ToClip(),
        MapClick: SoundEffects.MapClick.ToClip(),
        VolumePreview: SoundEffects.VolumePreview.ToClip(),
        HomeMusic: Clips[SoundType.CasualGameMusic05]
    );

    private static AudioGroupBinding Groups =>
        Resources.Load<AudioGroupBinding>(SoundManager.GroupBindingPath);

    /// <summary>
    /// Provides the mixers and the screens' sounds, and gives buttons their click. This comes before everything
    /// else here, and before the sound player.
    /// </summary>
    public static void Install()
    {
        Resources.Provide(SoundManager.GroupBindingPath, CreateMixers());
        Resources.Provide(ScreenSounds.Path, Screens);
        UiSystem.ControlUsed = _ =>
            SoundHelper.GameRef?.Audio.PlaySound(Clips[SoundType.UIPress], Groups.UIMaster, volume: 0.5f);
    }

    public static SoundLibrary CreateLibrary() =>
        new([.. Clips.Select(row => new SoundInfo(row.Key, row.Value))]);

    public static AudioSource CreateMusicSource() => new() { Output = Groups.MusicMaster, Loop = true };

    /// <summary>There are no recorded clips, so everything it says goes to text-to-speech.</summary>
    public static SpeechEngine CreateSpeechEngine() => new(Groups.SpeechMaster);

    private static AudioGroupBinding CreateMixers()
    {
        var master = new AudioMixerGroup("Master", new AudioMixer());
        var (ui, world, music, speech) = (Bus("UI"), Bus("World"), Bus("Music"), Bus("Speech"));
        return new AudioGroupBinding
        {
            CoreMixer = master.Mixer,
            WorldMixer = world.Mixer,
            UIMixer = ui.Mixer,
            MusicMixer = music.Mixer,
            SpeechMixer = speech.Mixer,
            Master = master,
            UIMaster = ui,
            WorldMaster = world,
            MusicMaster = music,
            SpeechMaster = speech,
            GroupReferences = [master, ui, world, music, speech],
        };

        AudioMixerGroup Bus(string name) => new(name, new AudioMixer(master));
    }
}
