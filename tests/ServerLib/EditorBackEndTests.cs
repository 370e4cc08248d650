/*
 * Runs the server library in editor mode, where requests go over HTTP to a loopback server instead
 * of through the phone's platform. Each test serves fixed answers, hands the server's address to
 * StartLibraries and waits with game.Await until an effect is visible, since the answers arrive
 * asynchronously.
 */
using Kickstand.CommLib;
using Kickstand.ServerLib;
using static Kickstand.Tests.Libraries;

namespace Kickstand.Tests;

public class EditorBackEndTests
{
    static void InEditor(Action<Session, LoopbackServer> play)
    {
        using var server = new LoopbackServer();
        // Declared after the server, the phone is disposed first, so the server outlives the game
        // that talks to it.
        using var phone = new Phone { IsEditor = true };
        phone.Run(game => play(game, server));
    }

    [Fact]
    public void ThePackageAGiftCodeAndANicknameGoOverHttp() => InEditor((game, server) =>
    {
        server.Serve("/grumwel/getPacksList/", """{"status": 1, "param": {"pushType": 2} }""");
        server.Serve("/grumwel/getCDKey", """{"status": 1, "data": ["1_1_5"], "echo": "sesame&x=1"}""");
        server.Serve("/user/updateUser", """{"status": 1}""");
        game.StartLibraries(hosts: new(Users: server.Url, Accounts: server.Url));
        // Waiting for the package here fixes the order of the requests that are compared at the
        // end.
        game.Await(() => GameDataManager.getVali(G_DataType.PUSH_TYPE) == 2);

        Inventory.AddItem(ItemID.Coin, 3);
        Sdk.getCDKeyData("sesame&x=1", null);
        game.Await(() => Inventory.GetItem(ItemID.Diamond).Count == 5);
        // The server echoes the gift code in its answer, and it still must not reach the log.
        Assert.False(game.HasLogged("sesame"));

        var isRenamed = false;
        Assert.True(Sdk.UpdateNickName("Ace", "12", isAccepted => isRenamed = isAccepted));
        game.Await(() => isRenamed);
        Assert.Equal(
        [
            "POST app_id=1&channel_id=&data=&uid=1",
            "POST app_id=1&channel_id=&data=2_3_1%2C&uid=1&cdKey=sesame%26x%3D1",
            "POST channel_id=&app_id=1&guid=1&uid=1&version=1&unlock=1&nickname=Ace&phone=12",
        ], server.Requests.Select(request => $"{request.Method} {request.Body}"));
    });

    [Fact]
    public void TheRankListIsReadAsFarAsItIsSound() => InEditor((game, server) =>
    {
        server.Serve("/grumwel/getAddRank/", """
            {"status": "1", "data": {"time": 90061, "images": "", "myrank": {"score": 7, "rank": "12"},
             "rank": [{"uid": "u", "nickname": "A", "score": 90, "rank": 1}, {"rank": "?"},
                      {"uid": "v", "nickname": "B", "score": 80, "rank": 3}]} }
            """);
        game.StartLibraries(hosts: new(Users: server.Url));
        var (ranks, hasCome) = (RankManager.instance!, false);
        ranks.GetGameRank(() => hasCome = true);
        game.Await(() => hasCome);

        // 90061 seconds are 86400 + 3600 + 60 + 1, and the last second is dropped. The answer has
        // no user count, so the text "100000+" stands in.
        Assert.Equal(("1天1时1分", "100000+", new("我", "", "7", 12, true)), (ranks.overTime, ranks.userCount, ranks.mUserInfo));
        // Reading stops at the rank "?", so the sound third entry is not taken over and its slot
        // stays null.
        Assert.True(ranks.rankUsersInfo is [("A", "u", "90", 1, false), null, null]);
    });

    /// <summary>
    /// Without a host no request can reach the server, yet the player sees the same tip as after a
    /// dropped connection.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADroppedConnectionOrNoHostIsAnEmptyAnswer(bool hasHost) => InEditor((game, server) =>
    {
        server.Drop("/grumwel/getCDKey");
        var tips = game.StartLibraries(hosts: new(Users: hasHost ? server.Url : ""));
        Sdk.getCDKeyData("code", null);
        game.Await(() => tips is ["无效的操作"]);
        Assert.False(Sdk.isSDKInitialized);
    });
}
