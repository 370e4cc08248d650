/*
 * Spins and bobs under a ray of light until AppendToPlayer moves it to the rider's rocket mount.
 */
namespace Kickstand.Game;

/// <summary>The launcher that waits on a ramp until a jumping rider shoulders it.</summary>
public sealed class Rocket : Component
{
    const float MountSeconds = 0.15f;

    Transform? mLastRayLightEffect;

    public Transform warHead => Transform.RequireChild("warhead");

    public Rocket AppendToPlayer(Player player)
    {
        Transform.SetParent(player.rockectMountPoint);
        // The endless spin and bob must end first, or they would go on moving the launcher against
        // the tweens that bring it to rest on the mount.
        Transform.KillTweens();
        Transform.TweenLocalEuler(Vector3.Zero, MountSeconds).Ease(Ease.InSine);
        Transform.TweenLocalPosition(Vector3.Zero, MountSeconds).Ease(Ease.InSine);
        mLastRayLightEffect?.Object.Destroy();
        return this;
    }

    protected override void OnCreate()
    {
        mLastRayLightEffect = GameManager.PlayEffect("RayLight", Transform);
        Transform.SpinForever(secondsPerTurn: 3);
        Transform.BobForever(0.3f, secondsEachWay: 1);
    }
}
