/*
 * Renders the game's clips to 16-bit samples and checks them as numbers. Both tests go through
 * Render, which waits for the clip on the fixture's engine and compares its stated length with the
 * real one. Peak then gives the loudness as a share of full scale.
 */
using Cobblestep.Simulation;
using Cobblestep.Sound;
using Numbloom.Content;

namespace Numbloom.Tests;

public sealed class GameAudioTests : SoundFixture
{
    /// <summary>
    /// Relies on the order of the enum: tunes start at CasualGameMusic01, and the effects lie
    /// between None and that value.
    /// </summary>
    public static TheoryData<SoundType> Tunes { get; } =
    [.. Enum.GetValues<SoundType>().Where(type => type >= SoundType.CasualGameMusic01)];

    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_tune_is_long_and_quiet_never_drops_out_and_loops_without_a_click(SoundType type)
    {
        var wave = Render(GameAudio.CreateLibrary().GetClip(type)!);

        Assert.True(wave.Seconds >= 30);
        Assert.InRange(Peak(wave.Samples), 0.1f, 0.35f);
        // Each chunk holds one second of sound over its channels; the last may be shorter.
        Assert.All(
            wave.Samples.Chunk(wave.SampleRate * wave.Channels),
            second => Assert.True(Peak(second) > 0.01f)
        );

        // A click is a sudden bend in the wave; the seam bends no more than the music on either side of it.
        const int Near = 200;
        // Puts the last 200 frames before the first 200, as a loop plays them, and keeps the left
        // channel of the interleaved pairs. The seam lies between indices 199 and 200.
        int[] left =
        [
            .. wave.Samples[^(2 * Near)..].Concat(wave.Samples[..(2 * Near)]).Where((_, i) => i % 2 == 0),
        ];
        int[] bends =
        [
            .. Enumerable
                .Range(0, left.Length - 2)
                .Select(i => Math.Abs(left[i] - 2 * left[i + 1] + left[i + 2])),
        ];
        // A bend at i spans i to i + 2, so just those at 198 and 199 cross the seam.
        Assert.InRange(bends[(Near - 2)..Near].Max(), 0, bends[..(Near - 2)].Concat(bends[Near..]).Max());
    }

    [Fact]
    public void Every_effect_is_audible_unclipped_and_begins_and_ends_in_silence()
    {
        var (library, screens) = (GameAudio.CreateLibrary(), ScreenSounds.Current);
        AudioClip[] effects =
        [
            .. Enum.GetValues<SoundType>()
                .Where(type => type is > SoundType.None and < SoundType.CasualGameMusic01)
                .Select(type => library.GetClip(type)!),
            screens.Praise,
            screens.Mastery,
            screens.Tab,
            screens.MapClick,
            screens.VolumePreview,
        ];

        Assert.All(
            effects.Select(Render),
            wave =>
            {
                Assert.InRange(Peak(wave.Samples), 0.1f, 0.6f);
                Assert.Equal([0, 0], [wave.Samples[0], wave.Samples[^1]]);
            }
        );
    }

    /// <summary>
    /// Negating a short gives an int, so a lowest sample of -32768 doesn't overflow.
    /// </summary>
    private static float Peak(short[] samples) =>
        Math.Max(samples.Max(), -samples.Min()) / (float)short.MaxValue;

    private Waveform Render(AudioClip clip)
    {
        var wave = Engine.Await(clip.Load());
        Assert.Equal(clip.Length, wave.Seconds, 0.001);
        return wave;
    }
}
