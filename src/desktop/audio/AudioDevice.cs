using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Numbloom.Desktop;

/// <summary>Streams the engine's mixdown to the sound card, which pulls it from a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int SampleRate = 48000;

    // The device's callback carries no state of ours, and a process has one device.
    private static Mixdown? mixdown;

    private readonly FrameLoop loop;
    private readonly AudioStream stream;

    private AudioDevice(FrameLoop loop)
    {
        this.loop = loop;
        mixdown = AudioEngine.Connect(SampleRate);
        stream = Raylib.LoadAudioStream(SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        loop.FrameEnded += HushWhileMinimized;
    }

    /// <summary>Null if there is no sound card: the audio clock then stays on frame time.</summary>
    public static AudioDevice? Open(FrameLoop loop)
    {
        LinuxSound.AskForLongerBuffer();
        LinuxSound.MuteDuring(Raylib.InitAudioDevice);
        if (Raylib.IsAudioDeviceReady())
            return new AudioDevice(loop);
        Console.Error.WriteLine("Numbloom: There is no sound card, so the game plays in silence.");
        return null;
    }

    public void Dispose()
    {
        loop.FrameEnded -= HushWhileMinimized;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static void HushWhileMinimized() => Raylib.SetMasterVolume(Raylib.IsWindowMinimized() ? 0 : 1);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) =>
        mixdown!.Fill(new Span<Vector2>(buffer, (int)frames));
}
