using System.Collections;

namespace Lexmoor.Model;

/// <summary>
/// A list of levels that keeps what the settings file records of it: the array with its capacity and the count of
/// changes. Appends grow both exactly as the runtime's generic list does (capacity 0, then 4, then doubled when
/// full; one change per append), so a record loaded from an old file and saved again keeps those numbers. Slots
/// behind <see cref="Count"/> hold (0, 0).
/// </summary>
public sealed class LXLevelList : IReadOnlyList<LXSelectedLevel>
{
    private const int FirstCapacity = 4;
    private LXSelectedLevel[] _items;

    public LXLevelList() => _items = [];

    /// <summary>A list as a file stored it. <paramref name="items"/> is taken over, not copied.</summary>
    internal LXLevelList(LXSelectedLevel[] items, int count, int version)
    {
        if ((uint)count > (uint)items.Length)
            throw new ArgumentOutOfRangeException(nameof(count), count, $"The list holds {items.Length} slots.");
        _items = items;
        Count = count;
        Version = version;
        Array.Clear(_items, count, _items.Length - count);
    }

    public int Count { get; private set; }

    /// <summary>The length of the array behind the list.</summary>
    public int Capacity => _items.Length;

    /// <summary>The count of changes since the list was made, carried through the settings file.</summary>
    public int Version { get; private set; }

    public LXSelectedLevel this[int index] =>
        (uint)index < (uint)Count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The whole array, slots behind <see cref="Count"/> included, as the file stores it.</summary>
    internal ReadOnlySpan<LXSelectedLevel> Slots => _items;

    public void Add(LXSelectedLevel item)
    {
        Version++;
        if (Count == _items.Length)
        {
            var grown = _items.Length == 0 ? FirstCapacity : Math.Min(_items.Length * 2, Array.MaxLength);
            Array.Resize(ref _items, grown);
        }
        _items[Count++] = item;
    }

    public bool Contains(LXSelectedLevel item)
    {
        for (var i = 0; i < Count; i++)
        {
            if (_items[i] == item)
                return true;
        }
        return false;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<LXSelectedLevel> IEnumerable<LXSelectedLevel>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the list without allocating.</summary>
    public struct Enumerator : IEnumerator<LXSelectedLevel>
    {
        private readonly LXLevelList _list;
        private int _index;

        internal Enumerator(LXLevelList list)
        {
            _list = list;
            _index = -1;
        }

        public readonly LXSelectedLevel Current => _list._items[_index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < _list.Count;

        public void Reset() => _index = -1;

        public readonly void Dispose()
        {
        }
    }
}
