namespace Kickstand.Game;

/// <summary>
/// Bends the picture of the straight road, by a texture that runs along it: red turns it, green gives it hills.
/// </summary>
public sealed class CurvedMapController : Component
{
    const float Straight = 0.5f;

    Texture? mCurvedMapTex;
    float mSampleFactor;

    /// <summary>Puts a controller on the camera's node, unless the texture doesn't load.</summary>
    public static void Append(SceneObject node, string curvedMap, float mapLength)
    {
        if (Resources.Load<Texture>(curvedMap) is { } texture) node.Add<CurvedMapController>().Init(texture, mapLength);
    }

    public void Init(Texture tex2d, float mapLength) => (mCurvedMapTex, mSampleFactor) = (tex2d, 1 / Math.Max(1, mapLength));

    protected override void OnUpdate()
    {
        if (mCurvedMapTex?.Sample(0.5f, Transform.Position.Z * mSampleFactor) is not { } bend) return;

        ShaderGlobals.SetFloat(WorldBend.X, bend.R - Straight);
        ShaderGlobals.SetFloat(WorldBend.Z, bend.G - Straight);
    }
}
