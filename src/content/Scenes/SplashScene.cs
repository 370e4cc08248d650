namespace Kickstand.Content;

/// <summary>The first scene: the objects that live as long as the process, and the logo that shows while they start.</summary>
public static class SplashScene
{
    public static void Register() => Scenes.Add(Catalogue.FirstScene, () => AddServices(new GameApplication()));

    public static void AddServices(GameApplication application)
    {
        new SceneObject("QualityManager").Add<QualityManager>();
        new SceneObject("GameApplication").Add(application);
    }
}
