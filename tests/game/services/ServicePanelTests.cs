/*
 * Plays the sign-in, task and upgrade panels by tapping named nodes, then checks the balances,
 * levels and flags held by GameManager, ShopManager and TaskManager. Start must come first in a
 * session, because it brings up those managers and the canvas the panels are built on. Open and
 * OpenUpgrades then create a panel and let a second of game time pass before the test taps. Tests
 * on mPhone have their videos counted as watched, while those on Phone.Once have to deal with the
 * video itself.
 */
using Kickstand.Config;
using Kickstand.Content;
using Kickstand.Game;

namespace Kickstand.Tests;

/// <summary>The panels, played by touch. In the editor every video counts as watched.</summary>
public sealed class ServicePanelTests : IDisposable
{
    /// <summary>
    /// Two minutes before midnight, which is where the expected countdown of 00:02:00 comes from.
    /// </summary>
    readonly Phone mPhone = new() { IsEditor = true, Now = new(2030, 3, 4, 23, 58, 0) };

    static ShopManager Shop => ShopManager.Instance;
    static TaskManager Tasks => TaskManager.Instance;
    /// <summary>
    /// The first TaskCount rows of the table are a new player's tasks, so this is what paying each
    /// of them once adds up to.
    /// </summary>
    static int TaskGems => TaskTemplate.Lis()[..TaskManager.TaskCount].Sum(task => task.gemRewardCount);

    public void Dispose() => mPhone.Dispose();

    [Fact]
    public void ADaysProgressIsThereOnTheNextDay()
    {
        mPhone.Run(game =>
        {
            var page = Start(game);
            Open(game, () => SigninPanel.Create(page, null, null));
            game.Tap("getfree");

            // CreateWhenHasCompletedTask opens a popup only if some task is finished, so one is
            // completed by hand; the other two are then finished from their own buttons.
            Tasks.taskNodes[0].CompleteImmediate();
            Open(game, () => TaskPanel.CreateWhenHasCompletedTask(page, null));
            game.Tap("task2/complete");
            game.Tap("task3/complete");
            game.RunUntil(() => game.CanTap("nothanks"));
            game.Tap("nothanks");

            OpenUpgrades(game, page);
            game.Tap("weapon");
        });
        // The second run starts a new session on the same phone a day later, so whatever it finds
        // must have been saved by the first.
        mPhone.Now = mPhone.Now.AddDays(1);
        mPhone.Run(game =>
        {
            var page = Start(game);
            // The free button pays the first day's coins three times over, and the weapon card
            // then took the price of one upgrade. That price comes from the template, since the
            // weapon itself is at level 2 by now.
            var coins = 3 * SigninTemplate.Lis()[0].coinRewardCount - Shop.selectedWeapon.template.attribute.upgradeCoinCost;
            Assert.Equal((coins, TaskGems), (GameManager.coin, GameManager.gem));
            Assert.Equal((2, false), (Shop.selectedWeapon.level, GameManager.guideFirstUpgrade));
            Assert.Equal((1, true, true), (GameManager.signinTimes, GameManager.canSignin, Tasks.allTaskGetted));

            Open(game, () => TaskPanel.Create(page, null));
            // Before the panel opens, the old tasks still stand as paid; opening it on the new day
            // brings in the next three rows, 3 to 5.
            Assert.Equal(TaskTemplate.Lis()[3..6], Tasks.taskNodes.Select(task => task.template));
            Assert.True(game.CanTap("close"));
        });
    }

    [Fact]
    public void TasksArePaidOnceEvenWhileTimeStandsAndTwoPopupsAreOpen() => mPhone.Run(game =>
    {
        var page = Start(game);
        // With the time scale at zero the payments must still go through during the two seconds
        // below, so they cannot depend on scaled game time.
        Clock.TimeScale = 0;
        foreach (var task in Tasks.taskNodes) task.CompleteImmediate();
        TaskPanel.Create(page, null);
        // Both popups find the same finished tasks; if each paid on its own, the gems would come
        // to twice TaskGems.
        TaskPanel.Create(page, null);
        game.Run(2);

        Assert.Equal(TaskGems, GameManager.gem);
        Assert.Equal("New tasks in 00:02:00", game.Text("countdown"));
        game.Tap("refresh");
        Assert.False(Tasks.allTaskGetted);
    });

    [Fact]
    public void TheTaskPopupStaysOpenUntilItsLastPaymentIsMade() => mPhone.Run(game =>
    {
        var page = Start(game);
        Open(game, () => TaskPanel.Create(page, null));
        // The button is looked up before the first tap so that the same one can be watched while
        // the payments run.
        var close = game.Node("close").Require<CustomButton>();
        game.Tap("task1/complete");
        // The second task is tapped 0.3 seconds after the first, so that the close button has to
        // wait for the later payment and not just for the earlier one.
        game.Run(0.3f);
        game.Tap("task2/complete");

        game.RunUntil(() => close.Enabled);
        Assert.False(Tasks.hasCompletedTask);
    });

    [Fact]
    public void WithNothingToPayARunsProgressIsSavedWithoutAPopup() => mPhone.Run(game =>
    {
        var (page, closes) = (Start(game), 0);
        // One step of progress does not finish the task, so there is nothing to pay: the callback
        // must come at once, without a frame being run, and the progress must still be saved.
        Tasks.taskNodes[0].Complete(Tasks.taskNodes[0].template.type, 1);
        TaskPanel.CreateWhenHasCompletedTask(page, () => closes++);

        Assert.Equal((1, null), (closes, game.Find<TaskPanel>()));
        Assert.Contains("\"instanceValue\":1", Preferences.GetString("task_archives"));
    });

    [Fact]
    public void TheSigninOpensAtEachMidnightUntilEveryDayIsTaken() => mPhone.Run(game =>
    {
        var (page, changes) = (Start(game), new List<bool>());
        page.Add("button").With(new GameSceneSigninButton());
        var days = SigninTemplate.Lis();
        // A pass begins with the previous day already taken, except on the first, which is why
        // only day 0 shows the dot and no remaining time. Midnight then passes while the panel is
        // open, and the panel must offer the new day by itself.
        foreach (var (day, row) in days.Index())
        {
            Open(game, () => SigninPanel.Create(page, null, changes.Add));
            Assert.Equal((day > 0, day == 0), (game.IsShowing("remainingTime"), game.IsShowing("dot")));
            game.Time.Advance(TimeSpan.FromDays(1));
            game.Run(1.1f);

            // The panel has five cells, used again for later days: index 6 is "Day 7" and sits in
            // item02.
            Assert.Equal($"Day {day + 1}", game.Text($"item0{day % 5 + 1}/title"));
            Assert.Equal((row.amount > 0, true), (game.IsShowing("getfree"), game.IsShowing("dot")));
            game.Tap("get");
        }

        Assert.Equal(
            (days.Sum(day => day.coinRewardCount), days.Sum(day => day.gemRewardCount)), (GameManager.coin, GameManager.gem));
        // The callback comes only on days that give an item instead of an amount, with true for a
        // weapon and false for a motorcycle.
        Assert.Equal(days.Where(day => day.amount == 0).Select(day => day.weaponReward != null), changes);
        Assert.Same(days.Last(day => day.motorReward != null).motorReward, Shop.selectedMotorcycle.template);

        game.Time.Advance(TimeSpan.FromDays(1));
        Open(game, () => SigninPanel.Create(page, null, null));
        Assert.Equal([true, true, false, false], new[] { "completed", "item05/getted", "get", "dot" }.Select(game.IsShowing));
    });

    [Fact]
    public void AVideoTriplesADayOfGems() => mPhone.Run(game =>
    {
        // Stored before the services start, so that one sign-in counts as taken and the second
        // row, a day of gems, is next.
        Preferences.SetInt("__signin__times__", 1);
        var (page, gems) = (Start(game), SigninTemplate.Lis()[1].gemRewardCount);
        Open(game, () => SigninPanel.Create(page, null, null));
        Assert.Equal(("x3", $"{3 * gems}"), (game.Text("multiple"), game.Text("getfreeCount")));

        game.Tap("getfree");
        Assert.Equal((3 * gems, 0), (GameManager.gem, GameManager.coin));
    });

    [Fact]
    public void ACardUpgradesForCoinsThenForVideosAndAtTheTopRecommends() => mPhone.Run(game =>
    {
        var panel = OpenUpgrades(game, Start(game));
        var (bike, offers) = (Shop.selectedMotorcycle, new List<ShopData>());
        panel.onRecommendMotor += offers.Add;
        // One coin more than the first upgrade costs: the tap pays in coins, and the coin left
        // over is too little for the next, so the card turns to videos.
        GameManager.coin = bike.upgradeCoinCost + 1;
        Assert.True(game.IsShowing("weapon/hand"));

        game.Tap("motor");
        Assert.Equal((2, true, false), (bike.level, game.IsShowing("motor/ads"), game.IsShowing("hand")));
        // This is one tap more than the climb needs. With a top level of 5, the taps at 2, 3 and 4
        // raise the bike and the one at 5 meets a full card, which shows a message but recommends
        // nothing yet.
        for (var level = 2; level <= bike.maxLevel; level++) game.Tap("motor");
        game.Step();
        Assert.Equal((1, "MAX", GameManager.GetText("@2021")), (GameManager.coin, game.Text("motor/name"), game.Text("Text")));

        ThemeManager.Instance.jumpTheme();
        game.Tap("motor");
        Assert.Equal([Shop.motorcycles[1]], offers);

        // The third argument puts the weapon on trial, and a tap on such a card must leave its
        // level at 1.
        panel.SetData(Shop.weapons[1], true, bike, false);
        game.Tap("weapon");
        Assert.Equal((1, "On trial"), (Shop.weapons[1].level, game.Text("weapon/desc")));
    });

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void ACardTakesCoinsWhenThereAreJustEnoughAndOtherwiseAVideo(int spare, bool paysCoins) => Phone.Once(game =>
    {
        var page = Start(game);
        var bike = Shop.selectedMotorcycle;
        GameManager.coin = bike.upgradeCoinCost + spare;
        OpenUpgrades(game, page);
        Assert.Equal((paysCoins, !paysCoins), (game.IsShowing("motor/coin"), game.IsShowing("motor/ads")));

        game.Tap("motor");
        Assert.Equal(!paysCoins, game.IsVideoShowing);
        // One coin short, the video is still on screen, so the level stays 1 and the coins are
        // untouched; with the exact price the level is 2 and the balance 0.
        Assert.Equal(paysCoins ? (2, 0) : (1, bike.upgradeCoinCost - 1), (bike.level, GameManager.coin));
    });

    [Fact]
    public void AVideoThatIsNotWatchedGivesNothing() => Phone.Once(game =>
    {
        // A new game has no coins, so the weapon card can only ask for a video.
        OpenUpgrades(game, Start(game));
        game.Tap("weapon");
        game.SkipVideo();

        Assert.Equal((1, 0, false), (Shop.selectedWeapon.level, GameManager.coin, GameManager.guideFirstUpgrade));
    });

    static Rect Start(Session game)
    {
        game.StartServices();
        return Pages.CreateCanvas();
    }

    static void Open(Session game, Action create)
    {
        create();
        game.Run(1);
    }

    static GameAttributePanel OpenUpgrades(Session game, Rect page)
    {
        var panel = GameAttributePanel.Create(page, null, null, null);
        // SetData is called inside Open so that the second of game time also covers the filled
        // cards.
        Open(game, () => panel.SetData(Shop.selectedWeapon, false, Shop.selectedMotorcycle, false));
        return panel;
    }
}
