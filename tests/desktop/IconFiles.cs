using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using Numbloom.Content;
using SkiaSharp;

namespace Numbloom.Desktop.Tests;

/// <summary>The icon as Windows and macOS find it: in a program's resources, and in an icns file.</summary>
public static class IconFiles
{
    public const int IconResource = 3;
    public const int IconGroupResource = 14;

    /// <summary>Each resource of a Windows program, by its type, whatever its name and language.</summary>
    public static ILookup<int, byte[]> WindowsResources(byte[] program)
    {
        using var pe = new PEReader(new MemoryStream(program));
        var table = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        var tree = pe.GetSectionData(table.RelativeVirtualAddress).GetContent(0, table.Size).ToArray();
        int At(int offset) => BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(offset));

        // A directory is 16 bytes, then 8 for each entry: its id, and where its directory or data is.
        IEnumerable<(int Id, int Offset)> Entries(int directory) =>
            Enumerable
                .Range(
                    0,
                    BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan(directory + 12))
                        + BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan(directory + 14))
                )
                .Select(i => (At(directory + 16 + 8 * i), At(directory + 20 + 8 * i)));
        IEnumerable<byte[]> Leaves(int offset) =>
            offset < 0
                ? Entries(offset & int.MaxValue).SelectMany(entry => Leaves(entry.Offset))
                : [pe.GetSectionData(At(offset)).GetContent(0, At(offset + 4)).ToArray()];

        return Entries(0)
            .SelectMany(type => Leaves(type.Offset).Select(data => (type.Id, data)))
            .ToLookup(resource => resource.Id, resource => resource.data);
    }

    /// <summary>The entries of an icns file by their kinds, once its length and theirs are found to add up.</summary>
    public static Dictionary<string, byte[]> MacEntries(byte[] file)
    {
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var entries = new Dictionary<string, byte[]>();
        for (var at = 8; at < file.Length; )
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            Assert.InRange(length, 9, file.Length - at);
            entries.Add(Encoding.ASCII.GetString(file, at, 4), file[(at + 8)..(at + length)]);
            at += length;
        }
        return entries;
    }

    /// <summary>The side of a PNG picture, once it is found to be the window's icon drawn at that size.</summary>
    public static int SideOfTheProgramIcon(byte[] png)
    {
        var bounds = SKBitmap.DecodeBounds(png);
        Assert.True(bounds.Width > 0 && bounds.Width == bounds.Height, "Not a square picture");
        using var found = SKBitmap.Decode(
            png,
            bounds.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Premul)
        );
        var drawn = ProgramIcon.Draw(bounds.Width).Pixels;
        // Only PNG's unpremultiplied colours, rounded, tell the two apart.
        Assert.InRange(found.Bytes.Zip(drawn, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        return bounds.Width;
    }
}
