/*
 * Holds up to width entries of the lowest ranks in a rented array, beside a queue of array indices
 * with the worst entry at its head. Callers ask HasRoomFor before Add, because Add on a full beam
 * overwrites the worst entry without comparing ranks. Clear makes the beam ready for reuse, and
 * Dispose hands the array back to the pool, after which the beam must not be touched.
 */
using System.Buffers;

namespace Patience.Tools.Deals;

/// <summary>The best few of the positions offered to it, each with the step that led there.</summary>
internal sealed class Beam<TPosition>(int width) : IDisposable where TPosition : struct
{
    private readonly (TPosition Position, int Parent, Step Step)[] _entries = ArrayPool<(TPosition, int, Step)>.Shared.Rent(width);
    private readonly PriorityQueue<int, int> _worstFirst = new(width);
    private int _worstRank = int.MaxValue;

    public int Count => _worstFirst.Count;

    public bool IsFull => Count == width;

    public ref readonly (TPosition Position, int Parent, Step Step) this[int index] => ref _entries[index];

    public bool HasRoomFor(int rank) => rank < _worstRank;

    public void Add(in TPosition position, int rank, int parent, Step step)
    {
        // A full beam reuses the index of its worst entry, so indices 0 to Count - 1 stay filled
        // without gaps.
        var index = IsFull ? _worstFirst.Dequeue() : Count;
        ref var entry = ref _entries[index];
        (entry.Position, entry.Parent, entry.Step) = (position, parent, step);
        // The queue yields its smallest priority first: ranks 5 and 9 go in as -5 and -9, so 9
        // leaves first.
        _worstFirst.Enqueue(index, -rank);
        if (IsFull && _worstFirst.TryPeek(out _, out var negatedRank))
        {
            _worstRank = -negatedRank;
        }
    }

    public void Clear()
    {
        _worstFirst.Clear();
        _worstRank = int.MaxValue;
    }

    public void Dispose() => ArrayPool<(TPosition, int, Step)>.Shared.Return(_entries);
}
