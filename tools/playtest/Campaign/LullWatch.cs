using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Follows the gaps between the player's blows over one attempt.</summary>
public sealed class LullWatch(GameWorldMap map)
{
    /// <summary>A rival this close along the road rides level with the player.</summary>
    const float Level = 1.5f;

    /// <summary>A rival this far ahead and this near across rides in the player's lane, in front of him.</summary>
    const float NoseToTail = 5, SameLane = 0.7f;

    float mLastBlow, mLastBlowMetre, mSecondsInReach, mSecondsLevelOutOfReach, mSecondsNoseToTail;
    int mBlowsTaken;
    float? mAheadAtLastBlow;
    bool mIsFresh = true;

    public Lull Longest { get; private set; } = Lull.None;

    /// <summary>One frame of the run, at the given second of it.</summary>
    public void Watch(MotorcycleHost host, float now)
    {
        var (ahead, level, noseToTail) = LookAround(host);
        var metre = host.Transform.Position.Z;
        if (mIsFresh) (mAheadAtLastBlow, mLastBlowMetre, mIsFresh) = (ahead, metre, false);
        if (host.DetectAttackTarget() != null) mSecondsInReach += Clock.Delta;
        else if (level) mSecondsLevelOutOfReach += Clock.Delta;
        if (noseToTail) mSecondsNoseToTail += Clock.Delta;

        if (now - mLastBlow > Longest.Seconds)
            Longest = new(mLastBlow, now, mLastBlowMetre, metre, mAheadAtLastBlow, ahead,
                mSecondsInReach, mSecondsLevelOutOfReach, mSecondsNoseToTail, mBlowsTaken);
    }

    /// <summary>The player struck a rival, which ends the lull.</summary>
    public void Blow(float now) =>
        (mLastBlow, mSecondsInReach, mSecondsLevelOutOfReach, mSecondsNoseToTail, mBlowsTaken, mIsFresh) = (now, 0, 0, 0, 0, true);

    /// <summary>A rival struck the player, which doesn't.</summary>
    public void BlowTaken() => mBlowsTaken++;

    /// <summary>The nearest living rival ahead, whether one rides level, and whether one rides just in front in the same lane.</summary>
    (float? Ahead, bool Level, bool NoseToTail) LookAround(MotorcycleHost host)
    {
        var (nearest, level, noseToTail) = ((float?)null, false, false);
        foreach (var rider in map.Players)
        {
            if (rider == host || rider.HP <= 0) continue;

            var offset = rider.Transform.Position - host.Transform.Position;
            if (offset.Z > 0 && (nearest is null || offset.Z < nearest)) nearest = offset.Z;
            level |= Math.Abs(offset.Z) < Level;
            noseToTail |= offset.Z is > 0 and < NoseToTail && Math.Abs(offset.X) < SameLane;
        }
        return (nearest, level, noseToTail);
    }
}
