namespace Kickstand.Game;

public sealed class WeaponScene : SceneBase
{
    public static ShopDataWeapon? selected { get; set; }

    public override Page page => Page.WeaponScene;

    public static void Open(ShopDataWeapon? item)
    {
        selected = item;
        LoadingScene.GotoScene(nameof(WeaponScene));
    }
}
