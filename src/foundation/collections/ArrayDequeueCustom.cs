/*
 * Keeps items in a ring where head is the first item's slot and tail the slot after the last. Wrap
 * masks with the length minus one, which works only for powers of two. An add that makes the ends
 * meet has filled the ring, so DoubleSize must run before anything reads it as empty.
 */
namespace Tamberlyn.Common.Collections;

/// <summary>A double-ended ring queue that stops allocating once it has grown.</summary>
public sealed class ArrayDequeueCustom<T>(int capacity)
{
    private const int MinLength = 8;
    private const int MaxLength = 1 << 30;

    // The length is a power of two, and one slot is always free so that head == tail means empty.
    private T[] array = new T[capacity < MinLength ? MinLength : NextPowerOf2(capacity)];
    private int head;
    private int tail;

    /// <summary>
    /// The mask also corrects a negative difference: length 8, head 6 and tail 2 give -4 &amp; 7,
    /// which is 4.
    /// </summary>
    public int Count => Wrap(tail - head);

    public T this[int index] => GetElement(index);

    public static int NextPowerOf2(int value) =>
        value < 0
            ? throw new ArgumentException("value must be positive", nameof(value))
            : (int)Math.Min(BitOperations.RoundUpToPowerOf2((uint)value), MaxLength);

    public T GetElement(int index) =>
        (uint)index < (uint)Count ? array[Wrap(head + index)] : throw new IndexOutOfRangeException();

    public void Clear() => head = tail = 0;

    public void AddLast(T item)
    {
        array[tail] = item;
        tail = Wrap(tail + 1);
        if (tail == head)
            DoubleSize();
    }

    public void AddFirst(T item)
    {
        head = Wrap(head - 1);
        array[head] = item;
        if (head == tail)
            DoubleSize();
    }

    public T RemoveFirst()
    {
        var item = Take(head);
        head = Wrap(head + 1);
        return item;
    }

    public T RemoveLast()
    {
        // Take throws on an empty queue before tail moves, so a failed removal changes nothing.
        var item = Take(Wrap(tail - 1));
        tail = Wrap(tail - 1);
        return item;
    }

    private int Wrap(int slot) => slot & (array.Length - 1);

    private T Take(int slot)
    {
        if (head == tail)
            throw new IndexOutOfRangeException("tried to remove from empty collection");
        var item = array[slot];
        array[slot] = default!;
        return item;
    }

    private void DoubleSize()
    {
        if (array.Length >= MaxLength)
            throw new IndexOutOfRangeException("deque got too big");
        var larger = new T[array.Length * 2];
        // Unrolls the full ring into order. With length 8 and head 3, slots 3 to 7 land at 0 to 4,
        // slots 0 to 2 at 5 to 7, and tail becomes 8.
        array.AsSpan(head).CopyTo(larger);
        array.AsSpan(0, head).CopyTo(larger.AsSpan(array.Length - head));
        (head, tail, array) = (0, array.Length, larger);
    }
}
