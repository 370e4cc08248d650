/*
 * Names the rider's nodes, places them at rest and builds them into a tree. The places are given
 * in the rider's own space, and Build subtracts the parent's place to get each offset. RiderMesh
 * draws around the same places, so skin and skeleton move together when one is changed. Skinned
 * lists the bones that vertices may follow, and Rig adds the nodes that poses move but that carry
 * no mesh. The static fields build on one another from top to bottom, so their order matters.
 */
namespace Kickstand.Content;

/// <summary>The nodes of one side of the rider.</summary>
sealed record RiderSide(string Letter, int Sign)
{
    /// <summary>
    /// The mesh, the poses and the ragdoll find nodes by these names, so they must be unique within
    /// the rider.
    /// </summary>
    public string UpperArm => $"Bip001 {Letter} UpperArm";
    public string Forearm => $"Bip001 {Letter} Forearm";
    public string Hand => $"Bip001 {Letter} Hand";
    public string Fist => $"Bip001 {Letter} Fist";
    public string Thigh => $"Bip001 {Letter} Thigh";
    public string Calf => $"Bip001 {Letter} Calf";
    public string Foot => $"Bip001 {Letter} Foot";
    public string HandGoal => $"Goal {Letter} Hand";
    public string FootGoal => $"Goal {Letter} Foot";
    public string ElbowPole => $"Pole {Letter} Elbow";
    public string KneePole => $"Pole {Letter} Knee";

    /// <summary>Takes a point of the right side to this one.</summary>
    public Vector3 Of(Vector3 right) => right with { X = right.X * Sign };
}

/// <summary>The rider's skeleton. It is modelled with the hips on the seat, the arms spread and the legs hanging.</summary>
static class RiderBones
{
    public const string Pelvis = "Bip001 Pelvis", Spine = "Bip001 Spine", Head = "Bip001 Head";
    public const string Eyes = "Eyes", Mouth = "Mouth", Scarf = "Scarf", ScarfTip = "ScarfTip", Hat = "Hat";
    /// <summary>
    /// ArmBone and LegBone are the length of one bone, so an arm is 0.44 from shoulder to wrist.
    /// </summary>
    public const float HeadRadius = 0.25f, ArmBone = 0.22f, LegBone = 0.29f;

    /// <summary>Where the crown's rim meets a bare head.</summary>
    static readonly float BareCrownSeat = MathF.Sqrt(HeadRadius * HeadRadius - Crown.Radius * Crown.Radius);

    /// <summary>
    /// Places are written for the right, and the sign of -1 flips their X for the left. These must
    /// come before Sides, and Sides before Skinned.
    /// </summary>
    public static readonly RiderSide Left = new("L", -1), Right = new("R", 1);
    public static readonly RiderSide[] Sides = [Left, Right];

    public static readonly Vector3 Hips = RidingPosition.Seat + new Vector3(0, 0.1f, 0);
    public static readonly Vector3 Waist = Hips + new Vector3(0, 0.05f, 0);
    public static readonly Vector3 Neck = Hips + new Vector3(0, 0.46f, 0);
    public static readonly Vector3 Skull = Neck + new Vector3(0, 0.22f, 0.02f);
    public static readonly Vector3 EyeLine = Skull + new Vector3(0, 0, HeadRadius);
    public static readonly Vector3 Lips = Skull + new Vector3(0, -0.1f, 0.22f);
    public static readonly Vector3 Knot = Neck + new Vector3(0.05f, -0.01f, -0.13f);
    public static readonly Vector3 ScarfBend = Knot + new Vector3(0, 0, -0.2f);
    public static readonly Vector3 Shoulder = Hips + new Vector3(0.19f, 0.36f, 0);
    public static readonly Vector3 Hip = Hips + new Vector3(0.11f, -0.01f, 0.02f);
    public static readonly Vector3 Ankle = RidingPosition.Peg + new Vector3(0, 0.13f, -0.05f);

    /// <summary>The bones that carry the mesh, in the order that its vertices count them.</summary>
    public static readonly string[] Skinned =
    [
        Pelvis, Spine, Head, Eyes, Mouth, Scarf, ScarfTip,
        .. Sides.SelectMany(side => new[] { side.UpperArm, side.Forearm, side.Hand, side.Thigh, side.Calf, side.Foot }),
    ];

    public static readonly Rig Rig = new(
    [
        .. Skinned,
        .. Sides.SelectMany(side => new[] { side.Fist, side.HandGoal, side.FootGoal, side.ElbowPole, side.KneePole }),
    ]);

    /// <summary>
    /// The bone has to be in Skinned. For others, such as a fist or a goal, IndexOf gives -1, which
    /// is no bone.
    /// </summary>
    public static Pen On(this Pen pen, string bone) => pen.OnBone(Array.IndexOf(Skinned, bone));

    public static Anatomy Build(Transform root)
    {
        var pelvis = root.AddChild("Bip001").AddChild(Pelvis, Hips);
        var spine = pelvis.AddChild(Spine, Waist - Hips);
        var head = spine.AddChild(Head, Neck - Waist);
        // The hat's node is in the middle of the head. A crown of radius 0.15, say, would sit
        // sqrt(0.0625 - 0.0225) = 0.2 above it, and one wider than the head would have no seat.
        head.AddChild(Hat, Skull - Neck).AddChild(Player.CrownSeat, new(0, BareCrownSeat, 0));
        head.AddChild(Eyes, EyeLine - Neck);
        head.AddChild(Mouth, Lips - Neck);
        spine.AddChild(Scarf, Knot - Waist).AddChild(ScarfTip, ScarfBend - Knot);
        spine.AddChild("weaponRocket", new(0.43f, 0.5f, 0.05f));
        // Arms hang from the spine and legs from the pelvis, so bending the back leaves the legs
        // alone.
        return new(spine, head, Arm(root, spine, Left), Arm(root, spine, Right), Leg(root, pelvis, Left),
            Leg(root, pelvis, Right));
    }

    static Limb Arm(Transform root, Transform spine, RiderSide side)
    {
        var bone = side.Of(Vector3.Right * ArmBone);
        var hand = spine.AddChild(side.UpperArm, side.Of(Shoulder) - Waist).AddChild(side.Forearm, bone)
            .AddChild(side.Hand, bone);
        // The club hangs from the fist and the gun from the hand, so a pose that turns the fist to
        // carry a club doesn't turn the gun.
        hand.AddChild(side.Fist).AddChild("weapon" + side.Letter);
        hand.AddChild("weaponGun" + side.Letter);
        // Goal and pole hang from the root, not from the arm, so the hand can stay on its grip
        // while the back bends. The pole lies out to the side, for the elbow to point at.
        return new(hand, root.AddChild(side.HandGoal, side.Of(RidingPosition.Grip)),
            root.AddChild(side.ElbowPole, side.Of(new(1.2f, 0.6f, -0.4f))));
    }

    static Limb Leg(Transform root, Transform pelvis, RiderSide side)
    {
        var bone = Vector3.Down * LegBone;
        // The hip is taken relative to Hips, where the pelvis is, and not to Waist as the shoulder
        // is.
        var foot = pelvis.AddChild(side.Thigh, side.Of(Hip) - Hips).AddChild(side.Calf, bone).AddChild(side.Foot, bone);
        return new(foot, root.AddChild(side.FootGoal, side.Of(Ankle)),
            root.AddChild(side.KneePole, side.Of(new(0.6f, 0.9f, 0.8f))));
    }
}
