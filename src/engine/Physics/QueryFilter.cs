using System.Runtime.InteropServices;

namespace Kickstand.Engine;

/// <summary>Which colliders a query looks at. A frame asks many times with few filters, so each one's list is kept.</summary>
readonly record struct QueryFilter(int Mask, bool HitsTriggers, bool HitsMoving = true)
{
    static readonly Dictionary<QueryFilter, (List<Collider>? Colliders, int Version)> sLists = [];
    static int sVersion;

    /// <summary>The colliders that pass, in the order in which they were enabled.</summary>
    public ReadOnlySpan<Collider> Candidates
    {
        get
        {
            ref var kept = ref CollectionsMarshal.GetValueRefOrAddDefault(sLists, this, out var isKnown);
            if (!isKnown || kept.Version != sVersion) kept = (Refill(kept.Colliders ?? []), sVersion);
            return CollectionsMarshal.AsSpan(kept.Colliders);
        }
    }

    /// <summary>Call when a collider comes or goes, or anything changes that a filter goes by.</summary>
    public static void Invalidate() => sVersion++;

    List<Collider> Refill(List<Collider> colliders)
    {
        colliders.Clear();
        foreach (var collider in Collider.All)
            if (Accepts(collider)) colliders.Add(collider);
        return colliders;
    }

    bool Accepts(Collider collider) =>
        (Mask >> collider.Object.Layer & 1) != 0 && (HitsTriggers || !collider.IsTrigger)
        && (HitsMoving || collider.Shape?.Owner == null);
}
