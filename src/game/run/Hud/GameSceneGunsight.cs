namespace Kickstand.Game;

/// <summary>Marks the sight that sweeps across the treasure in bullet time.</summary>
public sealed class GameSceneGunsight : Component
{
    public const string TemplatePath = GameSceneLevelInfo.Folder + nameof(GameSceneGunsight);

    const float FadeSeconds = 0.3f, Drop = 0.6f;

    public Treasure? target;

    CanvasGroup ccGroup => field ??= Require<CanvasGroup>();
    Transform ccGunsight => field ??= Node("gunsight");

    public static GameSceneGunsight Create() => WorldMarker.Create<GameSceneGunsight>(TemplatePath);

    public void Show() => ccGroup.TweenAlpha(1, FadeSeconds).Unscaled();

    public void Hide()
    {
        target = null;
        ccGroup.KillTweens();
        ccGroup.Alpha = 0;
    }

    protected override void OnCreate() => GameManager.FillTexts(this);

    // Late, when the camera and the treasure have both moved.
    protected override void OnLateUpdate()
    {
        if (target.IsAlive()) ccGunsight.PlaceOver(target.gunSight.Position + Vector3.Down * Drop);
    }
}
