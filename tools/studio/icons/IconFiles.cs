using System.Buffers.Binary;
using System.Text;

namespace Numbloom.Studio;

/// <summary>The files in which Windows and macOS take a program's icon, each holding PNG pictures of it.</summary>
internal static class IconFiles
{
    /// <summary>The sizes at which Windows shows a program, at each scale of the screen.</summary>
    private static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>The kinds of entry of an icns file and their pixels; the second of each pair is for Retina screens.</summary>
    private static readonly (string Kind, int Pixels)[] MacEntries =
    [
        ("icp4", 16),
        ("ic11", 32),
        ("icp5", 32),
        ("ic12", 64),
        ("ic07", 128),
        ("ic13", 256),
        ("ic08", 256),
        ("ic14", 512),
        ("ic09", 512),
        ("ic10", 1024),
    ];

    /// <summary>An ico file: a count, one 16-byte entry for each picture, then the pictures. Little-endian.</summary>
    public static byte[] Ico(Func<int, byte[]> png)
    {
        var pictures = WindowsSizes.Select(png).ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((short)0);
        writer.Write((short)1); // an icon, not a cursor
        writer.Write((short)pictures.Count);
        var offset = 6 + 16 * pictures.Count;
        foreach (var (size, picture) in WindowsSizes.Zip(pictures))
        {
            writer.Write((byte)(size % 256)); // 0 stands for 256
            writer.Write((byte)(size % 256));
            writer.Write((short)0); // no palette
            writer.Write((short)1); // planes
            writer.Write((short)32); // bits a pixel
            writer.Write(picture.Length);
            writer.Write(offset);
            offset += picture.Length;
        }
        pictures.ForEach(writer.Write);
        return file.ToArray();
    }

    /// <summary>An icns file: its length, then each picture after its kind and length. Big-endian.</summary>
    public static byte[] Icns(Func<int, byte[]> png)
    {
        var entries = MacEntries.Select(entry => (entry.Kind, Picture: png(entry.Pixels))).ToList();
        using var file = new MemoryStream();
        Block("icns", 8 + entries.Sum(entry => 8 + entry.Picture.Length), []);
        foreach (var (kind, picture) in entries)
            Block(kind, 8 + picture.Length, picture);
        return file.ToArray();

        void Block(string kind, int length, byte[] body)
        {
            file.Write(Encoding.ASCII.GetBytes(kind));
            Span<byte> size = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(size, length);
            file.Write(size);
            file.Write(body);
        }
    }
}
