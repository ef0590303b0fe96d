namespace Tamberlyn.Common.Collections;

/// <summary>A growable list of values that are changed in place. A reference lasts until the list grows.</summary>
public sealed class StructList<T>(int initialCapacity)
    where T : struct
{
    private T[] values = new T[initialCapacity];

    public int Count { get; set; }

    public ref T this[int index]
    {
        get
        {
            if ((uint)index >= (uint)Count)
                throw new IndexOutOfRangeException($"Index {index} is out of range for list of size {Count}");
            return ref values[index];
        }
    }

    /// <summary>Adds a default value, for the caller to fill in.</summary>
    public ref T Add()
    {
        if (Count == values.Length)
            Expand();
        return ref values[Count++];
    }

    /// <returns>The index of the added value.</returns>
    public int Add(T value)
    {
        Add() = value;
        return Count - 1;
    }

    public T PopAndGet()
    {
        if (Count == 0)
            throw new IndexOutOfRangeException("Cannot pop from an empty list");
        var value = values[--Count];
        values[Count] = default;
        return value;
    }

    /// <summary>Removes in constant time, by moving the last value into the gap.</summary>
    public void UnorderedRemoveAt(int index)
    {
        ref var gap = ref this[index];
        gap = values[--Count];
        values[Count] = default;
    }

    private void Expand() => Array.Resize(ref values, Math.Max(values.Length * 2, 10));
}
