namespace Kickstand.Content;

/// <summary>
/// The touches that the game doesn't direct: a rival's quirk, lifting the foot when the wheels turn, and a dazed look.
/// </summary>
sealed class RiderLife(Animator animator) : Component
{
    const float FootLiftSeconds = 0.1f, PhasePerUnit = 1.7f;

    static readonly int Running = Animator.Hash("Running"), Rolling = Animator.Hash(RidingMotions.Rolling);

    protected override void OnStart()
    {
        // Riders on the grid would otherwise fidget in unison.
        var phase = Scalar.Repeat((Transform.Position.X + Transform.Position.Z) * PhasePerUnit, RidingMotions.WaitingSeconds);
        if (animator.State.Name == Rider.Drive && !animator.IsInTransition) animator.Play(Rider.Drive, phase);

        // The quirk takes its colour from the suit, as the hair does.
        var suit = Node<SkinnedRenderer>("SkinMesh").Material;
        if (suit.Texture == Suits.Player) return;

        var quirk = RiderQuirks.Pick((int)(Transform.Position.X * 3 + Transform.Position.Z));
        Node(RiderBones.Hat).AddChild("quirk").Object.Add(new MeshRenderer(quirk.Mesh) { Material = suit });
    }

    protected override void OnUpdate()
    {
        if (animator.Enabled) animator.SetFloat(Rolling, animator.GetBool(Running) ? 1 : 0, FootLiftSeconds, Clock.Delta);
        else PassOut();
    }

    void PassOut()
    {
        foreach (var bone in RiderBones.Skinned) Node(bone).LocalScale = Vector3.One;
        Node(RiderBones.Eyes).LocalScale = new(0.01f);
        Node(RiderBones.Hat).AddChild("dazed").Show(RiderFace.Dazed);
        Remove();
    }
}
