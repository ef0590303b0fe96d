/*
 * Protects a reader from more data than it is prepared to take, by counting the bytes as they
 * pass. Each read asks the inner stream for at most one byte more than the cap still allows, and
 * the count is checked before the bytes are reported. Exactly the cap followed by the end passes
 * normally. Reading goes forward only.
 */
namespace Cobblestep.Services;

/// <summary>Reads another stream, which stays its owner's, and fails once it has given more than so many bytes.</summary>
internal sealed class CappedStream(Stream inner, long cap) : Stream
{
    private long read;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => read;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    /// <summary>
    /// With a cap of 10 and 8 bytes read, a buffer of 100 is cut to 3; if all 3 arrive, the count
    /// is 11 and the read throws.
    /// </summary>
    public override int Read(Span<byte> buffer) => Count(inner.Read(buffer[..Room(buffer.Length)]));

    public override Task<int> ReadAsync(
        byte[] buffer,
        int offset,
        int count,
        CancellationToken cancellationToken
    ) => ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override async ValueTask<int> ReadAsync(
        Memory<byte> buffer,
        CancellationToken cancellationToken = default
    ) => Count(await inner.ReadAsync(buffer[..Room(buffer.Length)], cancellationToken));

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    // One byte past the cap is enough to know that the cap was passed.
    private int Room(int wanted) => (int)Math.Min(wanted, cap - read + 1);

    /// <summary>
    /// After a failure the count stays above the cap, so further reads throw too.
    /// </summary>
    private int Count(int bytes)
    {
        read += bytes;
        return read > cap ? throw new InvalidDataException($"More than {cap} bytes.") : bytes;
    }
}
