/*
 * Turns a drawing and a speed into a walking figure that can go limp. The constructor draws the
 * model through Pens and makes the idle and walk states once; Build then gives a root its skin,
 * animator, trigger and a ragdoll that is switched off. Mesh, rig and ragdoll meet only through
 * bone numbers, so their order has to agree. Once the ragdoll is activated, Fallen reacts.
 */
namespace Kickstand.Content;

/// <summary>A figure that waddles about as one skinned mesh, and falls as a ragdoll of six parts.</summary>
sealed class Walker(Action<Walker.Pens> draw, float speed)
{
    const string Pelvis = "Bip001 Pelvis", Head = "Bip001 Head";
    const string LeftArm = "Bip001 L UpperArm", RightArm = "Bip001 R UpperArm";
    const string LeftLeg = "Bip001 L Thigh", RightLeg = "Bip001 R Thigh";
    const float HipHeight = 0.62f, PacePerCycle = 0.9f;

    /// <summary>The joints, from the pelvis.</summary>
    static readonly Vector3 Neck = new(0, 0.66f, 0), Shoulder = new(0.34f, 0.52f, 0), Hip = new(0.16f, 0, 0);

    /// <summary>
    /// This order sets the bone numbers, 0 for the pelvis to 5 for the right leg. The numbers in
    /// Pens and the array from BuildBones must follow it, or limbs would move with the wrong bone.
    /// </summary>
    static readonly Rig Skeleton = new(Pelvis, Head, LeftArm, RightArm, LeftLeg, RightLeg);

    readonly Model mModel = new(pen => draw(new(pen.At(0, HipHeight, 0).Smooth().Glowing(0.3f))));
    readonly AnimatorState[] mStates = States(speed);

    /// <summary>A pen at each joint. A limb is drawn for the right side and mirrored.</summary>
    public readonly struct Pens(Pen pelvis)
    {
        public Pen Trunk => pelvis;
        public Pen Head => pelvis.At(Neck).OnBone(1);
        public Pen RightArm => pelvis.At(Shoulder).OnBone(3);

        public void Arms(Action<Pen> draw) => Pair(Shoulder, 2, draw);

        public void Legs(Action<Pen> draw) => Pair(Hip, 4, draw);

        /// <summary>
        /// The left bone comes first and the right one is next to it, as in Skeleton. Arms use 2
        /// and 3, legs 4 and 5.
        /// </summary>
        void Pair(Vector3 joint, int leftBone, Action<Pen> draw)
        {
            // Mirrors before moving to the joint, so the joint changes sides too: the shoulder
            // goes from x = 0.34 to -0.34. The other way round, the limb would be flipped in place
            // on the right.
            draw(pelvis.Scaled(-1, 1, 1).At(joint).OnBone(leftBone));
            draw(pelvis.At(joint).OnBone(leftBone + 1));
        }
    }

    public void Build(Transform root)
    {
        var ragdoll = root.AddChild("Bip001");
        var shadow = root.Object.Add(new GroundShadow(1.1f, 1.1f));
        var skin = root.AddChild("SkinMesh");
        skin.Object.Add(new SkinnedRenderer(mModel.Mesh, skin, BuildBones(ragdoll)));
        ragdoll.Object.Add(new Fallen(shadow));
        // The skin is a sibling of the ragdoll, not its child, so the figure stays visible while
        // this is off.
        ragdoll.Object.SetActive(false);

        // Reaches from 0.1 to 1.9 above the ground, counting the radius. As a trigger it reports a
        // touch but doesn't push.
        root.Object.Add(new CapsuleCollider(new(0, 0.5f, 0), new(0, 1.5f, 0), 0.4f) { IsTrigger = true });
        root.Object.Add(new Animator(Skeleton, mStates));
        root.Object.Add<MapElementWalker>();
    }

    static Transform[] BuildBones(Transform ragdoll)
    {
        ragdoll.Object.Layer = Layers.Default;
        var pelvis = ragdoll.AddChild(Pelvis, new(0, HipHeight, 0));
        var trunk = pelvis.Object.Add(new Body { Mass = 10, Drag = 0.3f, AngularDrag = 1 });
        pelvis.Object.Add(new CapsuleCollider(new(0, 0.15f, 0), new(0, 0.35f, 0), 0.32f));
        pelvis.Object.Add(new GroundShadow(1.3f, 1.3f));

        // Hangs a limb on the pelvis with a body of its own. from and to are heights measured from
        // its joint, negative for arms and legs, which hang down; swing limits the ball joint.
        Transform Limb(string name, Vector3 joint, float from, float to, float radius, float swing)
        {
            var bone = pelvis.AddChild(name, joint);
            bone.Object.Add(new CapsuleCollider(new(0, from, 0), new(0, to, 0), radius));
            bone.Object.Add(new Body { Mass = 3, Drag = 0.3f }).Join(trunk, Joint.Ball(Vector3.Up, swing));
            return bone;
        }

        var flip = new Vector3(-1, 1, 1);
        return
        [
            pelvis, Limb(Head, Neck, 0.25f, 0.3f, 0.3f, 30),
            Limb(LeftArm, Shoulder * flip, 0, -0.4f, 0.1f, 120), Limb(RightArm, Shoulder, 0, -0.4f, 0.1f, 120),
            Limb(LeftLeg, Hip * flip, -0.1f, -0.46f, 0.12f, 65), Limb(RightLeg, Hip, -0.1f, -0.46f, 0.12f, 65),
        ];
    }

    static AnimatorState[] States(float speed)
    {
        var rest = Skeleton.Rest.Turn(LeftArm, 0, 0, -16).Turn(RightArm, 0, 0, 16);
        var glance = rest.Turn(Head, 0, 50, 4).Turn(Pelvis, 0, 8, 0);
        // Arm and leg of the same side swing opposite ways, and the head turns and rolls against
        // the pelvis, by -8 and -6 to its 8 and 6, to keep looking ahead.
        var stride = rest.Turn(LeftLeg, -30, 0, 0).Turn(RightLeg, 30, 0, 0).Turn(LeftArm, 32, 0, 0).Turn(RightArm, -32, 0, 0)
            .Turn(Pelvis, 4, 8, 6).Turn(Head, 6, -8, -6).Move(Pelvis, 0, -0.04f, 0);
        var bounce = rest.Move(Pelvis, 0, 0.06f, 0).Turn(Head, -6, 0, 0);
        // A cycle covers 0.9 units at any speed, so that the steps fit the ground: 0.75 seconds at
        // speed 1.2. The speed must be above zero, as it divides.
        var walk = Clip.Cycle(PacePerCycle / speed, [stride, bounce, stride.Mirrored(), bounce], Vector3.Forward * speed);
        // The "walking" flag alone switches between the states. In idle, each glance is listed
        // twice, so the head rests on one side before it turns to the other.
        return
        [
            new("idle", Clip.Cycle(2.4f, [glance, glance, glance.Mirrored(), glance.Mirrored()]),
                new Transition("walk", 0.15f) { When = ("walking", true) }),
            new("walk", walk, new Transition("idle", 0.2f) { When = ("walking", false) }),
        ];
    }

    /// <summary>When the ragdoll takes over: shows the blow, and takes away the standing figure's shadow.</summary>
    sealed class Fallen(GroundShadow standing) : Component
    {
        /// <summary>
        /// The pelvis has a shadow of its own that moves with the fall, so the standing one would
        /// be a second. If no effect comes back, the ?. skips placing it.
        /// </summary>
        protected override void OnEnable()
        {
            standing.Enabled = false;
            GameManager.PlayITOEffect("hit_star", Node(Pelvis), 1)?.LocalPosition = Vector3.Up;
        }
    }
}
