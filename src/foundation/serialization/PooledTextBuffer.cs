using System.Buffers;
using System.Text;

namespace Cobblestep.Persistence;

/// <summary>
/// Takes UTF-8 in pieces lent by the shared pool and gives it back as one string, so that a long text needs no
/// ever-growing array on its way: each piece stays below the size that the collector never moves.
/// </summary>
public sealed class PooledTextBuffer : IBufferWriter<byte>, IDisposable
{
    public const int PieceSize = 1 << 16;

    private readonly List<(byte[] Array, int Used)> full = [];
    private byte[] piece = [];
    private int used;

    public void Advance(int count) => used += count;

    public Memory<byte> GetMemory(int sizeHint = 0) => Room(sizeHint).AsMemory(used);

    public Span<byte> GetSpan(int sizeHint = 0) => Room(sizeHint).AsSpan(used);

    /// <summary>The text so far. A character whose bytes fall into two pieces is decoded whole.</summary>
    public override string ToString()
    {
        var pieces = full.Append((piece, used)).ToList();
        var decoder = Encoding.UTF8.GetDecoder();
        // Counting alone would not carry a character's first bytes over to the next piece; converting does.
        Span<char> scratch = stackalloc char[1024];
        var length = 0;
        for (var i = 0; i < pieces.Count; i++)
        {
            var bytes = pieces[i].Item1.AsSpan(0, pieces[i].Item2);
            do
            {
                decoder.Convert(
                    bytes,
                    scratch,
                    i == pieces.Count - 1,
                    out var bytesUsed,
                    out var chars,
                    out _
                );
                length += chars;
                bytes = bytes[bytesUsed..];
            } while (!bytes.IsEmpty);
        }
        decoder.Reset();
        return string.Create(
            length,
            (pieces, decoder),
            static (chars, state) =>
            {
                var (pieces, decoder) = state;
                for (var i = 0; i < pieces.Count; i++)
                {
                    var written = decoder.GetChars(
                        pieces[i].Item1.AsSpan(0, pieces[i].Item2),
                        chars,
                        i == pieces.Count - 1
                    );
                    chars = chars[written..];
                }
            }
        );
    }

    public void Dispose()
    {
        foreach (var (array, _) in full)
            ArrayPool<byte>.Shared.Return(array);
        full.Clear();
        if (piece.Length > 0)
            ArrayPool<byte>.Shared.Return(piece);
        (piece, used) = ([], 0);
    }

    private byte[] Room(int sizeHint)
    {
        sizeHint = Math.Max(sizeHint, 1);
        if (piece.Length - used >= sizeHint)
            return piece;
        if (piece.Length > 0)
            full.Add((piece, used));
        (piece, used) = (ArrayPool<byte>.Shared.Rent(Math.Max(sizeHint, PieceSize)), 0);
        return piece;
    }
}
