/*
 * Checks the TrialPanel popup, which offers a trial, a purchase or a repair, and the quick
 * purchase from the home page. Some tests reach the popup by playing: they go home, ride with a
 * Pilot and answer menus until it appears. Others call TrialPanel.Open directly to set its state
 * and the remaining repair time exactly. Trial flags live in GameScene, while ownership and wear
 * live in the Shop items, so both are compared after the popup has closed.
 */
using Kickstand.Game;
using static Kickstand.Tests.Shopping;

namespace Kickstand.Tests;

public class OfferTests
{
    /// <summary>
    /// At play count 7 the offer is a bike in return for a video, and at 9 it is a weapon for free.
    /// </summary>
    const int BikeTrialLevel = 7, FreeTrialLevel = 9;

    // A launch's first home page shows the tasks; trials begin with its second.
    static TrialPanel AwaitTrial(Session game, int playCount)
    {
        game.ArriveHome(new() { PlayCount = playCount });
        // The trip to the weapon garage and back is what produces the second home page.
        game.Follow("weaponBtn", nameof(WeaponScene));
        game.Follow("goback", GameScene.Name);
        return game.Find<TrialPanel>()!;
    }

    static void FinishAndAwaitOffer(Session game)
    {
        new Pilot(game).RideUnharmedToTheEnd();
        new Menus(game).AnswerUntil(() => game.Find<TrialPanel>() != null);
        // The close button stays unavailable for the popup's first second, so callers may use it
        // only after this wait.
        game.Run(1);
    }

    [Fact]
    public void AFreeTrialCannotBeDeclinedAndLeadsToTheGarage() => Phone.Once(game =>
    {
        var tried = (ShopDataWeapon)AwaitTrial(game, FreeTrialLevel).shopData;
        var isGun = tried.template.type == Config.WeaponType.gun;
        // A free trial offers no close button, and the remote tag is shown for guns alone.
        Assert.Equal((false, isGun), (game.IsShowing("TrialPanel/close"), game.IsShowing("remoteTag")));
        game.TapAndWait("trial");
        Assert.Same(tried.template, game.Find<MotorcycleHost>()!.player.weapon);

        FinishAndAwaitOffer(game);
        game.Follow("TrialPanel/get", nameof(WeaponScene));

        // The garage opens at the tried weapon, which is still for sale, and WeaponScene.selected
        // is already null by then.
        Assert.Equal((tried.name, true, null), (game.Text("Page/name"), game.CanTap("GemBuy"), WeaponScene.selected));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATrialForAVideoNeedsAllOfIt(bool watches) => Phone.Once(game =>
    {
        AwaitTrial(game, BikeTrialLevel);
        if (watches) game.SkipThenWatch("trialAds");
        else game.TapAndWait("TrialPanel/close");

        // Watching the video starts the trial and closing the popup refuses it, but both must take
        // the popup away.
        Assert.Equal((watches, false), (GameScene.isTrialMotor, game.IsShowing("TrialPanel")));
    });

    [Theory]
    [InlineData(FreeTrialLevel, true)]
    [InlineData(BikeTrialLevel, false)]
    public void ATrialIsRiddenAtItsTopLevelAndWearsNothingOfItsKind(int playCount, bool isWeapon) => Phone.Once(game =>
    {
        // The player owns gear of both kinds, so the trial item has to replace the one of its own
        // kind.
        game.ArriveHome(new() { PlayCount = playCount, Weapons = [2], Motorcycles = [1], AreGuidesDone = true });
        game.Follow("weaponBtn", nameof(WeaponScene));
        game.Follow("goback", GameScene.Name);
        var (offer, pilot) = (game.Find<TrialPanel>()!, new Pilot(game));
        Assert.Equal(isWeapon, offer.shopData is ShopDataWeapon);
        if (offer.state == TrialPanel.State.trial) game.TapAndWait("trial");
        else game.SkipThenWatch("trialAds");
        // Read after the trial is accepted, so it is the durability that applies during the ride.
        var whole = isWeapon ? GameManager.GetWeaponDura() : GameManager.GetMotorDura();

        pilot.RideUntil(() => pilot.Host!.Transform.Position.Z > 10);
        object best = offer.shopData is ShopDataWeapon weapon
            ? weapon.maxAttribute
            : ((ShopDataMotorcycle)offer.shopData).maxAttribute;
        // Compares references, so the rider must use the item's own maxAttribute object and not
        // merely equal numbers.
        Assert.Same(best, isWeapon ? pilot.Host!.player.weaponAttribute : pilot.Host!.attribute);
        // Takes three points of wear in the middle of the ride, which must leave the durability
        // read above unchanged. The huge hit then ends the run.
        GameManager.ChangeWeaponDura(pilot.Host!, -3);
        pilot.Host!.BeAttacked(int.MaxValue);
        game.RunUntil(() => game.CanTap("continue"));

        Assert.Equal(whole, isWeapon ? GameManager.GetWeaponDura() : GameManager.GetMotorDura());
        Assert.Equal(isWeapon, GameScene.isTrialWeapon);
    });

    [Fact]
    public void AWeaponWornOutInARunIsRepairedWhileTheGameIsClosed()
    {
        using var phone = new Phone();
        phone.Run(game =>
        {
            game.ArriveHome(new() { PlayCount = 24, Weapons = [1], AreGuidesDone = true });
            // One point is left, so a single run wears the weapon out and brings up the repair
            // offer.
            Shop.selectedWeapon.durability = 1;
            FinishAndAwaitOffer(game);
            game.TapAndWait("repair");
            Assert.Equal(("0", true), (game.Text("TrialPanel/duraValue"), game.IsShowing("TrialPanel/time")));
            game.TapAndWait("TrialPanel/close");
            Assert.Null(game.Find<TrialPanel>());
        });
        // The hour passes between two launches, so the repair can only finish by comparing the
        // saved end time with the clock.
        phone.Now += TimeSpan.FromHours(1);
        phone.Run(game =>
        {
            // No save is given, so the second launch goes on with what the phone kept from the
            // first.
            game.ArriveHome(null);
            game.Follow("weaponBtn", nameof(WeaponScene));
            var bat = Shop.weapons[1];
            game.Find<WeaponScene>()!.selectIndex = bat.index;
            game.Step();
            game.Follow("Play", GameScene.Name);
            Assert.Equal((bat.template, bat.row.MaxDurability), (game.Find<MotorcycleHost>()!.player.weapon, bat.durability));
        });
    }

    [Fact]
    public void TheRepairOfferShowsARepairThatAlreadyRunsAndEndsItForAVideo() => Phone.Once(game =>
    {
        game.ArriveHome(new() { Motorcycles = [1] });
        var bike = Shop.selectedMotorcycle;
        bike.durability = 0;
        // 3904 seconds are 65 minutes and 4 seconds. After 0.8 seconds 3903.2 remain, shown as
        // 65:03: minutes run past 59 and fractions are dropped.
        Store.PutTime("motorrepairCompleteTime1", Host.Now.AddSeconds(3904).Ticks);
        TrialPanel.Open(bike, TrialPanel.State.repair, game.Node("PopupLayer"));
        game.Run(0.8f);
        Assert.Equal(("65:03", false), (game.Text("TrialPanel/time"), game.CanTap("TrialPanel/close")));

        game.SkipThenWatch("repair");

        Assert.Equal((bike.row.MaxDurability, false), (bike.durability, game.IsShowing("repair")));
        Assert.True(game.CanTap("TrialPanel/close"));
    });

    // A popup at the end of a run opens while the world stands still.
    [Theory]
    [InlineData(TrialPanel.State.trial, false)]
    [InlineData(TrialPanel.State.trialAds, true)]
    [InlineData(TrialPanel.State.get, true)]
    [InlineData(TrialPanel.State.repair, true)]
    public void ThePopupCanBeClosedAfterARealSecondExceptAFreeTrial(TrialPanel.State state, bool closes) => Phone.Once(game =>
    {
        game.StartServices(new SavedGame { Weapons = [1] });
        TrialPanel.Open(Shop.weapons[1], state, Content.Pages.CreateCanvas());
        // Stops game time once the popup is open, so its one-second wait has to be measured in
        // real time or the close button would never appear.
        Clock.TimeScale = 0;

        game.Run(0.9f);
        Assert.False(game.CanTap("close"));
        game.Run(0.2f);
        Assert.Equal(closes, game.CanTap("close"));
    });

    [Fact]
    public void ARepairEndsAtItsLastSecondInsteadOfShowingNoTimeLeft() => Phone.Once(game =>
    {
        game.StartServices(new SavedGame { Motorcycles = [1] });
        var bike = Shop.selectedMotorcycle;
        bike.durability = 0;
        Store.PutTime("motorrepairCompleteTime1", Host.Now.AddSeconds(1.5).Ticks);
        TrialPanel.Open(bike, TrialPanel.State.repair, Content.Pages.CreateCanvas());

        // 1.3 seconds remain and show as 00:01. Half a second later 0.8 remains, which would read
        // 00:00, so the repair is completed at that point instead.
        game.Run(0.2f);
        Assert.Equal(("00:01", 0), (game.Text("TrialPanel/time"), bike.durability));
        game.Run(0.5f);
        Assert.Equal((false, bike.row.MaxDurability), (game.IsShowing("TrialPanel/time"), bike.durability));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheQuickBuyEquipsTheNextItemForGemsOrVideos(bool paysGems) => Phone.Once(game =>
    {
        game.ArriveHome(new() { PlayCount = 12, Weapons = [2], AreGuidesDone = true });
        // The weapon in use is raised to its top level first, so that the button leads to the next
        // weapon.
        var next = Shop.weapons[3];
        while (!Shop.selectedWeapon.isMaxLevel) Shop.selectedWeapon.Upgrade("test");
        game.TapAndWait("GameAttributePanel/weapon");
        if (paysGems)
        {
            game.TapAndWait("GemBuy");
            Assert.False(game.IsShowing("ItemChangePanel"));
            // A video adds 50 gems, so the loop stops at the first multiple of 50 that covers the
            // price. A price of 120 would take three videos and leave 30, which is why the
            // remainder lies between 0 and 49.
            for (var earned = 0; earned < next.getGemPrice; earned += 50) game.SkipThenWatch("GemGetPanel/get");
            game.TapAndWait("GemGetPanel/close", "GemBuy");
            Assert.InRange(GameManager.gem, 0, 49);
        }
        else
        {
            for (var watched = 0; watched < next.getAdsTimes; watched++) game.SkipThenWatch("AdsBuy");
        }

        Assert.Equal((next, false), (Shop.selectedWeapon, game.IsShowing("ItemChangePanel")));
    });
}
