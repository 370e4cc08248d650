namespace Kickstand.Framework;

/// <summary>The controller of a playable scene. Its creation undoes whatever the last scene did to the global state.</summary>
public abstract class SceneBase : Component
{
    public enum Page { GameScene, MotorcycleScene, EditorScene, WeaponScene }

    /// <summary>The id of the one tween that may change the time scale.</summary>
    public const string TimeScaleTweenId = "SetTimeScale";

    public const string HomeMusic = "2001", RunMusic = "2002";

    const float HorizonFall = -14;

    public abstract Page page { get; }

    /// <summary>Sets the time scale for good: a slow-motion tween still under way would otherwise undo it.</summary>
    public static void ForceTimeScale(float timeScale)
    {
        Tweens.Kill(TimeScaleTweenId);
        Clock.TimeScale = timeScale;
    }

    protected override void OnCreate()
    {
        ForceTimeScale(1);
        ShaderGlobals.SetFloat(WorldBend.Y, page == Page.GameScene ? HorizonFall : 0);
        ShaderGlobals.SetFloat(WorldBend.X, 0);
        ShaderGlobals.SetFloat(WorldBend.Z, 0);
        SampleSound2D.PlayBackground(HomeMusic, 1, 1);
        ShadowMap.SetDefault();
    }
}
