namespace Numbloom.Content.Audio;

/// <summary>The echo of a small, warm hall: delay lines that feed one another and lose their treble as they go.</summary>
internal sealed class Room
{
    private const float SecondsToSilence = 1.5f;
    private const float Brightness = 0.45f;

    // Lengths in samples, prime so that no two echoes keep coinciding.
    private static readonly int[] Lengths = [743, 941, 1123, 1327, 1559, 1777, 2011, 2297];

    private readonly float[][] lines = [.. Lengths.Select(length => new float[length])];
    private readonly float[] feedback =
    [
        .. Lengths.Select(length => MathF.Pow(0.001f, length / (SecondsToSilence * Studio.SampleRate))),
    ];
    private readonly float[] echoes = new float[Lengths.Length];
    private float rumble;
    private int time;

    public Vector2 Echo(Vector2 frame)
    {
        // The bass stays dry, or it would boom.
        var input = frame.X + frame.Y;
        rumble += 0.05f * (input - rumble);
        input -= rumble;

        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
            sum += echoes[i] += Brightness * (lines[i][time % Lengths[i]] - echoes[i]);
        for (var i = 0; i < lines.Length; i++)
            lines[i][time % Lengths[i]] =
                feedback[i] * (echoes[i] - sum * 2 / lines.Length + (i % 3 == 0 ? -input : input));
        time++;
        return 0.4f
            * new Vector2(
                echoes[0] - echoes[2] + echoes[5] - echoes[7],
                echoes[1] - echoes[3] + echoes[4] - echoes[6]
            );
    }
}
