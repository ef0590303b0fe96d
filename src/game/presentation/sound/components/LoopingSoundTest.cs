/*
 * Builds three buttons over one looping config: Start replaces the sound it last began, Stop fades
 * that one out, and PlayForTime runs a separate sound whose fade-out begins after 2 seconds. Stop
 * does not reach the timed sound, because its handle is not kept.
 */
using Tamberlyn.QZ.Client.CoreInterfaces;

namespace Tamberlyn.QZ.Client.Audio;

/// <summary>A developer's panel for trying a looping sound.</summary>
public sealed class LoopingSoundTest : Component
{
    private SoundID playingSound;

    public LoopingSoundTest(LoopingSoundConfig config)
    {
        Config = config;
        Owner.Add(new Canvas(sortOrder: 1000));
        Owner.AddChild(
            Ui.Column(
                    gap: 12,
                    Ui.Button(Theme.Green, "Start", Restart),
                    Ui.Button(Theme.Red, "Stop", () => Config.FadeOut(playingSound)),
                    Ui.Button(Theme.Blue, "PlayForTime", () => Config.PlayForDuration(2, 1))
                )
                .At(Anchor.TopLeft, 24, 24)
        );
    }

    public LoopingSoundConfig Config { get; }

    private void Restart()
    {
        // Must precede the overwrite, or the old loop would play on with no handle left to stop
        // it.
        Config.FadeOut(playingSound);
        playingSound = Config.StartPlaying();
        EngineLog.Info(playingSound.ToString());
    }
}
