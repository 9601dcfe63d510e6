using System.Collections;

namespace Module.General;

/// <summary>
/// A fixed-capacity ring open at both ends. Index 0 is the oldest element (the front); a push into a full ring
/// overwrites the element at the far end. Pushes, pops and indexed access never allocate.
/// </summary>
public class CircularBuffer<T> : IReadOnlyList<T>
{
    private readonly T[] buffer;
    private int end;
    private int start;

    public CircularBuffer(int capacity)
        : this(capacity, Array.Empty<T>())
    {
    }

    public CircularBuffer(int capacity, T[] items)
    {
        if (capacity < 1)
            throw new ArgumentException("Circular buffer cannot have negative or zero capacity.", nameof(capacity));
        if (items is null)
            throw new ArgumentNullException(nameof(items));
        if (items.Length > capacity)
            throw new ArgumentException("Too many items to fit circular buffer", nameof(items));

        buffer = new T[capacity];
        Array.Copy(items, buffer, items.Length);
        Count = items.Length;
        start = 0;
        end = Count == capacity ? 0 : Count;
    }

    public int Capacity => buffer.Length;

    public bool IsFull => Count == Capacity;

    public bool IsEmpty => Count == 0;

    public int Count { get; private set; }

    public T this[int index]
    {
        get
        {
            CheckIndex(index);
            return buffer[InternalIndex(index)];
        }
        set
        {
            CheckIndex(index);
            buffer[InternalIndex(index)] = value;
        }
    }

    /// <summary>Forgets the elements; the slots keep their old contents until overwritten.</summary>
    public void Clear()
    {
        Count = 0;
        start = 0;
        end = 0;
    }

    public T Front()
    {
        ThrowIfEmpty("Cannot access an empty buffer.");
        return buffer[start];
    }

    public T Back()
    {
        ThrowIfEmpty("Cannot access an empty buffer.");
        return buffer[(end != 0 ? end : Capacity) - 1];
    }

    public void PushBack(T item)
    {
        bool wasFull = IsFull;
        buffer[end] = item;
        Increment(ref end);
        if (wasFull)
            start = end;
        else
            Count++;
    }

    public void PushFront(T item)
    {
        bool wasFull = IsFull;
        Decrement(ref start);
        buffer[start] = item;
        if (wasFull)
            end = start;
        else
            Count++;
    }

    public void PopBack()
    {
        ThrowIfEmpty("Cannot take elements from an empty buffer.");
        Decrement(ref end);
        buffer[end] = default!;
        Count--;
    }

    public void PopFront()
    {
        ThrowIfEmpty("Cannot take elements from an empty buffer.");
        buffer[start] = default!;
        Increment(ref start);
        Count--;
    }

    public T[] ToArray()
    {
        var result = new T[Count];
        ArraySegment<T> one = ArrayOne();
        ArraySegment<T> two = ArrayTwo();
        one.CopyTo(result, 0);
        two.CopyTo(result, one.Count);
        return result;
    }

    public IEnumerator<T> GetEnumerator() => new Enumerator(ArrayOne(), ArrayTwo());

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // A negative index would silently read a slot outside the logical range, so it is refused like any other.
    private void CheckIndex(int index)
    {
        if (IsEmpty)
            throw new IndexOutOfRangeException($"Cannot access index {index}. Buffer is empty");
        if (index < 0 || index >= Count)
            throw new IndexOutOfRangeException($"Cannot access index {index}. Buffer size is {Count}");
    }

    private void ThrowIfEmpty(string message)
    {
        if (IsEmpty)
            throw new InvalidOperationException(message);
    }

    private void Increment(ref int index)
    {
        if (++index == Capacity)
            index = 0;
    }

    private void Decrement(ref int index)
    {
        if (index == 0)
            index = Capacity;
        index--;
    }

    private int InternalIndex(int index) => start + (index < Capacity - start ? index : index - Capacity);

    private ArraySegment<T> ArrayOne()
    {
        if (IsEmpty)
            return new ArraySegment<T>(buffer, 0, 0);
        return start < end ? new ArraySegment<T>(buffer, start, end - start) : new ArraySegment<T>(buffer, start, Capacity - start);
    }

    private ArraySegment<T> ArrayTwo()
    {
        if (IsEmpty || start < end)
            return new ArraySegment<T>(buffer, 0, 0);
        return new ArraySegment<T>(buffer, 0, end);
    }

    /// <summary>Walks the two pieces taken when enumeration began; resetting is not supported.</summary>
    private sealed class Enumerator : IEnumerator<T>
    {
        private readonly ArraySegment<T> one;
        private readonly ArraySegment<T> two;
        private int position = -1;

        public Enumerator(ArraySegment<T> one, ArraySegment<T> two)
        {
            this.one = one;
            this.two = two;
        }

        public T Current => position < one.Count ? one[position] : two[position - one.Count];

        object? IEnumerator.Current => Current;

        public bool MoveNext() => ++position < one.Count + two.Count;

        public void Reset() => throw new NotSupportedException();

        public void Dispose()
        {
        }
    }
}
