/*
 * Moves the camera between its near view, far view and bullet time, shakes it on impacts and fades
 * a vignette. The views go through MoveCamera, which drops the move under way, so the latest
 * request wins. The near view returns to the pose held in the two mInitCamera fields, which must
 * be set before it is asked for.
 */
namespace Kickstand.Game;

// Three nested nodes trail, shake and turn the camera, so that all three can happen at once.
public sealed partial class GameScene
{
    const float ViewSeconds = 0.6f, FarViewSeconds = 1;
    const float BossPitch = -12, BulletTimePitch = -8;
    const float HeavyShake = 0.6f, MediumShake = 0.3f;
    const int ShakeVibrato = 32;
    const float VignetteIntensity = 4, VignetteBlur = 0.5f, VignetteSpread = 3, VignetteAberration = 8;

    Vector3 mInitCameraLocalPosition, mInitCameraLocalRotation;

    FollowCamera ccFollowCamera => field ??= Node<FollowCamera>("FollowCamera");
    Transform ccShakeCamera => field ??= Node("ShakeCamera");
    Transform ccMainCamera => field ??= Node("MainCamera");

    void SetCameraNearView() => MoveCamera(mInitCameraLocalPosition, mInitCameraLocalRotation, ViewSeconds);

    void SetCameraFarView() => MoveCamera(Vector3.Zero, new(IsBossLevel ? BossPitch : 0, 0, 0), FarViewSeconds);

    /// <summary>
    /// Runs on unscaled time, so that a slowed clock does not stretch the move.
    /// </summary>
    void SetCameraBulletTime(bool enabled) =>
        MoveCamera(Vector3.Zero, new(enabled ? BulletTimePitch : 0, 0, 0), ViewSeconds, isUnscaled: true);

    void MoveCamera(Vector3 position, Vector3 angles, float seconds, bool isUnscaled = false)
    {
        ccMainCamera.KillTweens();
        Tween[] moves = [ccMainCamera.TweenLocalPosition(position, seconds), ccMainCamera.TweenLocalEuler(angles, seconds)];
        foreach (var tween in moves)
        {
            tween.Ease(Ease.InOutSine);
            if (isUnscaled) tween.Unscaled();
        }
    }

    void ShakeCamera(TapticImpactType type)
    {
        GameApplication.Instance.TapticImpact(type);
        // The last shake is brought to its end, so that the next starts from rest. A light impact
        // does this too, but adds only the vibration.
        ccShakeCamera.CompleteTweens();
        if (type == TapticImpactType.Light) return;

        // A shake lasts as many seconds as it is strong.
        var amount = type == TapticImpactType.Heavy ? HeavyShake : MediumShake;
        ccShakeCamera.ShakePosition(amount, new(amount), ShakeVibrato).Ease(Ease.OutElastic);
    }

    void SetVignettingEnabled(bool enabled, float duration)
    {
        var effect = ccMainCamera.Require<Vignette>();
        // One share from 0 to 1 drives all three strengths together: 0.5 gives an intensity of 2,
        // a spread of 1.5 and an aberration of 4.
        void Apply(float share) => (effect.Intensity, effect.BlurSpread, effect.ChromaticAberration) =
            (share * VignetteIntensity, share * VignetteSpread, share * VignetteAberration);

        effect.KillTweens();
        (effect.Enabled, effect.Blur) = (true, VignetteBlur);
        if (enabled) Apply(0);
        // The start is read back from the current intensity, so a fade-out that interrupts a
        // fade-in goes on from there without a jump.
        Tweens.To(effect, () => effect.Intensity / VignetteIntensity, Apply, enabled ? 1 : 0, duration)
            .Linear().Unscaled().OnComplete(() => effect.Enabled = enabled);
    }
}
