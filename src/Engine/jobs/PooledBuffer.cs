using System.Buffers;

namespace Knockabout.Engine;

/// <summary>A rented array with one owner, who disposes it after the jobs that use it are complete.</summary>
public sealed class PooledBuffer<T> : IDisposable where T : unmanaged
{
    private readonly BufferLedger ledger = BufferLedger.Current;
    private T[]? items;

    /// <param name="length">May be 0, for a buffer that grows through <see cref="Add"/>.</param>
    /// <param name="clear">Turn off when every element will be written anyway.</param>
    public PooledBuffer(int length, bool clear = true)
    {
        items = ArrayPool<T>.Shared.Rent(length);
        Length = length;
        if (clear)
            Span.Clear();
        ledger.Count(1);
    }

    public PooledBuffer(ReadOnlySpan<T> source) : this(source.Length, clear: false) => source.CopyTo(Span);

    public int Length { get; private set; }

    public Span<T> Span => Items.AsSpan(0, Length);

    private T[] Items => items ?? throw new ObjectDisposedException(nameof(PooledBuffer<T>));

    public ref T this[int index] => ref Span[index];

    public void Add(T item)
    {
        Resize(Length + 1);
        Items[Length - 1] = item;
    }

    /// <summary>Keeps the contents; new elements hold anything.</summary>
    public void Resize(int length)
    {
        if (length > Items.Length)
        {
            var larger = ArrayPool<T>.Shared.Rent(Math.Max(length, Items.Length * 2));
            Span.CopyTo(larger);
            ArrayPool<T>.Shared.Return(Items);
            items = larger;
        }

        Length = length;
    }

    public void Dispose()
    {
        if (items is null)
            return;
        ArrayPool<T>.Shared.Return(items);
        items = null;
        ledger.Count(-1);
    }
}
