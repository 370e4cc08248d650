using Kickstand.Content;
using Kickstand.Game;

namespace Kickstand.Headless;

public sealed partial class Session
{
    /// <summary>Starts what the first scene starts, with no splash and no scene after it.</summary>
    public void StartServices(SavedGame? save = null) => StartServices(new GameApplication(), save);

    /// <summary>The same with an application of the caller's own, to watch or change the platform's services.</summary>
    public void StartServices(GameApplication application, SavedGame? save = null)
    {
        save?.Write();
        GameApplication.StartupScene = "";
        SplashScene.AddServices(application);
        Step();
    }

    /// <summary>Starts the services and goes straight to a scene.</summary>
    public void StartAt(string scene, SavedGame? save = null)
    {
        StartServices(save);
        Scenes.Load(scene);
        Step();
    }
}
