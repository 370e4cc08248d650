using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Watches one attempt at a level and counts what happens in it.</summary>
sealed class Marshal
{
    const float StuckSeconds = 5, Headway = 1, OffRoad = 6, BelowRoad = -1;

    readonly GameWorldMap mMap;
    readonly Dictionary<Motorcycle, (float Z, float Time)> mLastHeadway = [];
    readonly HashSet<Motorcycle> mStuck = [], mFallen = [];

    public Marshal(Session game)
    {
        mMap = game.Find<GameWorldMap>()!;
        mMap.onAIBeAttacked += (victim, aggressor, _) => Kills += victim.HP <= 0 && aggressor != null ? 1 : 0;
        game.Find<Boss>()?.onDeath += () => IsBossBeaten = true;
    }

    public int Kills { get; private set; }
    public bool IsBossBeaten { get; private set; }
    public int Stuck => mStuck.Count;
    public int Fell => mFallen.Count;

    public void Watch()
    {
        foreach (var rider in mMap.Players)
        {
            var position = rider.Transform.Position;
            if (Math.Abs(position.X) > OffRoad || position.Y < BelowRoad) mFallen.Add(rider);

            if (!rider.drive || !mLastHeadway.TryGetValue(rider, out var last) || position.Z > last.Z + Headway)
                mLastHeadway[rider] = (position.Z, Clock.Time);
            else if (Clock.Time - last.Time > StuckSeconds)
                mStuck.Add(rider);
        }
    }
}
