using Kickstand.CommLib;
using Kickstand.ServerLib;

namespace Kickstand.Content;

/// <summary>The first scene: the objects that live as long as the process, and the logo that shows while they start.</summary>
public static class SplashScene
{
    /// <summary>What the maker's servers know this game by.</summary>
    public const int AppId = 1;

    public static void Register() => Scenes.Add(Catalogue.FirstScene, () =>
    {
        BuildSplash();
        AddServices(new GameApplication());
    });

    public static void AddServices(GameApplication application)
    {
        AddServerLibrary();
        new SceneObject("QualityManager").Add<QualityManager>();
        new SceneObject("GameApplication").Add(application);
    }

    /// <summary>The manager comes last, because it starts the library, and the platform's SDK, as soon as it is added.</summary>
    public static void AddServerLibrary()
    {
        new SceneObject("SDKManager").Add<SDKManager>();
        var common = new SceneObject("CommLib");
        common.Add<FileUtil>();
        common.Add<ItemManager>();
        common.Add<ConfigUpdateManager>();
        AlertPanels.AddManager();

        var library = new SceneObject("KorvaneManager");
        library.Add(new KorvaneSDK { appId = AppId });
        library.Add<LogSender>();
        library.Add<RankManager>();
        if (Host.Current.IsEditor && ServiceHosts.Current.Accounts != "") library.Add<UServerTest>();
        library.Add<KorvaneManager>();
    }

    public static SplashNode BuildSplash()
    {
        var splash = new SceneObject(nameof(SplashNode));
        splash.Transform.AddChild("Camera").Object.Add(new Camera { Background = Color.White, CullingMask = 0 });
        var canvas = Pages.CreateCanvas(splash.Transform);
        canvas.Layer("sky").WithPicture("splash_sky").Change<Picture>(sky => sky.PreservesAspect = false);

        var logos = canvas.Add("logoNode").WithGroup(0);
        var logo = logos.Add("lintrapelLogo").At(0, 64);
        logo.Icon("emblem", "splash_logo", 480).At(0, 130);
        logo.Outlined("wordmark", 104, 640).Saying("KICKSTAND").At(0, -88).Turned(4).Change<Label>(word => word.Outline = 11);
        logo.Outlined("@1001", 36, 600).At(0, -192).Turned(4).Tinted(Color.Hex(0xFFE45C));
        logos.Icon("varokeLogo", "splash_publisher", 112).At(0, -290);

        canvas.Body("healthTips", 28, 660, 320).At(0, -120).Tinted(Texts.Contour with { A = 0 });
        return splash.Add<SplashNode>();
    }
}
