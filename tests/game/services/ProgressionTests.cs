/*
 * What carries over between runs is tested here: the cycle of levels, the shop's offers, wear, and
 * the tasks with their saved counts. Each test starts the services from a chosen SavedGame,
 * changes state through ShopManager, ThemeManager, TaskManager or GameManager, and reads back the
 * objects or the preferences. Tests that need their own task table load the configuration first,
 * replace the table and only then start the services, which build the tasks from it.
 */
using Kickstand.Config;
using Kickstand.Game;

namespace Kickstand.Tests;

public class ProgressionTests
{
    /// <summary>
    /// Looked up at each use, so no manager is held over from one phone to the next.
    /// </summary>
    static ShopManager Shop => ShopManager.Instance;

    [Theory]
    [InlineData(0, "coast_2", "canyon")]
    [InlineData(5, "canyon_1", "alpine")]
    [InlineData(22, "city_6", "coast")]
    [InlineData(23, "coast_1", "canyon")]
    public void FinishingALevelMovesOnThroughTheCycleOfThemes(int playCount, string level, string nextTheme) => Phone.Once(game =>
    {
        // After 22 finished levels the next is city_6, the last of the cycle; after 23 the levels
        // wrap round to coast_1, at a play count of 24.
        game.StartServices(new SavedGame { PlayCount = playCount });
        var themes = ThemeManager.Instance;
        // A failure is added first so that the reset to 0 can be seen.
        themes.currentLevelfailedTimes++;
        themes.CompleteGame();

        Assert.Equal((level, nextTheme), (themes.currentLevel.key, themes.currentTheme.next.template.key));
        Assert.Equal((playCount + 1, 0), (Preferences.GetInt("gamePlayTimes"), themes.currentLevelfailedTimes));
        Assert.True(game.HasLogged($"Level_{playCount + 1}"));
    });

    [Fact]
    public void OffersAreUnlockedUnownedItemsAfterTheSelectedOne() => Phone.Once(game =>
    {
        var bikes = CommonConfigTemplate.Tem(1001)!.Shop_MotorcycleList;
        // Bike 5 is the last one unlocked, bikes 2 and 3 are owned, and the gems are one short of
        // the price of bike 1.
        game.StartServices(new() { PlayCount = bikes[5].unlockLevel, Gems = bikes[1].getGemPrice - 1, Motorcycles = [3, 2] });

        Assert.Equal(4, Shop.recommendMotor!.index);
        // The trial bike is drawn anew at each read. Fifty reads make it all but certain that both
        // candidates turn up, and show that no locked or owned one does.
        Assert.Equal([4, 5], Enumerable.Range(0, 50).Select(_ => Shop.trialMotor!.index).Distinct().Order());
        Assert.Null(Shop.purchasableMotorcycle);
        GameManager.gem++;
        // One more gem makes bike 1 affordable. Unlike the other offers, it lies before the
        // selected bike.
        Assert.Equal(1, Shop.purchasableMotorcycle!.index);

        Shop.selectedMotorcycle = Shop.motorcycles[^1];
        Assert.Equal((null, null), (Shop.recommendMotor, Shop.trialMotor));
    });

    [Fact]
    public void TheTrialWeaponFollowsItsListWhileThatWeaponIsToBeHad() => Phone.Once(game =>
    {
        game.StartServices(new SavedGame { PlayCount = 99, Weapons = [9] });
        var listed = Shop.weaponDic[GameManager.config.TrialWeaponList[1].key];
        Shop.trialWeaponIndex = 1;
        Assert.Same(listed, Shop.trialWeapon);

        listed.Get("test");
        // Once owned, the listed weapon is no longer offered, and no other takes its place here.
        Assert.Null(Shop.trialWeapon);
        // Even with an index of 99, an open weapon has to be offered once weapon 0 is selected.
        Shop.trialWeaponIndex = 99;
        Shop.selectedWeapon = Shop.weapons[0];
        Assert.True(Shop.trialWeapon!.isOpen);
    });

    [Fact]
    public void VideosForAnyWeaponAddUpToTheWeaponsThatAskForThem() => Phone.Once(game =>
    {
        game.StartServices();
        var offered = Shop.weapons.Where(weapon => weapon.getAdsTimes > 0).ToList();
        for (var watched = 1; watched <= offered[1].getAdsTimes; watched++)
        {
            // Videos are watched for the last weapon but count towards every weapon with a video
            // price. With prices of 3 and 5, the first is owned after three videos and both after
            // five. Skip(1) leaves out the basic weapon.
            Shop.weapons[^1].WatchAds();
            Assert.Equal(
                offered.Where(weapon => weapon.getAdsTimes <= watched), Shop.weapons.Skip(1).Where(weapon => weapon.getted));
        }
        Assert.Equal(0, Shop.motorcycles[0].watchAdsTimes);
    });

    [Fact]
    public void DurabilityStartsFullAndStaysInItsRange() => Phone.Once(game =>
    {
        game.StartServices(new SavedGame { Weapons = [1] });
        var full = Shop.selectedWeapon.template.MaxDurability;
        Assert.Equal((full, full), (GameManager.GetWeaponDura(), Preferences.GetFloat("weapon1")));

        // SetWeaponDura adds its argument, so this goes one point below zero and must stop at 0.
        // The default motorcycle does not wear out from its loss of 5.
        GameManager.SetWeaponDura(-full - 1);
        GameManager.SetMotorDura(-5);
        Assert.Equal((true, false), (Shop.selectedWeapon.isBroken, Shop.selectedMotorcycle.isBroken));
        GameManager.SetWeaponDura(full + 1);
        Assert.Equal(full, GameManager.GetWeaponDura());
    });

    [Fact]
    public void AWeaponThatWearsOutIsDroppedForTheBasicOne() => Phone.Once(game =>
    {
        game.StartAt("GameScene", new() { Weapons = [1] });
        game.Step();
        var host = game.Find<MotorcycleHost>()!;

        // Brings the weapon down to exactly 1, where it must still be in hand.
        GameManager.ChangeWeaponDura(host, 1 - (int)GameManager.GetWeaponDura());
        Assert.Same(Shop.weapons[1].template, host.player.weapon);
        // The bat is looked up while it still hangs on the host, as it is no longer among the
        // descendants once dropped.
        var bat = host.Transform.FindDescendant("bat")!;
        GameManager.ChangeWeaponDura(host, -3);
        // A gain after the switch must neither repair the basic weapon nor bring back the lost
        // one, so the durability stays at 0.
        GameManager.ChangeWeaponDura(host, 3);
        Assert.Equal((Shop.weapons[0].template, 0), (host.player.weapon, GameManager.GetWeaponDura()));

        game.Run(2);
        // The dropped bat lives on without a parent and, two seconds later, lies on or near the
        // ground.
        Assert.True(bat.IsAlive() && bat.Parent == null);
        Assert.InRange(bat.Position.Y, 0, 0.5f);
    });

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(499, 499)]
    [InlineData(9999, 500)]
    public void ASavedCountIsReadWithinItsTask(int saved, int read) => Phone.Once(game =>
    {
        ConfigManager.Initialize();
        TaskTemplate.SetSerializeCsv(string.Join("%-%", "abc".Select(key => $"{key}%^%%^%1%^%meters%^%500")));
        // With the $$ prefix only double braces insert values, so the single braces stay part of
        // the JSON. The archive must be saved before the services start and read it.
        Preferences.SetString("task_archives", $"[{string.Join(',', "abc".Select(key =>
            $$"""{"key":"{{key}}","state":0,"instanceValue":{{saved}}}"""))}]");
        game.StartServices();

        Assert.All(TaskManager.Instance.taskNodes, task => Assert.Equal(read, task.instanceValue));
    });

    [Fact]
    public void TasksCountTheirOwnKindAndTheDrawEndsOnTheLastThreeRows() => Phone.Once(game =>
    {
        ConfigManager.Initialize();
        TaskTemplate.SetSerializeCsv(
            string.Join("%-%", "abcde".Select(key => $"{key}%^%%^%1%^%{(key == 'c' ? "win" : "meters")}%^%500")));
        game.StartServices();
        var tasks = TaskManager.Instance;
        tasks.DriveMeters(480);
        // A negative distance is ignored and leaves the count at 480.
        tasks.DriveMeters(-90);
        Assert.Equal(480, tasks.taskNodes[0].instanceValue);
        // Adding int.MaxValue to 480 would overflow; the count has to stop at the target of 500.
        // The win counts for task c alone, so that one stays at 1 of 500.
        tasks.DriveMeters(int.MaxValue);
        tasks.Win();
        tasks.Save();
        Assert.Equal(
            """[{"key":"a","state":1,"instanceValue":500},{"key":"b","state":1,"instanceValue":500},"""
            + """{"key":"c","state":0,"instanceValue":1}]""",
            Preferences.GetString("task_archives"));

        for (var draw = 0; draw < 2; draw++)
        {
            // The first reset moves on from a, b and c to the last three of the five rows. The
            // second finds no rows beyond them and keeps the same three.
            tasks.ResetTask();
            Assert.Equal(["c", "d", "e"], tasks.taskNodes.Select(task => task.template.key));
        }
    });
}
