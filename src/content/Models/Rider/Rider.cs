/*
 * Registers the template of the rider and assembles it on demand. Build makes the skeleton first,
 * because the skin and the ragdoll look up their bones by name, then adds the mesh, the dormant
 * ragdoll and the animator with its states. RiderLife is given that animator to watch.
 */
namespace Kickstand.Content;

/// <summary>The template of the figure on every motorcycle.</summary>
static class Rider
{
    public const string Drive = "drive";

    const float RecoverySeconds = 0.18f;

    /// <summary>
    /// Made on first use and then shared by the riders, so a state must not be changed for one of
    /// them.
    /// </summary>
    static AnimatorState[] States => field ??=
    [
        new(Drive, RidingMotions.Drive()),
        Once("hurt", FightingMotions.Hurt()),
        Once("kick", FightingMotions.Kick()),
        Once("swing", FightingMotions.Swing()),
        Once("smash", FightingMotions.Smash()),
        Once("sweep", FightingMotions.Sweep()),
        Sided("shoot", FightingMotions.Shoot(), new(Drive, 2 * RecoverySeconds) { When = ("Shooting", false) }),
        new("rocket_attack_start", FightingMotions.ShoulderRocket() + RidingMotions.Wind()),
        new("rocket_attack", FightingMotions.FireRocket() + RidingMotions.Wind()),
    ];

    public static void Register() => Templates.Add("Entities/Player/player", Build);

    static void Build(Transform root)
    {
        var anatomy = RiderBones.Build(root);
        var skin = root.AddChild("SkinMesh");
        // The order must be that of Skinned, since the vertices refer to bones by index.
        var bones = RiderBones.Skinned.Select(bone => root.FindDescendant(bone)!);
        skin.Object.Add(new SkinnedRenderer(RiderMesh.Figure.Fine.Mesh, skin, [.. bones])
        {
            Material = Material.Solid with { Texture = Suits.Player },
        });
        skin.Object.Add(new DetailByDistance(RiderMesh.Figure));
        RiderRagdoll.Build(root);
        root.Object.Add(new RiderLife(root.Object.Add(new Animator(RiderBones.Rig, States) { Anatomy = anatomy })));
    }

    /// <summary>
    /// Leaves for Drive once the clip has run its length. The looping shoot leaves when Shooting
    /// turns false instead.
    /// </summary>
    static AnimatorState Once(string name, Clip clip) => Sided(name, clip, new(Drive, RecoverySeconds) { After = clip.Length });

    static AnimatorState Sided(string name, Clip clip, Transition exit) =>
        new(name, clip + RidingMotions.Wind(), exit) { MirroredBy = "AniMirror" };
}
