namespace Kickstand.Engine;

/// <summary>An ordered set that may gain and lose members while it is being visited, and allocates nothing to do so.</summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> mSlots = [];
    readonly Dictionary<T, int> mIndex = new(ReferenceEqualityComparer.Instance);
    int mVisitors;

    public int Count => mIndex.Count;

    public void Add(T member)
    {
        if (mSlots.Count > 2 * Count && mVisitors == 0) Compact();
        if (mIndex.TryAdd(member, mSlots.Count)) mSlots.Add(member);
    }

    public void Remove(T member)
    {
        if (mIndex.Remove(member, out var slot)) mSlots[slot] = null;
    }

    /// <summary>Visits the members in the order they joined; those that join meanwhile wait for the next visit.</summary>
    public Visit GetEnumerator() => new(this);

    void Compact()
    {
        mSlots.RemoveAll(static member => member == null);
        for (var slot = 0; slot < mSlots.Count; slot++) mIndex[mSlots[slot]!] = slot;
    }

    public struct Visit : IDisposable
    {
        readonly Roster<T> mRoster;
        readonly int mEnd;
        int mSlot = -1;

        internal Visit(Roster<T> roster)
        {
            (mRoster, mEnd) = (roster, roster.mSlots.Count);
            roster.mVisitors++;
        }

        public readonly T Current => mRoster.mSlots[mSlot]!;

        public bool MoveNext()
        {
            while (++mSlot < mEnd)
                if (mRoster.mSlots[mSlot] != null) return true;
            return false;
        }

        public readonly void Dispose() => mRoster.mVisitors--;
    }
}
