using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Spends what the races have earned, on the home page.</summary>
sealed class Shopper(Session game, Menus menus)
{
    const float SettleSeconds = 1;

    static ShopManager Shop => ShopManager.Instance;

    public void Prepare()
    {
        menus.Clear();
        game.Run(SettleSeconds);
        if (GameManager.canSignin && game.CanTap("signinBtn")) Visit("signinBtn");
        Upgrade();
    }

    void Visit(string button)
    {
        game.Tap(button);
        game.Run(SettleSeconds);
        menus.Clear();
    }

    /// <summary>Buys the cheaper upgrade for as long as the coins last.</summary>
    void Upgrade()
    {
        while (new ShopData[] { Shop.selectedWeapon, Shop.selectedMotorcycle }.Where(CanUpgrade).MinBy(item => item.upgradeCoinCost) is { } item)
            game.Tap(CardOf(item));
    }

    bool CanUpgrade(ShopData item) =>
        !item.isMaxLevel && item.upgradeCoinCost <= GameManager.coin && game.CanTap(CardOf(item))
        && !(item is ShopDataWeapon ? GameScene.isTrialWeapon : GameScene.isTrialMotor);

    static string CardOf(ShopData item) => $"GameAttributePanel/{item.type}";
}
