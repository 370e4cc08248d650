/*
 * Supplies the tour's stops for the garages, trials, repairs and dialogs. Most start from a saved
 * game through Visit.Home, then change the live shop data or a flag where a save alone doesn't
 * give the state wanted, and only then open the page to be shot. Page, ShootTrial and MaxOut are
 * the steps that several stops share.
 */
using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Playtest;

/// <summary>The tour's pictures of the garages, the offers and the dialogs.</summary>
public static class ShopStops
{
    const int BikeTrialLevel = 7, FreeTrialLevel = 9, FreeTrialBike = 3;

    /// <summary>
    /// Range takes a kind as well, so lambdas turn it into two stops, numbers 3 and 4 of this leg.
    /// </summary>
    public static IEnumerable<Action<Visit>> All() =>
    [
        FirstVisit, BikeGarage, WeaponGarage, visit => Range(visit, "motor"), visit => Range(visit, "weapon"),
        VideoTrial, FreeTrial, Repair, QuickBuy, RealName,
    ];

    /// <summary>
    /// Looked up at each use, as every stop plays a launch of its own.
    /// </summary>
    static ShopManager Shop => ShopManager.Instance;

    static void FirstVisit(Visit visit)
    {
        // Visit.Home would mark the guides as done, and the guide is the subject here.
        visit.Game.StartAt(nameof(MotorcycleScene), new() { PlayCount = 3, Coins = 180 });
        visit.Shoot("garage_guide");
    }

    /// <summary>The first pages hold the card's states one after another.</summary>
    static void BikeGarage(Visit visit)
    {
        var game = visit.Game;
        visit.Home(new() { PlayCount = 12, Coins = 120, Gems = 25, Motorcycles = [1, 2, 0] });
        // Prepared before the garage opens: bike 0 is at its top level, bike 1 stays as saved, and
        // bike 2 is at its top level with no durability left.
        Shop.motorcycles[2].durability = 0;
        MaxOut(Shop.motorcycles[2]);
        MaxOut(Shop.motorcycles[0]);
        game.Tap("motorBtn");
        visit.Shoot("garage_max_level", after: 2.5f);
        Page(visit, "garage_video_upgrade");
        Page(visit, "garage_broken");
        game.Tap("Repair");
        visit.Shoot("garage_repairing");
        Page(visit, "garage_for_sale");
        game.Tap("GemBuy");
        visit.Shoot("free_gems");
        game.Tap("close");
        game.Step();
        // Jumps straight to the first locked bike instead of paging there. First throws if every
        // bike is unlocked.
        game.Find<MotorcycleScene>()!.selectIndex = Shop.motorcycles.First(bike => !bike.unlock).index;
        visit.Shoot("garage_locked");
    }

    static void WeaponGarage(Visit visit)
    {
        visit.Home(new() { PlayCount = 24, Coins = 900, Weapons = [3] });
        visit.Game.Tap("weaponBtn");
        visit.Shoot("armoury_coin_upgrade", after: 2.5f);
        visit.Game.Tap("CoinUpgrade");
        visit.Shoot("armoury_level_up", after: 0.5f);
    }

    /// <summary>Every item of a kind.</summary>
    static void Range(Visit visit, string kind)
    {
        visit.Home(new() { PlayCount = 24, Coins = 2400 });
        visit.Game.Tap(kind + "Btn");
        visit.Shoot($"{kind}_1", after: 2.5f);
        // The arrow is checked before each tap, so the number of pages follows the shop's stock.
        // Counting starts at 2 because the first page is already taken.
        for (var page = 2; visit.Game.IsShowing("rightArrow"); page++) Page(visit, $"{kind}_{page}");
    }

    static void VideoTrial(Visit visit) => ShootTrial(visit, new() { PlayCount = BikeTrialLevel }, "trial_video");

    // On a bike of its level, so that the ride is won and ends in the prompt for a rating.
    static void FreeTrial(Visit visit)
    {
        ShootTrial(visit, new() { PlayCount = FreeTrialLevel, Motorcycles = [0, FreeTrialBike] }, "trial_free");
        // The flag has to be set before the finish, where the prompt for a rating comes up.
        GameApplication.Instance.GetRemoteOriginalJsonData()!["ratingsGuide"] = true;
        visit.Game.Tap("trial");
        visit.RideToTheFinish();
        visit.Shoot("rating");
        visit.Game.Tap("like");
        visit.Menus.AnswerUntil(() => visit.Menus.Popup is TrialPanel);
        visit.Shoot("trial_get");
    }

    static void Repair(Visit visit)
    {
        visit.Home(new() { Weapons = [2] });
        // Nearly worn out, so that the ride uses up the weapon and the offer to repair it follows.
        Shop.selectedWeapon.durability = 1;
        visit.RideToTheFinish();
        visit.Menus.AnswerUntil(() => visit.Menus.Popup is TrialPanel);
        visit.Shoot("repair");
        visit.Game.Tap("repair");
        visit.Shoot("repair_running");
        // The first tap set the repair going for the picture before this. The second leads to the
        // video that completes it.
        visit.Game.Tap("repair");
        visit.Game.WatchVideo();
        visit.Shoot("repair_done");
    }

    static void QuickBuy(Visit visit)
    {
        visit.Home(new() { PlayCount = 12, Gems = 25, Motorcycles = [2] });
        // At the top level there is nothing left to upgrade, so the tap on the bike's panel brings
        // up the offer to buy.
        MaxOut(Shop.selectedMotorcycle);
        visit.Game.Tap("GameAttributePanel/motor");
        visit.Shoot("quick_buy");
    }

    static void RealName(Visit visit)
    {
        visit.Home(new() { PlayCount = 4 });
        // Raised on the home page, and followed by a step so that the button can appear before it
        // is tapped.
        GameManager.needRealNameVerified = true;
        visit.Game.Step();
        visit.Game.Tap("realNameBtn");
        visit.Shoot("real_name");
        RealNameDialog.AntiAddictionNotified(
            new(0, AntiAddictionLimitType.GuestExperenceTimeUsed, AntiAddictionPolicy.UserGuest));
        visit.Shoot("play_time");
        // The first notice was for a guest whose time is used up. This one is for a verified
        // player who is under age.
        GameManager.needRealNameVerified = false;
        RealNameDialog.AntiAddictionNotified(new(0, AntiAddictionLimitType.InLimitDuration, AntiAddictionPolicy.NotAdult));
        visit.Shoot("play_time_over");
    }

    // A launch's first home page shows the tasks; trials begin with its second.
    static void ShootTrial(Visit visit, SavedGame save, string name)
    {
        visit.Home(save);
        GameScene.Reload();
        visit.Shoot(name, after: 3);
    }

    static void Page(Visit visit, string name)
    {
        visit.Game.Tap("rightArrow");
        visit.Shoot(name);
    }

    /// <summary>
    /// Upgrades the item directly, without taps or pages, and does nothing if it is already at its
    /// top level. HomeStops uses it too.
    /// </summary>
    internal static void MaxOut(ShopData item)
    {
        while (!item.isMaxLevel) item.Upgrade("tour");
    }
}
