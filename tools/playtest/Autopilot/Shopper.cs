using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>Spends what the races have earned, on the home page and in the garages.</summary>
sealed class Shopper(Session game, Menus menus)
{
    const float SettleSeconds = 1, PageSeconds = 0.3f;

    static ShopManager Shop => ShopManager.Instance;

    static IReadOnlyList<ShopData>[] Shelves => [Shop.weapons, Shop.motorcycles];

    static ShopData[] InUse => [Shop.selectedWeapon, Shop.selectedMotorcycle];

    public void Prepare()
    {
        Settle();
        if (GameManager.isSigninDue && game.CanTap("signinBtn")) SignIn();

        // Leaving the home page would give up an item on trial.
        if (!GameScene.isTrialWeapon && !GameScene.isTrialMotor)
        {
            while (NextPurchase() is { } item && CanVisitGarageOf(item)) Fetch(item);
            foreach (var item in Shelves.Select(BestOwned).Where(item => item.isBroken || !InUse.Contains(item))) Fetch(item);
        }
        Upgrade();
    }

    static ShopData BestOwned(IReadOnlyList<ShopData> shelf) => shelf.Last(item => item.getted);

    /// <summary>Saves up for the kind of item in which it has fallen behind, and takes the best that it can pay for.</summary>
    static ShopData? NextPurchase()
    {
        static IEnumerable<ShopData> Better(IReadOnlyList<ShopData> shelf) =>
            shelf.Skip(BestOwned(shelf).index + 1).Where(item => item.isOpen);

        var neediest = Shelves.Where(shelf => Better(shelf).Any()).MinBy(shelf => BestOwned(shelf).unlockLevel);
        return neediest == null ? null : Better(neediest).LastOrDefault(item => item.getGemPrice <= GameManager.gem);
    }

    void Settle()
    {
        menus.Clear();
        game.Run(SettleSeconds);
    }

    void SignIn()
    {
        game.Tap("signinBtn");
        game.Run(SettleSeconds);
        Settle();
    }

    bool CanVisitGarageOf(ShopData item) => game.CanTap($"{item.type}Btn");

    /// <summary>Finds the item in its garage, buys it or waits for its repair if need be, and takes it out.</summary>
    void Fetch(ShopData item)
    {
        game.Tap($"{item.type}Btn");
        game.RunUntil(() => !LoadingScene.Loading && game.Find<ShopItemAttributePanel>() != null);
        game.Run(SettleSeconds);

        var panel = game.Find<ShopItemAttributePanel>()!;
        while (panel.shopData != item) Press(panel.shopData.index < item.index ? "rightArrow" : "leftArrow");
        if (!item.getted) Press("GemBuy");
        if (item.isBroken && !game.IsShowing("running")) Press("Repair");
        for (var waited = 0; item.isBroken && waited <= item.row.RepairCompeleteTime; waited++) game.Run(1);
        Press("Play");
        Settle();
    }

    void Press(string button)
    {
        game.Tap(button);
        game.Run(PageSeconds);
    }

    /// <summary>Buys the cheaper upgrade for as long as the coins last.</summary>
    void Upgrade()
    {
        while (InUse.Where(CanUpgrade).MinBy(item => item.upgradeCoinCost) is { } item) Press(CardOf(item));
    }

    bool CanUpgrade(ShopData item) =>
        !item.isMaxLevel && item.upgradeCoinCost <= GameManager.coin && game.CanTap(CardOf(item))
        && !(item is ShopDataWeapon ? GameScene.isTrialWeapon : GameScene.isTrialMotor);

    static string CardOf(ShopData item) => $"GameAttributePanel/{item.type}";
}
