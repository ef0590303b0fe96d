/*
 * Checks that UTF-8 bytes written through GetSpan and Advance come back from PooledTextBuffer as
 * the same text. The bytes are handed over in uneven steps across several pieces, so that
 * characters get split.
 */
using System.Text;

namespace Cobblestep.Persistence.Tests;

public sealed class PooledTextBufferTests
{
    /// <summary>Characters of one to four bytes land across the seams of pieces at every offset.</summary>
    [Theory]
    [InlineData("a", 1)]
    [InlineData("é", 1)]
    [InlineData("€", 1)]
    [InlineData("😀", 1)]
    [InlineData("ab€😀é", 1000)]
    [InlineData("ab€😀é", 70_001)]
    public void The_text_comes_back_whole_however_it_was_handed_in(string pattern, int sizeHint)
    {
        // Up to three one-byte dots move a four-byte character through each position at a seam.
        for (var shift = 0; shift < 4; shift++)
        {
            var text =
                new string('.', shift)
                + string.Concat(Enumerable.Repeat(pattern, 3 * PooledTextBuffer.PieceSize / pattern.Length));
            var bytes = Encoding.UTF8.GetBytes(text).AsSpan();
            using var buffer = new PooledTextBuffer();
            // After the first single byte the steps run 998, 1995 and so on, staying between 997
            // and 7997.
            for (var step = 1; !bytes.IsEmpty; step = step % 7001 + 997)
            {
                var span = buffer.GetSpan(sizeHint);
                // The span may be shorter than the step, and Advance must count only the bytes
                // copied.
                var count = Math.Min(Math.Min(step, span.Length), bytes.Length);
                bytes[..count].CopyTo(span);
                buffer.Advance(count);
                bytes = bytes[count..];
            }
            Assert.Equal(text, buffer.ToString());
        }
    }

    [Fact]
    public void An_empty_buffer_is_an_empty_text()
    {
        using var buffer = new PooledTextBuffer();
        Assert.Equal("", buffer.ToString());
    }
}
