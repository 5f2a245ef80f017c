using System.Buffers;

namespace Patience.Tools.Deals;

/// <summary>The hashes of the positions met lately. Its size is fixed: a newcomer takes the place of an older one.</summary>
internal sealed class TranspositionTable : IDisposable
{
    private readonly ulong[] _hashes;
    private readonly ulong _mask;

    public TranspositionTable(int capacity)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)capacity);
        _hashes = ArrayPool<ulong>.Shared.Rent(size);
        _mask = (ulong)size - 1;
        Array.Clear(_hashes, 0, size);
    }

    /// <summary>Notes the hash and tells whether it is new.</summary>
    public bool Add(ulong hash)
    {
        ref var slot = ref _hashes[hash & _mask];
        var isNew = slot != hash;
        slot = hash;
        return isNew;
    }

    public void Dispose() => ArrayPool<ulong>.Shared.Return(_hashes);
}
