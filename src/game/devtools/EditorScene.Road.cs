/*
 * Keeps the laid road as an ordered list of segment transforms, and derives its length, the
 * camera's place and the shadow map from that list. Laying or removing a segment changes the list
 * first, then goes through ShowRoadEnd, which glides the camera to the last segment, sets the
 * scrollbar and calls OnMapChanged for the length and shadows. The scrollbar works the other way,
 * moving the camera between the first and last segments.
 */
namespace Kickstand.Game;

// The road that has been laid, the view along it, and its shadows.
public sealed partial class EditorScene
{
    const string ShadowLayerName = "CustomShadowMap";
    const int ShadowMapRows = 1024, SegmentsInView = 2;
    const float GlideSeconds = 0.3f, ShadowCameraHeight = 500;

    readonly List<Transform> mMapSegments = [];

    Label ccMapLength => field ??= Node<Label>("mapLength");
    Camera ccShadowMapCamera => field ??= Node<Camera>("ShadowMapCamera");

    static Transform Eye => Camera.Main!.Transform;

    /// <summary>
    /// These three index into the list, so a caller must first know that it is not empty.
    /// </summary>
    float FirstZ => mMapSegments[0].LocalPosition.Z;
    float LastZ => mMapSegments[^1].LocalPosition.Z;
    float EndZ => LastZ + GameWorldUtils.CalcMapSegmentLength(mMapSegments[^1].Object);

    public static bool HasShadowMapNode(Transform root) =>
        root.SelfAndDescendants.Skip(1).Any(node => node.Object.Layer == Layers.Find(ShadowLayerName));

    public void OnClickMapItem(EditorSceneMapItem item)
    {
        if (QzUtils.Instantiate(item.filePath, ccMapRoot.mapSegmentsNode) is not { } segment) return;

        segment.Name = item.filePath;
        // The first segment starts one length before zero, and each later one where the last ends:
        // lengths of 50 and 30 start at -50 and 0, and EndZ becomes 30.
        var z = mMapSegments.Count > 0 ? EndZ : -GameWorldUtils.CalcMapSegmentLength(segment);
        segment.Transform.LocalPosition = new(0, 0, z);
        mMapSegments.Add(segment.Transform);
        ShowRoadEnd();
    }

    public void OnClickRemoveLastMap()
    {
        if (mMapSegments is not [.., var last]) return;

        // The segment has to be gone before ShowRoadEnd, which measures whatever is still under
        // the road's node.
        last.Object.DestroyNow();
        mMapSegments.Remove(last);
        ShowRoadEnd();
    }

    public void OnMapScrollbarValueChanged(float value)
    {
        if (mMapSegments.Count == 0) return;

        Eye.KillTweens();
        Eye.LocalPosition = Eye.LocalPosition with { Z = float.Lerp(FirstZ, LastZ, value) };
    }

    public void ResetScrollbar() => ccScrollbar.Object.SetActive(mMapSegments.Count > SegmentsInView);

    public void OnMapChanged(GameWorldMap worldMap)
    {
        ccMapLength.Text = $"{(mMapSegments.Count > 0 ? (int)(EndZ - FirstZ) : 0)} m";
        (ccShadowMapCamera.Enabled, ccShadowMapCamera.Target) = (false, null);
        if (HasShadowMapNode(worldMap.mapSegmentsNode)) RenderShadows(worldMap.mapSegmentsNode, ccShadowMapCamera);
        else ShadowMap.Set(null, 1, 1, 0);
    }

    static void RenderShadows(Transform road, Camera camera)
    {
        // Children[0] exists, because the caller has just found a descendant below this node.
        var (size, start) = (GameWorldUtils.CalcMapSegmentSize(road.Object), road.Children[0].LocalPosition.Z);
        (camera.Transform.Position, camera.Transform.Euler) = (new(0, ShadowCameraHeight, start + size.Z / 2), new(90, 0, 0));
        camera.OrthographicSize = size.Z / 2;
        // The columns keep the road's proportions: 20 wide and 200 long gives 20 * 1024 / 200, cut
        // to 102. A very narrow road still gets one.
        camera.Target = new(Math.Max(1, (int)(size.X * ShadowMapRows / size.Z)), ShadowMapRows);
        camera.Enabled = true;
        ShadowMap.Set(camera.Target, size.X, size.Z, start);
    }

    void ShowRoadEnd()
    {
        if (mMapSegments.Count > 0)
        {
            Eye.KillTweens();
            Eye.TweenLocalZ(LastZ, GlideSeconds).Linear();
        }
        ResetScrollbar();
        ccScrollbar.Value = 1;
        OnMapChanged(ccMapRoot);
    }
}
