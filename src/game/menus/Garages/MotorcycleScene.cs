namespace Kickstand.Game;

public sealed class MotorcycleScene : SceneBase
{
    public static ShopDataMotorcycle? selected { get; set; }

    public override Page page => Page.MotorcycleScene;

    public static void Open(ShopDataMotorcycle? item)
    {
        selected = item;
        LoadingScene.GotoScene(nameof(MotorcycleScene));
    }
}
