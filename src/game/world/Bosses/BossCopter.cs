/*
 * Adds hovering, turning and a sweeping gun to the driving and attack rhythm of Boss. BeginSeries
 * notes the length of the series and takes the rider's X as the first aim; OnUpdate lets that aim
 * trail the rider, and each Fire puts a shot closer along the road. Damage is tested around the
 * point of impact at the moment of firing, and the tracer is only for show. EndSeries fades the
 * gun sound out.
 */
namespace Kickstand.Game;

/// <summary>A helicopter whose gunfire sweeps down the road toward the player.</summary>
public sealed class BossCopter : Boss
{
    const string RotorSound = "1029", GunSound = "1030";
    const float HoverFrequency = 6, HoverHeight = 0.5f, TrackingRate = 3;
    const float SweepStart = 20, SweepEnd = -3;
    const float HitRadius = 0.5f, SecondsBetweenHits = 0.25f;
    const float TracerSeconds = 0.15f, GunFadeSeconds = 0.3f;

    /// <summary>The body points away from a spot this far ahead of the player.</summary>
    static readonly Vector3 FocusLead = new(0, 0, 8);

    /// <summary>
    /// Reused for each test, which saves an allocation per shot. One slot is enough, as the mask
    /// lets through only the motorcycle's layer and a single hit settles the matter.
    /// </summary>
    readonly Collider[] mHits = new Collider[1];
    int mMaxAttackTimes;
    float mShootTargetX, mLastHitTime;

    protected override void Init()
    {
        base.Init();
        SampleSound2D.PlayEffect(RotorSound);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!target.IsAlive()) return;

        var tracking = TrackingRate * Clock.Delta;
        var heading = Quaternion.Facing(BodyRoot.Position - (target.Position + FocusLead));
        BodyRoot.Rotation = Quaternion.Slerp(BodyRoot.Rotation, heading, tracking);
        // Bobs the body within the boss, so the height that Drive works with stays untouched.
        BodyRoot.LocalPosition = new(0, MathF.Sin(Clock.Time * HoverFrequency) * HoverHeight, 0);
        // The aim closes only part of the gap per update, about a twentieth at 60 updates a
        // second, so a quick swerve gets the rider out of the line of fire.
        mShootTargetX = Scalar.Lerp(mShootTargetX, target.Position.X, tracking);
    }

    /// <summary>
    /// Init starts the rotor sound, and it has to end with the helicopter however that is removed.
    /// </summary>
    protected override void OnDestroy() => SampleSound2D.StopEffect(RotorSound);

    protected override void BeginSeries(int shots)
    {
        mMaxAttackTimes = shots;
        // Starts on the rider's line; otherwise the aim left from the series before would have to
        // catch up first.
        if (target.IsAlive()) mShootTargetX = target.Position.X;
        SampleSound2D.PlayEffect(GunSound);
    }

    protected override void Fire(int shotsLeft)
    {
        // The shot is skipped, but Boss still counts it, so the series runs to its end.
        if (!target.IsAlive()) return;

        // Walks the shots from far to near: a series of 4 lands 20, 14.25, 8.5 and 2.75 ahead of
        // the rider. As shotsLeft is at least 1 in a series, SweepEnd is approached but not
        // reached.
        var lead = Scalar.Lerp(SweepStart, SweepEnd, 1 - (float)shotsLeft / mMaxAttackTimes);
        var aim = new Vector3(mShootTargetX, 0, target.Position.Z + lead);
        Cannon.LookAt(aim);
        ShowShot(aim);
        // Only a hit sets mLastHitTime, so misses don't delay the next test, while shots in quick
        // succession can't all do damage.
        if (Clock.Time - mLastHitTime > SecondsBetweenHits) HitAround(aim + Vector3.Back);
    }

    protected override void EndSeries()
    {
        // The sound may have run out before the series did, and then there is nothing to fade.
        if (SampleSound2D.QueryEffect(GunSound) is not { IsPlaying: true } gun) return;

        gun.KillTweens();
        gun.TweenVolume(0, GunFadeSeconds).Linear();
    }

    void ShowShot(Vector3 aim)
    {
        if (GameManager.PlayITOEffect("weapon11", Cannon, 0.5f) is { } flash)
        {
            flash.LocalPosition = new(0, 0, 1.5f);
            GameManager.TranslateEffectSimulationWorldToCustom(flash, Cannon);
        }
        if (GameManager.PlayITOEffect("saoshedandao", Cannon, TracerSeconds) is { } tracer)
        {
            tracer.LocalPosition = new(0, 0, 2);
            tracer.TweenLocalZ(Dice.Range(12f, 24f), TracerSeconds).Linear();
        }
        GameManager.PlayITOEffect("saoshedibiao", null, 1)?.Position = aim;
    }

    void HitAround(Vector3 point)
    {
        if (Physics.OverlapSphere(point, HitRadius, mHits, Motorcycle.LayerMask) == 0) return;
        // The collider may sit on a child object, so the motorcycle is looked up through its
        // parents.
        if (mHits[0].GetInParents<Motorcycle>() is not { } victim) return;

        mLastHitTime = Clock.Time;
        GameManager.PlayITOEffect("hit", victim.Transform, 1)?.LocalPosition = Vector3.Up;
        victim.BeAttacked(attribute.ATK);
    }
}
