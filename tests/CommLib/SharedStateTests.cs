/*
 * Covers state that is shared through static members: typed data slots, event listeners, the
 * seasonal activity and the item inventory, and also the collector that files errors. Tests of
 * slots call Initialize first and tests of items call StartLibraries. Setting a slot or changing
 * an item count posts an event through the dispatcher, and listeners added by the tests count or
 * record those posts.
 */
using Kickstand.CommLib;
using static Kickstand.CommLib.G_DataType;
using static Kickstand.CommLib.GameDataManager;
using static Kickstand.CommLib.GameEventDispatcher;
using static Kickstand.Tests.Libraries;

namespace Kickstand.Tests;

public class SharedStateTests
{
    [Fact]
    public void SlotsConvertKeepBestsAndPostEvents() => Phone.Once(_ =>
    {
        Initialize();
        var posts = 0;
        addListener("TimeRemainChangeEvent", (_, _) => posts++);
        setVal(Game_Time_Remain, 7);
        Assert.Equal(("7", ""), (getValstr(Game_Time_Remain, true), getValstr(Game_Time_Remain, false)));
        setVal(Game_Time_Remain, "12");
        // A slot keeps two values: true reads the current one, false the one before it, so 7
        // followed by "12" gives 12 and 7.
        Assert.Equal((12, 7, 2), (getVali(Game_Time_Remain, true), getVali(Game_Time_Remain, false), posts));

        setVal(Distance_Game, 500);
        setVal(Distance_Game, 200);
        setVal(Pet_ID, 30);
        Assert.Equal((500, 61, -1), (getVali(Distance_Highest), getCurrentPetId(), getCurrentRiderId()));
        Assert.Equal(NoLevel, PlayerUtils.GetInt("last_game_level__", 0));
    });

    /// <summary>
    /// Small values are places and have 31 added, so 0 gives 31 and 18 gives 49, while 31 is
    /// already an id and -1 stays -1.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 31)]
    [InlineData(18, 49)]
    [InlineData(31, 31)]
    public void APetSlotHoldsAnIdOrAPlaceAmongThePets(int stored, int pet) => Phone.Once(_ =>
    {
        Initialize();
        setVal(Pet_ID, stored);
        Assert.Equal(pet, getCurrentPetId());
    });

    [Fact]
    public void ChangesToTheListenersWaitForTheEndOfADeliveryEvenOneThatFails() => Phone.Once(_ =>
    {
        var (heard, news) = ("", new GameEvent("news"));
        void Late(object? sender, GameEvent evt) => heard += "late ";
        void Second(object? sender, GameEvent evt) => heard += "second ";
        void Faulty(object? sender, GameEvent evt) => throw new InvalidOperationException();
        void First(object? sender, GameEvent evt)
        {
            heard += "first ";
            removeListener("news", First);
            removeListener("news", Second);
            addListener("news", Late);
        }

        // First is added twice but heard once, so a repeated listener is ignored. Second still
        // hears the first delivery, though removed during it, and Faulty's exception doesn't stop
        // the waiting changes from being applied: the next delivery reaches only Late.
        foreach (var listener in new OnGameEvent[] { First, First, Second, Faulty }) addListener("news", listener);
        Assert.Throws<InvalidOperationException>(() => dispatcherEvent(null, news));
        removeListener("news", Faulty);
        dispatcherEvent(null, news);
        Assert.Equal("first second late ", heard);
    });

    [Fact]
    public void ANullListenerIsNotKept() => Phone.Once(_ =>
    {
        var heard = 0;
        addListener("news", null);
        addListener("news", (_, _) => heard++);
        dispatcherEvent(null, new GameEvent("news"));
        Assert.Equal(1, heard);
    });

    [Fact]
    public void AListenerAddedInADeliveryHearsTheNextOneAndARemovalIsAppliedOnce() => Phone.Once(_ =>
    {
        var (heard, news, isFirst) = ("", new GameEvent("news"), true);
        void Quiet(object? sender, GameEvent evt) => heard += "quiet ";
        void Late(object? sender, GameEvent evt) => heard += "late ";
        void Host(object? sender, GameEvent evt)
        {
            heard += "host ";
            if (!isFirst) return;

            isFirst = false;
            removeListener("news", Quiet);
            addListener("news", Late);
        }

        addListener("news", Host);
        addListener("news", Quiet);
        dispatcherEvent(null, news);
        addListener("news", Quiet);
        dispatcherEvent(null, news);
        dispatcherEvent(null, news);
        // Deliveries in turn: host and quiet, since the removal waits; then host, late and the
        // re-added quiet, twice. A removal applied again would silence quiet in a later delivery.
        Assert.Equal("host quiet host late quiet host late quiet ", heard);
    });

    /// <summary>
    /// The rows lie on both sides of the edges: 31 October to 6 November is activity 1, 19 to 31
    /// December is activity 2, and the tested days just outside are 0.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 0)]
    [InlineData(10, 31, 1)]
    [InlineData(11, 6, 1)]
    [InlineData(11, 7, 0)]
    [InlineData(12, 18, 0)]
    [InlineData(12, 19, 2)]
    [InlineData(12, 31, 2)]
    public void TheSeasonalActivityRunsFromHalloweenForAWeekAndFromTheWeekBeforeChristmas(int month, int day, int activity)
    {
        using var phone = new Phone { Now = new(2030, month, day, 12, 0, 0) };
        phone.Run(_ => Assert.Equal(activity, getActivityId()));
    }

    [Fact]
    public void TheCatalogueIsListedByTagInItsOrder() => Phone.Once(game =>
    {
        game.StartLibraries();
        Assert.Equal([1, 2], Inventory.getItemsByTag("currency")!.Select(item => item.itemId));
        Assert.Null(Inventory.getItemsByTag("hats"));
    });

    [Fact]
    public void ACatalogueEndsAtAnIdListedTwice() => Phone.Once(game =>
    {
        // Reading stops at the second 1, so item 3 is left out too, although its own id is free.
        WriteData("XML/items.xml", $"<ArrayOfItem>{string.Concat(new[] { 1, 2, 1, 3 }.Select(Entry))}</ArrayOfItem>");
        game.StartLibraries();
        Assert.Equal([1, 2], Inventory.getItems().Keys);

        static string Entry(int id) => $"<Item><itemId>{id}</itemId></Item>";
    });

    [Fact]
    public void SeveralItemsAreTakenAllTogetherOrNotAtAll() => Phone.Once(game =>
    {
        game.StartLibraries();
        Inventory.AddItem(ItemID.Diamond, 5);
        Inventory.AddItem(ItemID.Coin, 9);
        Inventory.UpgradeItemTo(ItemID.Coin, 4);
        bool Use(params (int Id, int Count)[] price) =>
            Inventory.UseItems([.. price.Select(cost => Inventory.CloneItem(cost.Id, cost.Count))]);

        // Costs of one item are added up: 3 + 3 exceeds the 5 held though each would fit. An
        // unknown item and a negative count are refused as well, even where -3 + 7 = 4 would fit.
        // The coins listed first stay untouched.
        Assert.False(Use((2, 1), (1, 3), (1, 3)) || Use((2, 1), (77, 1)) || Use((1, -3), (1, 7)));
        // An entry is id_count_level; an item used up, as 3 + 2 = 5 does below, drops out of the
        // text.
        Assert.Equal("1_5_1,2_9_4,", Inventory.GetItemDataString());
        Assert.True(Use((2, 1), (1, 3), (1, 2)));
        Assert.Equal("2_8_4,", Inventory.GetItemDataString());
    });

    [Fact]
    public void OnlyATakingIsPostedAsSpent() => Phone.Once(game =>
    {
        game.StartLibraries();
        List<string> posts = [];
        addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, (_, evt) =>
        {
            var change = (ItemCountChangeEvent)evt;
            posts.Add($"{change.nums} {change.isConsume} {change.needSendLog}");
        });

        Inventory.AddItem(ItemID.Diamond, 3);
        Inventory.UseItem(ItemID.Diamond, 0);
        Inventory.UseItemWithoutLog(ItemID.Diamond, 2);
        Inventory.AddItem(ItemID.Diamond, -1);

        // The sign of the change decides, not the method: using 0 isn't a consumption, adding -1
        // is.
        Assert.Equal(["3 False True", "0 False True", "-2 True False", "-1 True True"], posts);
    });

    [Fact]
    public void TheCollectorFilesErrorsUnderTheDataFolderAndSendsFatalOnes() => Phone.Once(game =>
    {
        var folder = $"mnt/sdcard/rtmLog/{Content.SplashScene.AppId}/";
        WriteData(folder + "log.txt", "earlier");
        game.StartLibraries();
        List<string> sent = [];
        // The sender logs the fatal text again, which must not lead to another report.
        new SceneObject("collector").Add<UILogCollect>().SetSender(report =>
        {
            sent.Add(report);
            EngineLog.Info($"Sent {report}");
        });
        game.Step();

        EngineLog.Error("first");
        // Two fatal names in one warning make one report, and the warning itself isn't written to
        // the file.
        EngineLog.Warning("OutOfMemoryException or StackOverflowException");
        EngineLog.Error("second");
        Assert.Single(sent);
        Assert.Equal("earlier", File.ReadAllText(DataPath(folder + "log_back_0.txt")));
        Assert.Matches(@"^first-{28}.+\n\nsecond-{28}.+\n\n$", File.ReadAllText(DataPath(folder + "log.txt")));
    });
}
