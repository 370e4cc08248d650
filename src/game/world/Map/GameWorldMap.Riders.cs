namespace Kickstand.Game;

public sealed partial class GameWorldMap
{
    const float GridProbeHeight = 0.5f, GridProbeHalfHeight = 0.45f;

    /// <summary>Road laid beyond the leading rider, for what it feels ahead of itself.</summary>
    const float RoadAheadOfLeader = 40;

    /// <summary>The start grid: its lanes, its width, the depth of a row and where the first row is.</summary>
    public int aiGenerateWidthSegments = 7;
    public float aiGenerateWidth = 8, aiGenerateGridHeight = 4, aiGenerateOffsetZ = 4;

    readonly List<Motorcycle> mPlayers = [];
    MotorcycleHost? mHost;
    bool mIsPlaying;

    /// <summary>Relays every hit on a rival.</summary>
    public event Motorcycle.HitHandler? onAIBeAttacked;

    /// <summary>The riders on the road, leader first. A wreck stays in it until its scene object goes.</summary>
    public IReadOnlyList<Motorcycle> Players => mPlayers;

    /// <summary>Whether rivals ride here. Alone, as before a boss, the host has nobody to lead.</summary>
    public bool isRace { get; private set; }

    /// <summary>Puts one rival on each row of the start grid, in a random lane that is free.</summary>
    public void InitPlayers(IEnumerable<AITemplate> aiList)
    {
        foreach (var (row, template) in aiList.Index())
        {
            if (FindFreeLane(aiGenerateOffsetZ + row * aiGenerateGridHeight) is { } place)
                MotorcycleAI.Create(this, template).Transform.Position = place;
        }
    }

    public void AddPlayer(Motorcycle player)
    {
        mPlayers.Add(player);
        if (player is MotorcycleHost host) mHost = host;
        else
        {
            player.onBeAttacked += OnAIBeAttacked;
            isRace = true;
        }

        foreach (var rival in mPlayers.OfType<MotorcycleAI>()) rival.host = mHost;
    }

    public void RemovePlayer(Motorcycle player)
    {
        if (player == mHost) mHost = null;
        mPlayers.Remove(player);
    }

    public void Play()
    {
        mIsPlaying = true;
        foreach (var player in mPlayers) player.Play();
    }

    public void Stop()
    {
        mIsPlaying = false;
        foreach (var player in mPlayers) player.Stop();
    }

    public void SortPlayerRank()
    {
        mPlayers.Sort(static (a, b) => b.Transform.Position.Z.CompareTo(a.Transform.Position.Z));
        for (var rank = 0; rank < mPlayers.Count; rank++) mPlayers[rank].rank = rank;
    }

    public void OnAIBeAttacked(Motorcycle sender, Motorcycle? aggressor, int combo) =>
        onAIBeAttacked?.Invoke(sender, aggressor, combo);

    protected override void OnLateUpdate()
    {
        if (!mIsPlaying || !mHost.IsAlive()) return;

        var hostZ = mHost.Transform.LocalPosition.Z;
        DestroyOneBehind(hostZ);
        EnterOneAhead(hostZ);
        SortPlayerRank();
        MeasureProgress(hostZ);

        // A rival can lead by more than the file's road runs past the finish, and must not ride off its end.
        LayRoadUpTo(Math.Max(hostZ + cycleMapViewDistance, mPlayers[0].Transform.Position.Z + RoadAheadOfLeader));
    }

    Vector3? FindFreeLane(float z)
    {
        var lanes = new List<int>();
        for (var lane = 0; lane < aiGenerateWidthSegments; lane++) lanes.Insert(Dice.Range(0, lane + 1), lane);

        var laneWidth = aiGenerateWidth / aiGenerateWidthSegments;
        var halfSize = new Vector3(laneWidth / 2, GridProbeHalfHeight, aiGenerateGridHeight / 2);
        foreach (var lane in lanes)
        {
            var place = new Vector3((laneWidth - aiGenerateWidth) / 2 + laneWidth * lane, 0, z);
            if (!Physics.CheckBox(place + Vector3.Up * GridProbeHeight, halfSize)) return place;
        }
        return null;
    }
}
