namespace Kickstand.Game;

/// <summary>The player's motorcycle. It rams rivals out of its way, and picks up the rockets that a boss drops.</summary>
public sealed class MotorcycleHost : Motorcycle, ICollisionListener, ITriggerListener
{
    /// <summary>A touch at this relative speed or less is no ram.</summary>
    const float SoftTouch = 4;

    const float MaxRamShove = 12, RamRecoil = 0.3f, MaxRamRecoil = 1.5f;

    const string MarkPath = "Entities/Information/playerMark";

    SceneObject? mMark;

    /// <summary>Raised after a ram, with its energy.</summary>
    public event Action<float>? onStrikeAI;

    /// <summary>Raised with the collider of a rocket pick-up that it has touched.</summary>
    public event Action<Collider>? onGetRocket;

    public static MotorcycleHost Create(MotorcycleTemplate template, int motorLevel, GameWorldMap map) =>
        Create<MotorcycleHost>(template, motorLevel, map);

    public override void Play()
    {
        base.Play();
        mcf_horizontal_sensitivity = GameManager.sensitivityValue;

        // Ringed on the road while racing, so that he is found in a pack at a glance.
        mMark ??= QzUtils.Instantiate(MarkPath, Transform);
        mMark?.SetActive(true);
    }

    /// <summary>Also brings it to a quick halt.</summary>
    public override void Stop()
    {
        base.Stop();
        mMark?.SetActive(false);
        drive = false;
        mainRigidbody.Drag = 1;
        mcf_max_brakeTorque *= 2;
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (HP <= 0 || collision.Body?.Get<MotorcycleAI>() is not { HP: > 0 } rival) return;
        if (collision.RelativeVelocity.Length() <= SoftTouch) return;

        if (GameManager.PlayITOEffect("pengzhuang01", rival.Transform, 2) is { } sparks)
            (sparks.Position, sparks.Rotation) = (collision.Point, Quaternion.Facing(-collision.Normal));

        var shove = collision.RelativeVelocity / 2;
        shove.X = Math.Clamp(shove.X, -MaxRamShove, MaxRamShove);
        rival.mainFSM.NextState = OutControl;
        rival.mainRigidbody.Velocity -= shove;
        mainRigidbody.Velocity += Vector3.Forward * shove.Z;
        targetX += Math.Clamp(shove.X * RamRecoil, -MaxRamRecoil, MaxRamRecoil);
        onStrikeAI?.Invoke(shove.LengthSquared());
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Layer != GameWorldUtils.Layer_Rocket || !other.Enabled) return;

        other.Enabled = false;
        onGetRocket?.Invoke(other);
    }

    protected override void Init(GameWorldMap map)
    {
        base.Init(map);
        enableTireTrace = template.enableTireTrace;
        defaultTireEffectName = ThemeManager.Instance.currentTheme.template.defaultTireEffect;
    }
}
