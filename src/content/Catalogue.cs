using Kickstand.Framework;

namespace Kickstand.Content;

/// <summary>Everything that the game can load by name: scenes, templates and resources.</summary>
public static class Catalogue
{
    /// <summary>The scene that a launch begins with.</summary>
    public const string FirstScene = "SplashScene";

    /// <summary>Only names things; each is built when it is first asked for.</summary>
    public static void Register()
    {
        Resources.Add(ShadowMap.DefaultPath, () => Texture.Paint(1, 1, _ => Color.White));
        Game.GameWorldUtils.DeclareLayers();
        CommonPanels.Register();
        AlertPanels.Register();
        SettingsPanels.Register();
        CheatPanel.Register();
        EditorStage.Register();
        MoreGamePanels.Register();
        Crown.Register();
        PlayerMark.Register();
        Scenery.Register();
        RoadElements.Register();
        FigureCatalogue.Register();
        SoundCatalogue.Register();
        SigninPanels.Register();
        SplashScene.Register();
        TaskPanels.Register();
        UpgradePanels.Register();
        EffectCatalogue.Register();
        GameStage.Register();
        HudPanels.Register();
        RunEndPanels.Register();
        KillBanners.Register();
        ShopPanels.Register();
        GarageStages.Register();
        OfferPanels.Register();
        DialogPanels.Register();
    }
}
