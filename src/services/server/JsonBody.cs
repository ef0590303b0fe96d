using System.Buffers;
using System.IO.Pipelines;
using System.Text;
using System.Text.Json;

namespace Cobblestep.Services;

/// <summary>Parses a reply straight from its stream: UTF-8, unless a byte-order mark says otherwise.</summary>
internal static class JsonBody
{
    // UTF-32's little-endian mark begins with UTF-16's, so it is tried first.
    private static readonly Encoding[] Marked = [Encoding.UTF32, Encoding.Unicode, Encoding.BigEndianUnicode];

    /// <returns>Null for an empty body or the literal null.</returns>
    public static async Task<T?> Read<T>(
        Stream body,
        JsonSerializerOptions options,
        CancellationToken cancellation
    )
        where T : struct
    {
        var reader = PipeReader.Create(body);
        await using var bytes = reader.AsStream();
        var peeked = (await reader.ReadAtLeastAsync(4, cancellation)).Buffer;
        var start = peeked.Slice(0, Math.Min(4, peeked.Length)).ToArray();
        reader.AdvanceTo(peeked.Start);
        if (start.Length == 0)
            return null;

        await using var utf8 = Array.Find(Marked, each => start.AsSpan().StartsWith(each.Preamble))
            is { } marked
            ? Encoding.CreateTranscodingStream(bytes, marked, Encoding.UTF8)
            : bytes;
        return await JsonSerializer.DeserializeAsync<T?>(utf8, options, cancellation);
    }
}
