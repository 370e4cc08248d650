namespace Kickstand.Game;

public sealed partial class Player
{
    const float LooseMass = 10, LooseDrag = 0.3f;

    /// <summary>Flinches from a blow on the left, or on the right when mirrored, and loses the hat.</summary>
    public void Hurt(bool mirror, Vector3 velocity)
    {
        FlyOut<SphereCollider>(mHat, velocity + new Vector3(mirror ? -2 : 2, 2, 4));
        mHat = null; // First, or taking the hat off would destroy it in flight.
        hat = null;
        mainAnimator.SetBool(mAniMirrorID, mirror);
        mainAnimator.Play("hurt");
    }

    /// <summary>Leaves the weapon behind in the world, where it falls to the road.</summary>
    public void DropWeapon()
    {
        FlyOut<BoxCollider>(mWeaponObject, Vector3.Zero);
        mWeaponTrail?.Object.Destroy();
        (mWeaponObject, mWeaponFireEffectObject, mWeaponTrail) = (null, null, null);
    }

    /// <summary>Leaves only a ragdoll: weapon and hat fly off, and this component is removed.</summary>
    public void ExcuteDeath(Vector3 velocity)
    {
        // A crash in the middle of a swing must not let the blow land after it.
        StopAllRoutines();
        foreach (var body in GetAllInChildren<Body>())
        {
            body.IsKinematic = false;
            body.Require<Collider>().Enabled = true;
            body.Velocity = velocity;
        }
        FlyOut<BoxCollider>(mWeaponObject, velocity);
        FlyOut<SphereCollider>(mHat, velocity);
        Remove();
        mainAnimator.Enabled = false;
        mainAnimator.Remove();
        mWeaponTrail?.Object.Destroy();
    }

    /// <summary>Lets go of something that the rider wears or holds.</summary>
    public static void FlyOut<T>(SceneObject? item, Vector3 velocity) where T : Collider, new()
    {
        if (!item.IsAlive()) return;

        item.Transform.SetParent(null);
        item.Add<T>();
        item.Add(new Body { Mass = LooseMass, Drag = LooseDrag }).Velocity = velocity;
    }
}
