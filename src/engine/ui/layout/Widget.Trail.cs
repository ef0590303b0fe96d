namespace Numbloom.Engine;

// Where a moving widget has just been, for the press that was aimed at it when the eye last saw it.
public partial class Widget
{
    // A press held longer than this is no tap on where the widget was.
    private const double LongestTap = 1;

    // In pixels; places closer than this make no difference to a finger.
    private const float TrailStep = 2;

    private List<(double Until, Matrix3x2 Matrix)>? trail;

    /// <summary>
    /// For a widget that moves: for so many seconds after it has left a place, a tap there still reaches it,
    /// unless a widget that has not moved for as long stops the press there now. A press on it or there that
    /// slides farther than a child's finger wobbles, and a wheel turn there, are the world's.
    /// </summary>
    public float Trail { get; set; }

    /// <summary>
    /// How near the point the widget's middle came while the point lay on it, looking back from a press that
    /// went down at that time as far as its trail reaches; none when the point never lay on it.
    /// </summary>
    internal float? NearestOnTrail(Vector2 screenPoint, double pressedAt)
    {
        if (trail is null || !IsSolid || !IsRunning || !Placement.TakesPointer)
            return null;
        if (!Placement.Clip.Contains(screenPoint))
            return null;
        float? nearest = null;
        var arrived = double.MinValue;
        foreach (var (until, matrix) in trail)
        {
            // Where it went after the press does not count, so that a release is judged as its press was.
            if (
                until >= pressedAt - Trail
                && arrived < pressedAt
                && Matrix3x2.Invert(matrix, out var inverse)
                && Box.Contains(Vector2.Transform(screenPoint, inverse))
            )
                nearest = Math.Min(
                    nearest ?? float.MaxValue,
                    Vector2.Distance(screenPoint, matrix.Translation)
                );
            arrived = until;
        }
        return nearest;
    }

    /// <summary>
    /// Whether the widget's middle has kept within so many pixels of where it is now since the given time, as
    /// a widget that bobs in place over a pet that stands does.
    /// </summary>
    internal bool KeptStill(double since, float slack)
    {
        if (trail is null)
            return true;
        var now = trail[^1].Matrix.Translation;
        foreach (var (until, matrix) in trail)
            if (until >= since && Vector2.Distance(matrix.Translation, now) > slack)
                return false;
        return true;
    }

    private void Remember(Matrix3x2 matrix)
    {
        var now = Time.UnscaledElapsed;
        trail ??= [];
        if (trail.Count > 0 && Vector2.Distance(trail[^1].Matrix.Translation, matrix.Translation) < TrailStep)
            trail[^1] = trail[^1] with { Until = now };
        else
            trail.Add((now, matrix));

        int gone = 0;
        while (trail[gone].Until < now - Trail - LongestTap)
            gone++;
        trail.RemoveRange(0, gone);
    }
}
