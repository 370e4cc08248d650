/*
 * Checks what the player sees during a run: damage numbers, health bars, kill banners, slow
 * motion, the level's hint and the gun's cool-down dial. Each test starts the services, then calls
 * SetOff, which loads the scene, starts the race and stops the fighting. From there the tests deal
 * blows directly and compare labels and pictures at set times, so the waits add up along each
 * test.
 */
using Kickstand.Config;
using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Tests;

public class HudTests
{
    [Fact]
    public void ABurstShowsOnTheRivalsBarAndItsKillCostsEveryShot() => Phone.Once(game =>
    {
        game.StartServices();
        // The gun must be chosen before SetOff loads the scene that uses it.
        var gun = ShopManager.Instance.selectedWeapon = ShopManager.Instance.weapons.First(
            item => item.template.type == WeaponType.gun && !item.isBasic);
        var host = SetOff(game);
        var rival = game.Find<MotorcycleAI>()!;
        var damage = gun.attribute.ATK;
        // One more than a shot takes off, so the first blow leaves 1 HP and the next one kills.
        rival.HP = damage + 1;

        rival.BeAttacked(host, default, combo: 0);
        game.Run(0.7f);
        Assert.Equal($"{damage}", game.Text("aiFlyNumber"));
        Assert.Equal(1f / rival.attribute.maxHP, game.Node("aiHp").Require<Picture>().FillAmount, 0.001f);
        Assert.False(game.IsShowing("CurrencyTips"));

        // Combo counts from 0, so this is the third shot of a burst. The kill slows time at once,
        // before a frame has run.
        rival.BeAttacked(host, default, combo: 2);
        Assert.Equal(0.15f, Clock.TimeScale);
        game.Run(0.3f);
        Assert.Equal($"+{GameManager.config.DefeatPlayerCoinReward}", game.Text("CurrencyTips"));
        // All three shots of the burst are charged, although the test dealt only two blows.
        Assert.Equal($"{gun.template.MaxDurability - 3}", game.Text("duraWeaponText"));
        // Time is on its way back to normal 0.3 seconds after the kill and has got there by 1.05
        // seconds.
        Assert.InRange(Clock.TimeScale, 0.16f, 0.99f);
        game.Run(0.75f);
        Assert.Equal(1, Clock.TimeScale);
        var banner = game.Node("combKill").Require<Picture>();
        game.Run(1.8f);
        // The banner is still full 2.85 seconds after the kill and must be gone by 3.3 seconds.
        Assert.Equal(1, banner.Alpha);

        game.Run(0.45f);
        // The reward was shown, yet the player's coins are still 0, so a kill doesn't pay during
        // the run.
        Assert.Equal((1, 0, 0), (Clock.TimeScale, GameManager.coin, banner.Alpha));
        Assert.DoesNotContain(["aiInfoBox", "aiFlyNumber", "weaponDuraFlyNumber", "CurrencyTips"], game.IsShowing);
    });

    [Fact]
    public void AWoundShowsWhatItCostAndACrashLeavesTheProgressUpUntilTheOffer() => Phone.Once(game =>
    {
        game.StartServices();
        var host = SetOff(game);
        host.BeAttacked(7);
        host.BeAttacked(5);
        game.Run(0.5f);
        // The flying number is that of the last blow alone, while the HP label has lost both: 7 +
        // 5 = 12.
        Assert.Equal(("-5", $"{host.attribute.maxHP - 12}"), (game.Text("bloodReduce"), game.Text("rootNode/HP")));
        Assert.Equal(1 - 12f / host.attribute.maxHP, game.Node("HPImage").Require<Picture>().FillAmount, 0.001f);

        // A fatal blow takes the health bar away at once, but the progress stays until the offer
        // to continue can be tapped.
        host.BeAttacked(int.MaxValue);
        game.Run(0.5f);
        Assert.Equal((true, false), (game.IsShowing("gameProgress"), game.IsShowing("HPImage")));
        game.RunUntil(() => game.CanTap("continue"));
        Assert.False(game.IsShowing("gameProgress"));
    });

    [Fact]
    public void NumbersOfBlowsThatLandTogetherKeepApartOnTheScreen() => Phone.Once(game =>
    {
        game.StartServices();
        var host = SetOff(game);
        var (rival, neighbour) = (game.All<MotorcycleAI>().First(), game.All<MotorcycleAI>().Skip(1).First());
        // Near enough that the numbers of the two rivals would cover each other if nothing kept
        // them apart.
        neighbour.Transform.Position = rival.Transform.Position + new Vector3(0.8f, 0, 0);
        // So much HP that no blow kills, since a death would change what is on the screen.
        rival.HP = neighbour.HP = int.MaxValue / 2;
        game.Step();

        // Two blows on one rival, one on the rider beside it, and two on the player, all in the same moment.
        rival.BeAttacked(host, default, combo: 0);
        rival.BeAttacked(host, default, combo: 1);
        neighbour.BeAttacked(host, default, combo: 0);
        host.BeAttacked(7);
        host.BeAttacked(5);
        game.Step();

        var numbers = game.All<Label>()
            .Where(label => label.Transform.Parent?.Object.Name is "aiFlyNumber" or "bloodReduce" or "weaponDuraFlyNumber")
            .Select(TextOnScreen).ToArray();
        // Without this, missing numbers would let the comparison below pass with nothing to
        // compare.
        Assert.True(numbers.Length >= 5, $"{numbers.Length} numbers");
        // Takes each pair once. Two boxes overlap only if the larger minimum lies below the
        // smaller maximum on both axes, so boxes that just touch are allowed.
        foreach (var (one, other) in numbers.SelectMany((one, n) => numbers.Skip(n + 1).Select(other => (one, other))))
            Assert.False(Vector2.Max(one.Min, other.Min) is var low && Vector2.Min(one.Max, other.Max) is var high
                && low.X < high.X && low.Y < high.Y, $"{one} covers {other}");
    });

    [Fact]
    public void EachKillShowsTheNextBannerAndKillsPastTheLastRepeatIt() => Phone.Once(game =>
    {
        game.StartServices();
        var host = SetOff(game);
        var map = game.Find<GameWorldMap>()!;
        var (banners, banner) = (CombKillTemplate.Lis(), game.Node("combKill").Require<Picture>());
        List<Sprite?> shown = [];
        // One kill more than there are banners, to see the last one repeat.
        for (var kill = 0; kill <= banners.Count; kill++)
        {
            var rival = MotorcycleAI.Create(map, AITemplate.Lis()[0]);
            // Rivals appear on alternate sides and ever further ahead: the first at +3 and 10
            // ahead, the second at -3 and 13 ahead.
            rival.Transform.Position = host.Transform.Position + new Vector3(kill % 2 == 0 ? 3 : -3, 0, 10 + 3 * kill);
            rival.HP = 1;
            rival.BeAttacked(host, default, combo: 0);
            // Read straight after the blow, so the banner must change with the kill and not a
            // frame later.
            shown.Add(banner.Sprite);
            game.Run(0.2f);
        }

        Assert.Equal([.. banners.Select(row => ZuiAtlas.GetSprite(row.icon)), ZuiAtlas.GetSprite(banners[^1].icon)], shown);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheHintStaysEightSecondsAndOnTheFirstRunUntilTheFirstAttack(int playCount) => Phone.Once(game =>
    {
        game.StartServices(new() { PlayCount = playCount });
        // A level without a hint would make the checks below meaningless.
        Assert.NotNull(ThemeManager.Instance.currentLevel.tips);
        var host = SetOff(game);
        var hint = game.Node("gameTipsNode").Require<CanvasGroup>();

        game.Run(7.8f);
        Assert.Equal(1, hint.Alpha);
        // By now 8.3 seconds have passed since the touch that started the race. Only the first
        // run, with a play count of 0, still shows the hint.
        game.Run(0.5f);
        Assert.Equal(playCount == 0 ? 1 : 0, hint.Alpha);

        host.Attack(game.Find<MotorcycleAI>()!);
        game.Run(2);
        Assert.Equal(0, hint.Alpha);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheRunShowsTheNumberOfItsLevel(int playCount) => Phone.Once(game =>
    {
        game.StartServices(new() { PlayCount = playCount });
        SetOff(game);
        // Levels are shown from 1, so a player with no plays sees 1.
        Assert.Equal($"{playCount + 1}", game.Text("levelIndex"));
    });

    [Fact]
    public void AfterABurstTheDialFillsOverTheGunsCoolDown() => Phone.Once(game =>
    {
        game.StartServices(new() { PlayCount = 1 });
        ShopManager.Instance.selectedWeapon = ShopManager.Instance.weapons.First(
            item => item.template.type == WeaponType.gun && !item.isBasic);
        var host = SetOff(game);
        var rival = game.Find<MotorcycleAI>()!;
        // The rival must outlive the burst.
        rival.HP = int.MaxValue / 2;
        (float Seconds, float From)? coolDown = null;
        // The event gives the length of the cool-down, and the clock is read in the same call, so
        // the dial can be checked against the true start.
        host.player.onGunAttackOver += seconds => coolDown = (seconds, Clock.Time);

        game.RunUntil(host.player.CanAttack);
        host.Attack(rival);
        game.RunUntil(() => coolDown != null, seconds: 5);
        var (length, from) = coolDown!.Value;
        var dial = game.Find<AttackCooldownTips>()!.Transform.FindDescendant("value")!.Require<Picture>();
        game.RunUntil(() => Clock.Time - from >= length / 2);
        // The tolerance allows for the frame in which the half is passed.
        Assert.Equal(0.5f, dial.FillAmount, 0.05f);
        game.RunUntil(() => Clock.Time - from >= length);
        Assert.Equal(1, dial.FillAmount);
    });

    /// <summary>
    /// Measures the text itself, not the node that holds it: the preferred size, scaled to the
    /// world and centred on the label's position.
    /// </summary>
    static Area TextOnScreen(Label label)
    {
        var size = new Vector2(label.PreferredWidth, label.PreferredHeight) * label.Transform.WorldScale.XY;
        return new(label.Transform.Position.XY - size / 2, size);
    }

    /// <summary>Starts the race and stops its riders from fighting, so that the only blows are the test's.</summary>
    internal static MotorcycleHost SetOff(Session game)
    {
        // The services must be running already. The scene gets a second to come up, because the
        // touch in the middle of the screen is what starts the race.
        Scenes.Load(GameScene.Name);
        game.Run(1);
        game.Tap(Screen.Size / 2);
        var host = game.Find<MotorcycleHost>()!;
        host.Stop();
        return host;
    }
}
