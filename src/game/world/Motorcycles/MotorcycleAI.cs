/*
 * Takes a rival from creation to removal and sets its pace. Create builds the motorcycle and
 * InitAI then draws its gear and temper from an AITemplate row, which Play, the steering and the
 * pacing all read, so InitAI must come first. During the race each late update ticks the steering,
 * then limits the engine by the distance to host. Stop and a fatal blow schedule the removal.
 */
namespace Kickstand.Game;

/// <summary>A rival. Its pace is tied to the player's, so that the race stays close.</summary>
public sealed partial class MotorcycleAI : Motorcycle
{
    /// <summary>A rival further behind than this is out of view.</summary>
    const float OutOfViewDistance = 5;

    const float SecondsAfterFinish = 5, SecondsAsWreck = 8;

    public MotorcycleHost? host;

    bool mCanBeatback;
    int mBeAttackTimes;
    float mMaxPursuitPos, mWaitingDistance;

    public AITemplate aiTemplate { get; private set; } = null!;

    /// <summary>How far it is ahead of the player; level when there is no player.</summary>
    float Lead => host.IsAlive() ? Transform.Position.Z - host.Transform.Position.Z : 0;

    public static MotorcycleAI Create(GameWorldMap map, AITemplate row)
    {
        var rival = Create<MotorcycleAI>(Dice.Pick(row.motorList), row.motorLevel, map);
        rival.InitAI(row);
        return rival;
    }

    public void InitAI(AITemplate row)
    {
        aiTemplate = row;
        player.SetWeapon(Dice.Pick(row.weaponList), row.weaponLevel);
        player.hat = Dice.Pick(row.hatList);
        player.suit = Dice.Pick(row.suitList);
        mCanBeatback = Dice.Range(0, 100) < row.attackPossibility;
        // A rival that needs no provocation may attack at once; otherwise BeAttacked unlocks it
        // after enough blows.
        mCanAttack = mCanBeatback && row.hurtToBeatBack <= 0;
    }

    public override void Play()
    {
        base.Play();
        mAIControllerFSM.NextState = Running;
        // The head start is added, so host must be set before this: 10 ahead at the start with a
        // waitingDistance of 30 makes it wait beyond 40.
        mWaitingDistance = aiTemplate.waitingDistance + Lead;
    }

    public override void Stop()
    {
        base.Stop();
        HideRankSign();
        Object.Destroy(Lead < -OutOfViewDistance ? 0 : SecondsAfterFinish);
    }

    public override void BeAttacked(Motorcycle aggressor, Vector3 hitPoint, int combo)
    {
        base.BeAttacked(aggressor, hitPoint, combo);
        if (mCanBeatback && ++mBeAttackTimes >= aiTemplate.hurtToBeatBack) mCanAttack = true;
        if (HP <= 0) Object.Destroy(SecondsAsWreck);
    }

    protected override void Init(GameWorldMap map)
    {
        base.Init(map);
        groupID = 1;
        targetX = Transform.Position.X;
        mMaxPursuitPos = map.length * GameManager.config.Pursuit_Range;
        AddControllerStates();
        CreateRankSign();
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        mAIControllerFSM.Update(Clock.Delta);
        if (host.IsAlive()) KeepPaceWith(host);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        HideRankSign();
    }

    void KeepPaceWith(MotorcycleHost pacer)
    {
        var (lead, place) = (Lead, pacer.Transform.Position);
        // Too far ahead, it stops driving until the player closes up, and its rpm limit stays as
        // it was.
        drive = lead <= mWaitingDistance;
        if (!drive) return;

        // With a pursuitDistance of 40, a rival 20 ahead has a gap of 0.5; an idlingScale of 0.8
        // then gives scale 0.9. Level with the player it is 1.
        var gap = MathF.Abs(lead) / aiTemplate.pursuitDistance;
        var isPursuing = place.Z < mMaxPursuitPos && gap < 1 && MathF.Abs(X - place.X) < aiTemplate.pursuitWidth;
        var edgeScale = lead > 0 ? aiTemplate.idlingScale : aiTemplate.sprintScale;
        var scale = isPursuing ? Scalar.Lerp(1, edgeScale, gap) : aiTemplate.speedScale;
        mcf_max_rpm = pacer.attribute.mcf_max_rpm * scale;
    }
}
