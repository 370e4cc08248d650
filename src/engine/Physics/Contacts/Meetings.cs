namespace Kickstand.Engine;

/// <summary>Remembers which pairs touch, to tell a first touch from one that goes on.</summary>
sealed class Meetings
{
    /// <summary>Things that rub part for a step now and then, which is no new meeting.</summary>
    const int GraceSteps = 3;

    readonly Dictionary<(Component, Component), int> mLastSeen = [];
    int mStep;

    public bool IsNew(Component one, Component other)
    {
        var pair = mLastSeen.ContainsKey((other, one)) ? (other, one) : (one, other);
        var isNew = !mLastSeen.ContainsKey(pair);
        mLastSeen[pair] = mStep;
        return isNew;
    }

    public void EndStep()
    {
        mStep++;
        foreach (var (pair, step) in mLastSeen)
            if (mStep - step > GraceSteps) mLastSeen.Remove(pair);
    }
}
