using Numbloom.Content;
using Tamberlyn.QZ.Client.Audio;

namespace Numbloom.Testing;

/// <summary>The sound player on the game's own mixers, heard at a thousand samples and a hundred frames a second.</summary>
public abstract class SoundFixture : IDisposable
{
    protected SoundFixture()
    {
        Speaker = new TestSpeaker(Engine);
        GameAudio.Install();
        Audio = Scenes.Add(new SoundManager());
        Audio.Enable();
    }

    protected TestEngine Engine { get; } = new() { FrameSeconds = 0.01f };
    protected TestSpeaker Speaker { get; }
    protected SoundManager Audio { get; }

    public void Dispose() => Engine.Dispose();

    /// <summary>Plays on for so long, and returns the last sample.</summary>
    protected float LevelAfter(float seconds)
    {
        Engine.Step((int)MathF.Round(seconds / Engine.FrameSeconds));
        return Speaker.Heard[^1];
    }
}
