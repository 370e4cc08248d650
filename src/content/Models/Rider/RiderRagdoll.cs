/*
 * Gives the trunk, head, arms and legs a collider, a body and a joint to the part they hang from.
 * It needs the finished skeleton, and works outwards from the pelvis because a joint needs its
 * parent's body. Hands and feet get none and go along with the limb above.
 */
using static Kickstand.Content.RiderBones;

namespace Kickstand.Content;

/// <summary>
/// The jointed bodies that lie dormant in a rider until he is knocked off. Their limits count from the skeleton at rest.
/// </summary>
static class RiderRagdoll
{
    const float TrunkMass = 12, LimbMass = 6, LimbRadius = 0.1f, Drag = 0.4f;

    public static void Build(Transform root)
    {
        Body Part(string bone, float mass, Collider shape, Body? parent = null, Joint? joint = null)
        {
            var node = root.FindDescendant(bone)!.Object;
            // With the shape off and the body kinematic the bone is left to the animation, so
            // waking the ragdoll means changing both.
            shape.Enabled = false;
            node.Add(shape);
            var body = node.Add(new Body { Mass = mass, Drag = Drag, IsKinematic = true });
            if (parent != null && joint != null) body.Join(parent, joint);
            return body;
        }

        // The capsule runs from the bone's own joint to its far end.
        Body Limb(string bone, Vector3 reach, Body parent, Joint joint) =>
            Part(bone, LimbMass, new CapsuleCollider(Vector3.Zero, reach, LimbRadius), parent, joint);

        var pelvis = Part(Pelvis, TrunkMass, new BoxCollider(new(0.36f, 0.22f, 0.3f), Vector3.Zero));
        pelvis.Object.Add(new GroundShadow(0.7f, 0.7f) { Strength = 0.3f });
        var spine = Part(Spine, TrunkMass, new BoxCollider(new(0.38f, 0.36f, 0.3f), new(0, 0.22f, 0)), pelvis,
            Joint.Ball(Vector3.Up, 30));
        Part(Head, LimbMass, new SphereCollider(HeadRadius, Skull - Neck), spine, Joint.Ball(Vector3.Up, 40, twist: 50));
        foreach (var side in Sides)
        {
            var (arm, leg) = (side.Of(Vector3.Right), Vector3.Down);
            var upperArm = Limb(side.UpperArm, arm * ArmBone, spine, Joint.Ball(arm, 65, twist: 60));
            Limb(side.Forearm, arm * ArmBone, upperArm, Joint.Ball(arm, 70, twist: 40));
            var thigh = Limb(side.Thigh, leg * LegBone, pelvis, Joint.Ball(leg, 60, twist: 30));
            // The knee bends one way, from straight to 85 degrees. The extra 0.04 takes the shape
            // past the ankle.
            Limb(side.Calf, leg * (LegBone + 0.04f), thigh, Joint.Hinge(Vector3.Right, 0, 85));
        }
    }
}
