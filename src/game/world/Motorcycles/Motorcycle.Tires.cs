/*
 * Shows what the rear wheel does to the ground: dust by the surface, a skid line while it slips,
 * and extra drag in slow zones. FeelGround runs before the throttle and DrawSkid after it, both
 * from the running state. Take-off stops the dust, and death ends dust and skid alike.
 */
namespace Kickstand.Game;

public abstract partial class Motorcycle
{
    const int WheelContactMask = 1 << GameWorldUtils.Layer_Road | 1 << GameWorldUtils.Layer_AccelerationRibbon;
    const float MinSkid = 0.01f, SkidLift = 0.01f, SkidLifetime = 5;
    const string SlowZoneSound = "1035";

    /// <summary>Switches on tyre dust, skid marks and the drag of slow zones.</summary>
    public bool enableTireTrace;

    /// <summary>The dust of the plain road.</summary>
    public string defaultTireEffectName = "";

    /// <summary>
    /// Holds a null for an effect that yielded no emitter, so it is not asked for again.
    /// </summary>
    readonly Dictionary<string, Emitter?> mTireEffects = [];
    string mLastPlayingTireEffectName = "";
    Line? mTireTrace;

    void FeelGround()
    {
        // A wheel that hardly turns counts as off the ground, which stops the dust and the zone's
        // drag.
        var ground = RearWheel.Rpm > 1 && RearWheel.TryGetGround(out var hit) ? hit.Collider : null;
        var zone = ground?.Object.Layer == GameWorldUtils.Layer_SlowZone ? ground.GetInParents<MapElementSlowZone>() : null;

        if (zone != null) PlayTireEffect(zone.ITOEffectName, zone.TriggerSoundKey);
        else if (ground?.Object.Layer == GameWorldUtils.Layer_Road) PlayTireEffect(defaultTireEffectName, "");
        else StopTireEffect();
        // Set afresh each frame, so leaving a zone restores the base: a zone drag of 0.5 gives
        // 0.6, then 0.1 again.
        mainRigidbody.Drag = BaseDrag + (zone?.drag ?? 0);
    }

    void PlayTireEffect(string effectName, string soundKey)
    {
        // Staying on one surface ends here, so the sound plays on entry only.
        if (effectName == mLastPlayingTireEffectName) return;

        StopTireEffect();
        if (effectName == "") return;

        if (!mTireEffects.TryGetValue(effectName, out var effect))
            mTireEffects[effectName] = effect = GameManager.PlayITOEffect(effectName, Transform, 0)?.GetInChildren<Emitter>();
        effect?.Play();
        mLastPlayingTireEffectName = effectName;
        if (soundKey != "") SampleSound2D.PlayEffect(SlowZoneSound);
    }

    void StopTireEffect()
    {
        // The empty name is never a key, so with nothing playing this finds no effect.
        mTireEffects.GetValueOrDefault(mLastPlayingTireEffectName)?.Stop();
        mLastPlayingTireEffectName = "";
    }

    void DrawSkid()
    {
        if (!RearWheel.TryGetGround(out var ground) || MathF.Abs(ground.SidewaysSlip) <= MinSkid)
        {
            EndSkid();
            return;
        }

        // The mesh itself spins, so its parent gives the steady downward direction.
        var down = -RearWheelMesh.Parent!.Up;
        if (!Physics.Raycast(RearWheelMesh.Position, down, out var hit, mask: WheelContactMask)) return;

        mTireTrace ??= QzUtils.Instantiate("Effect/TireTrace/TireTrace", null)?.GetInChildren<Line>();
        mTireTrace?.Add(hit.Point - down * SkidLift);
    }

    void EndSkid()
    {
        mTireTrace?.Transform.Root.Object.Destroy(SkidLifetime);
        // The next slip starts a line of its own instead of joining this one.
        mTireTrace = null;
    }
}
