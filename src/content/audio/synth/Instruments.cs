/*
 * Defines the timbres that the scores and sound effects name in their lines. Each is a list of
 * sines, given as frequency ratio, starting level and decay, plus an envelope and perhaps noise,
 * vibrato or a slide. Instrument.Play turns these numbers into samples for one note. The instances
 * are shared, so a change to one alters every tune and effect that uses it.
 */
namespace Numbloom.Content.Audio;

/// <summary>The band. Everything in it is soft: struck with felt, plucked with a finger, or blown gently.</summary>
internal static class Instruments
{
    /// <summary>
    /// The sine at 9.9 times the note gives the knock of the mallet. Play skips overtones from 7500
    /// Hz up, so it is heard on F#5, at 740 Hz, but not on G5, at 784 Hz.
    /// </summary>
    public static readonly Instrument Marimba = new(
        new(1, 1, 0.42f),
        new(4, 0.2f, 0.07f),
        new(9.9f, 0.04f, 0.015f)
    )
    {
        Release = 0.5f,
    };

    public static readonly Instrument Kalimba = new(
        new(1, 0.9f, 0.55f),
        new(2, 0.12f, 0.2f),
        new(5.95f, 0.1f, 0.035f)
    )
    {
        Release = 0.6f,
    };

    // The second sine, a hair sharp, beats against the first like the instrument's turning fans.
    public static readonly Instrument Vibraphone = new(
        new(1, 0.65f, 1.1f),
        new(1.006f, 0.14f, 1.3f),
        new(4, 0.12f, 0.22f)
    )
    {
        Release = 0.5f,
    };

    /// <summary>
    /// The long release lets notes ring on over those that follow.
    /// </summary>
    public static readonly Instrument MusicBox = new(
        new(1, 0.8f, 0.9f),
        new(2, 0.14f, 0.45f),
        new(3, 0.05f, 0.2f),
        new(5.4f, 0.05f, 0.06f)
    )
    {
        Attack = 0.003f,
        Release = 1.1f,
    };

    public static readonly Instrument SteelPan = new(
        new(1, 0.8f, 0.45f),
        new(2.003f, 0.42f, 0.3f),
        new(3, 0.14f, 0.16f),
        new(4.01f, 0.05f, 0.1f)
    )
    {
        Attack = 0.009f,
        Release = 0.35f,
    };

    /// <summary>
    /// The second overtone starts at 0.8 / 2^1.9, about 0.21, against 0.33 for the ukulele, so the
    /// harp sounds rounder as well as longer.
    /// </summary>
    public static readonly Instrument Harp = new(Plucked(ring: 0.8f, darkness: 1.9f)) { Release = 0.7f };

    public static readonly Instrument Ukulele = new(Plucked(ring: 0.4f, darkness: 1.3f)) { Release = 0.14f };

    public static readonly Instrument Pizzicato = new(Plucked(ring: 0.16f, darkness: 1.2f))
    {
        Attack = 0.007f,
        Release = 0.2f,
    };

    // Rich in its second and third overtones, which are all that a laptop's speakers will play of it.
    public static readonly Instrument Bass = new(
        new(1, 0.8f, 0.45f),
        new(2, 0.45f, 0.25f),
        new(3, 0.18f, 0.14f),
        new(4, 0.07f, 0.07f)
    )
    {
        Attack = 0.009f,
        Release = 0.1f,
    };

    /// <summary>
    /// Vibrato begins a sixth of a second into a note and is full after half a second, so quick
    /// notes stay almost straight.
    /// </summary>
    public static readonly Instrument Flute = new(
        new(1, 0.5f, 4),
        new(2, 0.12f, 3),
        new(3, 0.05f, 2),
        new(4, 0.012f, 1)
    )
    {
        Attack = 0.05f,
        Release = 0.11f,
        Vibrato = 0.005f,
        Air = new(2, 0.035f, 0.3f),
    };

    public static readonly Instrument Ocarina = new(new(1, 0.5f, 3), new(2, 0.025f, 3), new(3, 0.03f, 2))
    {
        Attack = 0.03f,
        Release = 0.09f,
        Vibrato = 0.006f,
        Slide = -0.02f,
        Air = new(1, 0.04f, 0.2f),
    };

    /// <summary>
    /// The third and fifth overtones outweigh the second, which gives the hollow tone.
    /// </summary>
    public static readonly Instrument Clarinet = new(
        new(1, 0.48f, 4),
        new(2, 0.02f),
        new(3, 0.17f, 3),
        new(5, 0.05f, 2)
    )
    {
        Attack = 0.03f,
        Release = 0.08f,
        Vibrato = 0.002f,
    };

    /// <summary>
    /// Without a decay the sines hold their level until the release. The pair at 1 and 1.003 drifts
    /// in and out of step, about 1.3 times a second at 440 Hz.
    /// </summary>
    public static readonly Instrument Strings = new(
        new(1, 0.4f),
        new(1.003f, 0.15f),
        new(1.997f, 0.14f),
        new(3.004f, 0.06f),
        new(4, 0.02f)
    )
    {
        Attack = 0.4f,
        Release = 0.5f,
    };

    /// <summary>
    /// Starts at 55 percent of its pitch and swoops up; the gap shrinks by a factor of e every 0.03
    /// seconds.
    /// </summary>
    public static readonly Instrument Bubble = new(new(1, 1, 0.06f), new(2, 0.1f, 0.03f))
    {
        Slide = -0.45f,
        Release = 0.06f,
    };

    public static readonly Instrument Puff = new(new Overtone(1, 0.7f, 0.06f))
    {
        Attack = 0.008f,
        Slide = 0.7f,
        Release = 0.08f,
        Air = new(2.5f, 0.5f, 0.05f),
    };

    /// <summary>
    /// The strike dies within hundredths of a second, so a slower attack would swallow it.
    /// </summary>
    public static readonly Instrument Woodblock = new(new(1, 1, 0.028f), new(2.4f, 0.3f, 0.012f))
    {
        Attack = 0.0015f,
        Release = 0.05f,
    };

    public static readonly Instrument HandDrum = new(new(1, 1, 0.06f), new(1.6f, 0.25f, 0.03f))
    {
        Slide = 0.25f,
        Release = 0.12f,
    };

    /// <summary>
    /// Has no sines, only noise. Its centre is nine times the note but is capped at 4000 Hz, which
    /// A4 almost reaches at 3960.
    /// </summary>
    public static readonly Instrument Shaker = new()
    {
        Attack = 0.014f,
        Release = 0.04f,
        Air = new(9, 1, 0.03f),
    };

    // The higher an overtone of a string, the weaker it starts and the sooner it is gone.
    private static Overtone[] Plucked(float ring, float darkness) =>
        [
            .. Enumerable
                .Range(1, 6)
                .Select(n => new Overtone(n, 0.8f / MathF.Pow(n, darkness), ring / MathF.Pow(n, 0.85f))),
        ];
}
