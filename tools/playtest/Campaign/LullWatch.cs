using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Follows the gaps between the player's blows over one attempt.</summary>
sealed class LullWatch(GameWorldMap map)
{
    float mLastBlow, mSecondsInReach;
    float? mAheadAtLastBlow;
    bool mIsFresh = true;

    public Lull Longest { get; private set; } = Lull.None;

    /// <summary>One frame of the run, at the given second of it.</summary>
    public void Watch(MotorcycleHost host, float now)
    {
        var ahead = NearestAhead(host);
        if (mIsFresh) (mAheadAtLastBlow, mIsFresh) = (ahead, false);
        if (host.DetectAttackTarget() != null) mSecondsInReach += Clock.Delta;
        if (now - mLastBlow > Longest.Seconds) Longest = new(mLastBlow, now, mAheadAtLastBlow, ahead, mSecondsInReach);
    }

    public void Blow(float now) => (mLastBlow, mSecondsInReach, mIsFresh) = (now, 0, true);

    float? NearestAhead(MotorcycleHost host)
    {
        float? nearest = null;
        foreach (var rider in map.Players)
        {
            var lead = rider.Transform.Position.Z - host.Transform.Position.Z;
            if (rider != host && rider.HP > 0 && lead > 0 && (nearest is null || lead < nearest)) nearest = lead;
        }
        return nearest;
    }
}
