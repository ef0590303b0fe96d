/*
 * Records the clips that sound during real play and checks that the expected ones were among them.
 * The constructor hooks the end of each frame and adds whatever is playing to the heard set, so a
 * clip counts if it was playing at the end of at least one frame. The tests then operate the game
 * and leave the comparison to AssertHeard.
 */
namespace Numbloom.Tests;

public sealed class HeardInPlayTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome();
    private readonly HashSet<AudioClip?> heard = [];

    public HeardInPlayTests() => game.Loop.FrameEnded += () => heard.UnionWith(AudioEngine.Playing);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_island_has_its_tune_and_the_shop_and_the_settings_their_sounds()
    {
        // The order matters, as later buttons belong to screens that earlier ones open. The half
        // second after each tap gives frames in which its sound can be recorded.
        foreach (var button in new[] { "Shop", "Animals", "Close", "Gear", "Sound", "Effects down" })
        {
            game.Tap(button);
            game.Wait(0.5f);
        }

        var sounds = ScreenSounds.Current;
        AssertHeard(sounds.HomeMusic, sounds.Tab, sounds.VolumePreview, ClipOf(SoundType.UIPress));
    }

    [Fact]
    public void A_level_has_its_tune_and_its_monsters_chests_and_sparkles_their_sounds()
    {
        game.Root.ScreenManager.ShowNewLevel(null);
        game.WaitForScene();
        var spot = game.Sim.Player.Pos + Vector3.UnitX;
        game.Tap(game.Sim.CreateAndAddEntity(GenericEntityType.SparklesCommon, spot, Quaternion.Identity));
        // Play stops once the creak has been heard, so the other sounds listed below must have
        // come by then.
        new LevelBot(game).PlayUntil(() => heard.Contains(ClipOf(SoundType.ChestCreak)));

        AssertHeard(
            ClipOf(game.Sim.MusicType),
            ClipOf(SoundType.HiddenObjectReward),
            ClipOf(SoundType.Death),
            ClipOf(SoundType.ChestReward),
            ScreenSounds.Current.Praise
        );
    }

    private AudioClip? ClipOf(SoundType sound) => game.Root.Sounds.GetClip(sound);

    /// <summary>
    /// Whatever remains after taking away the heard clips was missing, and a failure lists it.
    /// </summary>
    private void AssertHeard(params AudioClip?[] clips) => Assert.Empty(clips.Except(heard));
}
