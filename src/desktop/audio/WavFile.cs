using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Numbloom.Desktop;

/// <summary>Reads the 16-bit WAV files that speech programs write.</summary>
internal static class WavFile
{
    /// <summary>Null for anything else.</summary>
    public static Waveform? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12 || !file.StartsWith("RIFF"u8))
            return null;

        ReadOnlySpan<byte> format = [];
        for (var rest = file[12..]; rest.Length >= 8; )
        {
            // A writer that streams cannot know the size, and gives one that is too large.
            var size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            var chunk = rest.Slice(8, size);
            if (rest.StartsWith("data"u8))
                return Decode(format, chunk);
            if (rest.StartsWith("fmt "u8))
                format = chunk;
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }
        return null;
    }

    private static Waveform? Decode(ReadOnlySpan<byte> format, ReadOnlySpan<byte> data) =>
        MemoryMarshal.Cast<byte, ushort>(format)
            is [_, (1 or 2) and var channels, > 0 and var rate, 0, _, _, _, 16, ..]
            ? new Waveform(MemoryMarshal.Cast<byte, short>(data).ToArray(), rate, channels)
            : null;
}
