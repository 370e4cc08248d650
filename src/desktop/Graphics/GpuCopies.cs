using System.Runtime.CompilerServices;

namespace Kickstand.Desktop;

/// <summary>
/// Makes the graphics card's copy of a thing on first use, and frees it once the game has let go of the original.
/// </summary>
sealed class GpuCopies<TOriginal, TCopy>(Func<TOriginal, TCopy> copy) where TOriginal : class where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOriginal, TCopy> mCopies = [];
    readonly Queue<(WeakReference Original, TCopy Copy)> mWatched = [];

    public TCopy this[TOriginal original]
    {
        get
        {
            if (mCopies.TryGetValue(original, out var known)) return known;

            var made = copy(original);
            mCopies.Add(original, made);
            mWatched.Enqueue((new(original), made));
            return made;
        }
    }

    public void Clear()
    {
        mCopies.Clear();
        while (mWatched.TryDequeue(out var entry)) entry.Copy.Dispose();
    }

    /// <summary>Looks at one copy a call, which over the frames comes round to all.</summary>
    public void Sweep()
    {
        if (!mWatched.TryDequeue(out var entry)) return;

        if (entry.Original.IsAlive) mWatched.Enqueue(entry);
        else entry.Copy.Dispose();
    }
}
