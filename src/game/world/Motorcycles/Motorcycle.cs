/*
 * Builds a rider from its template and drives its updates. Create makes the object, gives it the
 * values of its level and then wires up wheels, player, flames and states; Play starts the run and
 * Stop ends its attacks. Physics steps settle the pitch and guard against walls, while the late
 * update runs the state machine, which sets velocity and torques, and then fits the looks to the
 * result. The other parts share the body, the two wheels, targetX and HP through this class.
 */
using Qz;

namespace Kickstand.Game;

/// <summary>A rider of a run, the player's or a rival: one body on two wheels that steers toward <see cref="targetX"/>.</summary>
public abstract partial class Motorcycle : Component
{
    /// <summary>
    /// A bit mask for physics queries that should meet riders only, unlike the layer number itself.
    /// </summary>
    public const int LayerMask = 1 << GameWorldUtils.Layer_Motor;

    /// <summary>The rpm caps are for a wheel of this radius.</summary>
    const float ReferenceWheelRadius = 0.26f;

    // Driving values, copied from the attribute row.
    public float mcf_max_yaw_angle = 30, mcf_yaw_sensitivity = 8, mcf_horizontal_sensitivity = 0.15f;
    public float mcf_max_motorTorque = 2000, mcf_idle_drive_rpm = 100, mcf_max_rpm = 500, mcf_max_brakeTorque = 2500;
    public float mcf_accelerate_sprintForce = 8, mcf_accelerate_max_motorTorque = 4000;
    public float mcf_accelerate_max_rpm = 1000, mcf_accelerate_duration = 3;
    public float mcf_jump_sprintForce = 8, mcf_bullet_time_velocity = 36;

    /// <summary>The world x that it steers to.</summary>
    public float targetX;

    /// <summary>The throttle is on; while idling, it is held to the idle rpm.</summary>
    public bool drive, idlingDrive;

    /// <summary>Attacks only hit riders of another group.</summary>
    public int groupID;

    /// <summary>The place in the race; 0 leads.</summary>
    public int rank = 99;

    /// <summary>
    /// Filled by SetAttribute, lowered by hits, and never below 0 through them. At 0 the rider is
    /// dead, and further hits are ignored.
    /// </summary>
    public int HP;

    bool mIsPlaying;
    /// <summary>
    /// Starts at 1 so that HPProgress does not divide by zero before Play sets it.
    /// </summary>
    int mInitialHP = 1;

    /// <summary>
    /// Create sets this and the three below it; until then they are null despite their types.
    /// </summary>
    public MotorcycleTemplate template { get; private set; } = null!;
    public MotorcycleAttributeTemplate attribute { get; private set; } = null!;
    public GameWorldMap gameWorldMap { get; private set; } = null!;
    public Player player { get; private set; } = null!;
    public LiteFSM mainFSM { get; } = new();
    public Body mainRigidbody => field ??= Require<Body>();
    /// <summary>
    /// The cast keeps the fraction: 30 of 120 gives 0.25, where integers would give 0.
    /// </summary>
    public float HPProgress => (float)HP / mInitialHP;

    Transform Chassis => field ??= Node("chassis");
    Transform? ColliderBody => field ??= Chassis.FindChild("body");
    Wheel RearWheel => field ??= Node<Wheel>("rearwheelCollider");
    Wheel FrontWheel => field ??= Node<Wheel>("frontwheelCollider");

    public static T Create<T>(MotorcycleTemplate template, int motorLevel, GameWorldMap map) where T : Motorcycle, new()
    {
        var motorcycle = QzUtils.Instantiate<T>(template.prefabPath, map.Transform);
        // The order matters: SetAttribute picks its row from the template, and Init reads the
        // template for the boost flames.
        motorcycle.template = template;
        motorcycle.SetAttribute(motorLevel);
        motorcycle.Init(map);
        return motorcycle;
    }

    /// <summary>
    /// Levels count from 1 and are held to the rows there are: with 10 rows, level 0 takes the
    /// first and level 12 the last. An empty list makes Clamp throw.
    /// </summary>
    public void SetAttribute(int level) =>
        SetAttribute(template.attributeList[Math.Clamp(level - 1, 0, template.attributeList.Count - 1)]);

    /// <summary>
    /// Also refills HP to the row's maximum, but HPProgress keeps its old measure until Play.
    /// </summary>
    public void SetAttribute(MotorcycleAttributeTemplate row)
    {
        (attribute, HP) = (row, row.maxHP);
        mcf_max_yaw_angle = row.mcf_max_yaw_angle;
        mcf_yaw_sensitivity = row.mcf_yaw_sensitivity;
        mcf_horizontal_sensitivity = row.mcf_horizontal_sensitivity;
        mcf_max_motorTorque = row.mcf_max_motorTorque;
        mcf_idle_drive_rpm = row.mcf_idle_drive_rpm;
        mcf_max_rpm = row.mcf_max_rpm;
        mcf_max_brakeTorque = row.mcf_max_brakeTorque;
        mcf_accelerate_sprintForce = row.mcf_accelerate_sprintForce;
        mcf_accelerate_max_motorTorque = row.mcf_accelerate_max_motorTorque;
        mcf_accelerate_max_rpm = row.mcf_accelerate_max_rpm;
        mcf_accelerate_duration = row.mcf_accelerate_duration;
        mcf_jump_sprintForce = row.mcf_jump_sprintForce;
        mcf_bullet_time_velocity = row.mcf_bullet_time_velocity;
    }

    public virtual void Play()
    {
        player.InterruptAttack(true);
        mainFSM.NextState = Running;
        mIsPlaying = true;
        // The HP at the start counts as full, so a change made between SetAttribute and Play does
        // not show as damage.
        mInitialHP = HP;
    }

    public virtual void Stop()
    {
        // Only LookForAttack reads this flag. The state machine goes on, so the rider still steers
        // and obeys the throttle.
        mIsPlaying = false;
        player.InterruptAttack(true);
    }

    public virtual void ShowEmoji(bool happy) { }

    protected virtual void Init(GameWorldMap map)
    {
        gameWorldMap = map;
        map.AddPlayer(this);
        (mainRigidbody.CenterOfMass, mainRigidbody.FrozenRotation) = (Vector3.Zero, Axes.All);

        // The wheels must stay upright while the chassis leans.
        foreach (var wheel in (Wheel[])[RearWheel, FrontWheel])
        {
            wheel.Object.Layer = GameWorldUtils.Layer_Wheel;
            wheel.Transform.SetParent(Transform);
        }

        // The player hangs on the chassis and so leans with it.
        player = Player.Create(Chassis);
        Object.Layer = GameWorldUtils.Layer_Motor;
        // Queries for riders and the contact table go by layer, so the body collider needs the
        // rider's layer as well as the root.
        ColliderBody?.Object.Layer = GameWorldUtils.Layer_Motor;
        CreateBoostFlames();
        AddStates();
    }

    protected override void OnFixedStep()
    {
        SettlePitch();
        // Belongs to the physics step, as it limits the velocity by the distance covered in one
        // such step.
        StopShortOfWalls();
    }

    protected override void OnLateUpdate()
    {
        // Runs first, since the lean follows the velocity that the state sets.
        mainFSM.Update(Clock.Delta);
        Lean(Clock.Delta);
        SpinWheels(Clock.Delta);
        RefreshCrown();
    }

    protected override void OnDestroy()
    {
        // The map may be destroyed before its riders, and then there is no list to leave.
        if (gameWorldMap.IsAlive()) gameWorldMap.RemovePlayer(this);
    }
}
