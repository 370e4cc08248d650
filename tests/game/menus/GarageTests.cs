/*
 * Walks through the two garages, for motorcycles and for weapons, as a player would: turning
 * pages, buying with gems or videos, upgrading, repairing and leaving. A test starts from a
 * SavedGame, taps buttons by node name and compares what the page shows with the state in Shop and
 * GameManager. The last item listed in a save is the selected one. The buttons that can be tapped
 * serve as a summary of the offered actions.
 */
using Kickstand.Game;
using static Kickstand.Tests.Shopping;

namespace Kickstand.Tests;

public class GarageTests
{
    const string Bikes = nameof(MotorcycleScene), Weapons = nameof(WeaponScene);
    const int AllUnlocked = 24;

    static readonly string[] CardButtons = ["Unlock", "GemBuy", "AdsBuy", "CoinUpgrade", "AdsUpgrade", "Play", "Repair"];

    /// <summary>
    /// The result follows the order of CardButtons, so expected strings must list the buttons in
    /// that order too.
    /// </summary>
    static string Buttons(Session game) => string.Join(' ', CardButtons.Where(game.CanTap));

    static void Enter(Session game, string garage, SavedGame save)
    {
        game.StartAt(garage, save);
        game.Run(1);
    }

    [Fact]
    public void GemsBuyTheAffordableItemWhichIsThenRidden() => Phone.Once(game =>
    {
        game.ArriveHome(new() { PlayCount = 4, Gems = 1000 });
        var bike = Shop.motorcycles[1];
        game.Follow("motorBtn", Bikes);
        // The page opens on the bike that 1000 gems can buy and not on the one in use.
        Assert.Equal((bike.name, "GemBuy"), (game.Text("Page/name"), Buttons(game)));

        game.TapAndWait("GemBuy");
        Assert.Equal((1000 - bike.getGemPrice, "AdsUpgrade Play"), (GameManager.gem, Buttons(game)));
        Assert.False(GameManager.guideFirstBuy);

        game.TapAndWait("rightArrow");
        Assert.Equal("Unlock", Buttons(game));
        Assert.Equal($"Unlocks at level {Shop.motorcycles[2].unlockLevel + 1}", game.Text("unlockDescription"));
        game.Follow("Unlock", GameScene.Name);
        // The Unlock button leads to the game from the page of a locked bike, and the bike bought
        // before must still be the selected one.
        Assert.Same(bike, Shop.selectedMotorcycle);
    });

    [Fact]
    public void AShortfallLeadsToFreeGemsAndBackToTheSale() => Phone.Once(game =>
    {
        Enter(game, Weapons, new() { PlayCount = AllUnlocked });
        var bat = Shop.weapons[1];
        GameManager.AddGem(bat.getGemPrice - 1, "test");
        game.TapAndWait("rightArrow");
        // The button's place is kept because the button is hidden once the gem panel opens. The
        // second tap at that spot must not open another panel.
        var hinted = game.Node("GemBuy").ScreenArea.Center;
        game.TapAndWait("GemBuy");
        game.Tap(hinted);
        Assert.Single(game.All<GemGetPanel>());
        Assert.False(bat.getted || game.IsShowing("GemBuy"));

        game.SkipThenWatch("GemGetPanel/get");
        game.TapAndWait("GemGetPanel/close", "GemBuy");

        // The player was one gem short and a video gives 50, so price - 1 + 50 - price leaves 49.
        Assert.Equal((true, 49), (bat.getted, GameManager.gem));
    });

    [Fact]
    public void VideosCountTowardsEveryItemOfTheKind() => Phone.Once(game =>
    {
        Enter(game, Weapons, new() { PlayCount = AllUnlocked });
        var (garage, offers) = (game.Find<WeaponScene>()!, Shop.weapons.Where(item => item.getAdsTimes > 0).ToList());
        // Setting selectIndex jumps straight to a page, and the step gives the scene a frame to
        // show it.
        garage.selectIndex = offers[0].index;
        game.Step();
        for (var watched = 0; watched < offers[0].getAdsTimes; watched++)
        {
            Assert.Equal($"{watched}/{offers[0].getAdsTimes}", game.Text("adsTimes"));
            game.SkipThenWatch("AdsBuy");
        }
        Assert.Equal((offers[0], "AdsUpgrade Play"), (Shop.selectedWeapon, Buttons(game)));

        garage.selectIndex = offers[1].index;
        game.Step();
        // The videos watched for the first weapon already count for the second, which therefore
        // starts above zero although none was watched on its page.
        Assert.Equal($"{offers[0].getAdsTimes}/{offers[1].getAdsTimes}", game.Text("adsTimes"));
        Assert.Equal("GemBuy AdsBuy", Buttons(game));
    });

    [Fact]
    public void UpgradesTakeCoinsWhileTheyLastAndThenVideos() => Phone.Once(game =>
    {
        game.StartServices();
        var scooter = Shop.selectedMotorcycle;
        // The coins cover exactly one upgrade, so the next one can only be paid with a video.
        GameManager.AddCoin(scooter.upgradeCoinCost, "test");
        Scenes.Load(Bikes);
        game.Run(1);

        game.TapAndWait("CoinUpgrade");
        Assert.Equal((2, 0, "AdsUpgrade Play"), (scooter.level, GameManager.coin, Buttons(game)));
        // Starts at 2 because the coins have already paid for that level.
        for (var level = 2; level < scooter.maxLevel; level++) game.SkipThenWatch("AdsUpgrade");

        Assert.Equal((scooter.nameMax, "Play", false), (game.Text("Page/name"), Buttons(game), game.IsShowing("durability")));
    });

    /// <summary>
    /// These saved end times do not describe a running repair, so the page must offer Repair and
    /// show no countdown.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-5")]
    [InlineData("soon")]
    public void ARepairCountsDownForItsOwnItemAndAVideoEndsIt(string savedEnd) => Phone.Once(game =>
    {
        game.StartServices(new SavedGame { PlayCount = AllUnlocked, Motorcycles = [2, 1] });
        Preferences.SetString("motorrepairCompleteTime1", savedEnd);
        var bike = Shop.selectedMotorcycle;
        // Both bikes are worn out, so a timer shared between them would also show up on the other
        // bike's page.
        bike.durability = Shop.motorcycles[2].durability = 0;
        Scenes.Load(Bikes);
        game.Run(1);
        Assert.Equal(("AdsUpgrade Repair", false), (Buttons(game), game.IsShowing("TimeText")));

        game.TapAndWait("Repair", "rightArrow");
        Assert.False(game.IsShowing("TimeText"));
        game.TapAndWait("leftArrow");
        // Two seconds of the repair have passed during the page turns after it began.
        Assert.Equal($"{TimeSpan.FromSeconds(bike.row.RepairCompeleteTime - 2):mm\\:ss}", game.Text("TimeText"));

        game.SkipThenWatch("Repair");
        Assert.Equal((bike.row.MaxDurability, "AdsUpgrade Play"), (bike.durability, Buttons(game)));
        Assert.Equal("0", Preferences.GetString("motorrepairCompleteTime1"));
    });

    /// <summary>
    /// Distances are in canvas units, and a negative one moves to the next page. For bikes the
    /// limit lies between 215 and 219. A swipe of 600 still turns one page only, and the first and
    /// last pages stay where they are.
    /// </summary>
    [Theory]
    [InlineData(Bikes, 1, -215, 1)]
    [InlineData(Bikes, 1, -219, 2)]
    [InlineData(Bikes, 2, 600, 1)]
    [InlineData(Bikes, 0, 600, 0)]
    [InlineData(Weapons, 1, 126, 1)]
    [InlineData(Weapons, 1, -600, 2)]
    [InlineData(Weapons, 9, -130, 9)]
    public void ALongEnoughSwipeTurnsOnePage(string garage, int from, float distance, int to) => Phone.Once(game =>
    {
        Enter(game, garage, garage == Bikes ? new() { Motorcycles = [from] } : new() { Weapons = [from] });
        game.Press(Screen.Size / 2);
        // Converts canvas units to screen pixels, so that the limits hold at any screen width.
        game.Drag(new(distance * Screen.Width / game.Node("Canvas").Size.X, 0), frames: 12);
        game.Release();
        game.Run(0.5f);

        IReadOnlyList<ShopData> items = garage == Bikes ? Shop.motorcycles : Shop.weapons;
        Assert.Equal(items[to].name, game.Text("Page/name"));
        Assert.Equal((to > 0, to < items.Count - 1), (game.IsShowing("leftArrow"), game.IsShowing("rightArrow")));
        // The bike follows the finger during a swipe and must be back at its resting place
        // afterwards.
        if (garage == Bikes) Assert.Equal(Vector3.Zero, SceneObject.Find("MotorRoot")!.Transform.LocalPosition);
    });

    [Fact]
    public void TheBackKeyLeavesWithoutChangingTheSelection() => Phone.Once(game =>
    {
        Enter(game, Weapons, new() { PlayCount = 4, Weapons = [1, 0] });
        game.TapAndWait("rightArrow");
        Input.Post(ConsoleKey.Escape, isDown: true);
        Input.Post(ConsoleKey.Escape, isDown: false);

        game.RunUntil(() => Scenes.ActiveName == GameScene.Name, seconds: 3);
        // Looking at another weapon's page does not equip it.
        Assert.Equal(0, Shop.selectedWeapon.index);
    });
}
