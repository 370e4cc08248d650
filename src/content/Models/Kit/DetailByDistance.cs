namespace Kickstand.Content;

/// <summary>
/// Swaps a node's mesh for the coarse one while it is far from the camera, unless it is the player's. A rider further
/// still is posed on fewer frames.
/// </summary>
sealed class DetailByDistance(DetailedModel model, float closeUp = DetailByDistance.Alongside) : Component
{
    /// <summary>How far from the camera a rival is who rides beside the player, and one who has just been overtaken.</summary>
    public const float Alongside = 10, Overtaken = 8.8f;

    /// <summary>In a brawl only the nearest few riders are fine, which keeps the frame within its triangles.</summary>
    const int MostFineRiders = 3;

    /// <summary>A rider this far away is a few pixels tall, and posing him on every third frame saves the frame's time.</summary>
    const float Distant = 20;
    const int DistantFramesPerPose = 3;

    static readonly List<DetailByDistance> sRiders = [];
    static readonly List<float> sDistances = [];
    static (int Frame, float Distance) sCrowdEdge;

    MeshRenderer Renderer => field ??= Require<MeshRenderer>();

    Animator? Figure => field ??= GetInParents<Animator>();

    // A ragdoll leaves its skin's node behind.
    Transform Subject => Renderer is SkinnedRenderer skin ? skin.RootBone : Transform;

    protected override void OnStart()
    {
        Enabled = GetInParents<MotorcycleHost>() == null;
        if (Enabled && Renderer is SkinnedRenderer) sRiders.Add(this);
    }

    protected override void OnDestroy() => sRiders.Remove(this);

    protected override void OnLateUpdate()
    {
        var camera = Camera.Main;
        var distance = camera is null ? 0 : DistanceFrom(camera);
        var isFar = camera is not null && distance >= Math.Min(closeUp, CrowdEdge(camera));
        Renderer.Mesh = (isFar ? model.Coarse : model.Fine).Mesh;
        if (Renderer is SkinnedRenderer && Figure is { } figure)
            figure.FramesPerPose = distance >= Distant ? DistantFramesPerPose : 1;
    }

    /// <summary>The distance of the nearest rider who is one too many.</summary>
    static float CrowdEdge(Camera camera)
    {
        if (sCrowdEdge.Frame == Clock.FrameCount) return sCrowdEdge.Distance;

        sDistances.Clear();
        foreach (var rider in sRiders) sDistances.Add(rider.DistanceFrom(camera));
        sDistances.Sort();
        sCrowdEdge = (Clock.FrameCount, sDistances.Count > MostFineRiders ? sDistances[MostFineRiders] : float.MaxValue);
        return sCrowdEdge.Distance;
    }

    /// <summary>What is behind the camera counts as far away.</summary>
    float DistanceFrom(Camera camera)
    {
        var offset = Subject.Position - camera.Transform.Position;
        return Vector3.Dot(offset, camera.Transform.Forward) > 0 ? offset.Length() : float.MaxValue;
    }
}
