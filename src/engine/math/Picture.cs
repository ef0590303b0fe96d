namespace Numbloom.Engine;

/// <summary>Pixels as premultiplied RGBA bytes, top row first.</summary>
public sealed class Picture(int width, int height)
{
    public int Width => width;
    public int Height => height;
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Rises with every change, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
