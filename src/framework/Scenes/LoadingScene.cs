namespace Kickstand.Framework;

/// <summary>The only way from one scene to another: cover the screen, swap the scene, uncover it.</summary>
public abstract class LoadingScene : Component
{
    public const string DefaultName = "LoadingScene";

    public static bool Loading { get; private set; }
    public static string NextScene { get; private set; } = "";

    /// <summary>Does nothing while a switch is running, so a double tap switches once.</summary>
    public static void GotoScene(string nextSceneName, string loadingSceneName = DefaultName)
    {
        if (Loading) return;

        (Loading, NextScene) = (true, nextSceneName);
        Scenes.Load(loadingSceneName, SceneMode.Additive);
    }

    protected abstract void Enter(Action callback);

    protected abstract void Exit(Action callback);

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Enter(() => StartRoutine(LoadNextSceneAsync()));
    }

    IEnumerable<Wait> LoadNextSceneAsync()
    {
        Scenes.Load(NextScene);
        yield return Wait.Until(() => !Scenes.IsLoading);

        // The load made its frame long, which would swallow the start of the fade.
        yield return Wait.Frame;
        Exit(() =>
        {
            Object.DestroyNow();
            Loading = false;
        });
    }
}
