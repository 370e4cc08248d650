namespace Kickstand.Engine;

/// <summary>A mesh whose vertices each follow one bone, so that a whole jointed figure is a single draw.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    public const int MaxBones = 24;

    readonly Matrix4x4[] mMeshToBone;

    /// <summary>Binds a mesh, modelled in the space of <paramref name="node"/>, to the bones as they stand now.</summary>
    public SkinnedRenderer(Mesh mesh, Transform node, Transform[] bones) : base(mesh)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MaxBones);
        (Bones, RootBone) = (bones, bones[0]);
        mMeshToBone = [.. bones.Select(bone =>
            Matrix4x4.Invert(bone.Matrix, out var toBone) ? node.Matrix * toBone : Matrix4x4.Identity)];
    }

    public Transform[] Bones { get; set; }
    public Transform RootBone { get; set; }

    /// <summary>Room for any pose around the root bone.</summary>
    public override Bounds Bounds
    {
        get
        {
            var reach = Mesh.Bounds.Size.Length() * Vector3.Abs(RootBone.WorldScale);
            return new(RootBone.Position - reach, RootBone.Position + reach);
        }
    }

    /// <summary>Takes the vertices of one bone from the mesh to the world.</summary>
    public Matrix4x4 PoseOf(int bone) => mMeshToBone[bone] * Bones[bone].Matrix;
}
