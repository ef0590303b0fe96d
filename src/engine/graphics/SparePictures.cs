namespace Numbloom.Engine;

/// <summary>
/// Pictures let go of, kept a while for the next one of the same size: the map paints the same islands each time
/// it opens, and would otherwise take new large arrays for them each time. Each picture handed out is clear.
/// </summary>
internal static class SparePictures
{
    // About the islands that one opening of the map paints.
    private const long MostBytes = 8L << 20;

    private static readonly RunLocal<LinkedList<Picture>> Kept = new(() => new());

    public static Picture Take(int width, int height)
    {
        var kept = Kept.Value;
        for (var node = kept.First; node is not null; node = node.Next)
        {
            if (node.Value.Width != width || node.Value.Height != height)
                continue;
            kept.Remove(node);
            Array.Clear(node.Value.Pixels);
            return node.Value;
        }
        return new(width, height);
    }

    /// <summary>The newest are kept, within a bound.</summary>
    public static void Give(Picture picture)
    {
        var kept = Kept.Value;
        kept.AddFirst(picture);
        for (var bytes = kept.Sum(p => (long)p.Pixels.Length); bytes > MostBytes; kept.RemoveLast())
            bytes -= kept.Last!.Value.Pixels.Length;
    }
}
