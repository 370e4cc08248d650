namespace Kickstand.Game;

/// <summary>Puts a dot on the home page's sign-in button while a reward is waiting.</summary>
public sealed class GameSceneSigninButton : Component
{
    public const string DotPath = "UI/Prefabs/HomeDotHint";

    SceneObject? mHomeDotHint;

    protected override void OnStart()
    {
        mHomeDotHint = QzUtils.Instantiate(DotPath, Transform);
        GameManager.onSignin += OnTickBySecond;
        CallRepeating(nameof(OnTickBySecond), 1, 1, OnTickBySecond);
        OnTickBySecond();
    }

    protected override void OnDestroy() => GameManager.onSignin -= OnTickBySecond;

    void OnTickBySecond() => mHomeDotHint?.SetActive(GameManager.isSigninDue);
}
