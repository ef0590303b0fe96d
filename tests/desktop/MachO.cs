using System.Buffers.Binary;

namespace Numbloom.Desktop.Tests;

/// <summary>What a Mac reads first of a program or library: for which processors it holds code.</summary>
public static class MachO
{
    public const int Intel = 0x01000007;
    public const int AppleChip = 0x0100000C;

    private const uint ThinMagic = 0xFEEDFACF;
    private const uint UniversalMagic = 0xCAFEBABE;
    private const uint Universal64Magic = 0xCAFEBABF;

    /// <summary>The processor of each slice; none for a file that is not Mach-O.</summary>
    public static int[] Processors(byte[] file)
    {
        if (file.Length < 8)
            return [];
        if (BinaryPrimitives.ReadUInt32LittleEndian(file) == ThinMagic)
            return [BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4))];

        // A universal file counts its slices, then describes each in big-endian words, the first its processor.
        var magic = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (magic is not (UniversalMagic or Universal64Magic))
            return [];
        var step = magic == UniversalMagic ? 20 : 32;
        var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
        Assert.InRange(count, 1, (file.Length - 8) / step);
        return
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(8 + i * step))),
        ];
    }
}
