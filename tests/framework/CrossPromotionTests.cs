/*
 * Tests the promotion of other games from launch to click against a local server. Each session
 * starts the server, points the game's hosts file at it and starts the services; a launch then
 * asks for the sites, fetches an offer for each and downloads its video before anything is ready
 * to show. Network steps finish in their own time, so tests await a state instead of counting
 * frames. Steps that fail are called again after a delay, and the tests watch that pending call by
 * its name.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Kickstand.Framework;
using Kickstand.Game;

namespace Kickstand.Tests;

public class CrossPromotionTests
{
    const string Site = "Moregame_home";

    /// <summary>
    /// Numbers come partly as strings, such as siteId "7", so that reading both forms is covered.
    /// The spaces between the closing braces are needed, because two in a row would be taken for an
    /// interpolation in this kind of literal.
    /// </summary>
    static string Offer(LoopbackServer server, string hash = "abc", string? video = null) => $$"""
        {"code": 0, "data": {"siteId": "7", "adsetId": 8, "frequencyDuration": 3600, "frequencyLimit": "2", "material": {
          "adId": 9, "videoUrl": "{{video ?? server.Url + "/video"}}", "videoHash": "{{hash}}",
          "url": "https://example.org/", "title": "Puddle Jump", "description": "Hop across the pond" } } }
        """;

    /// <summary>
    /// The hosts file is written before the services start, so that they find the local address.
    /// The caller owns the returned server and must dispose of it.
    /// </summary>
    static LoopbackServer StartServices(Session game)
    {
        var server = new LoopbackServer();
        File.WriteAllText(Path.Combine(Host.Current.DataFolder, "hosts.json"), $$"""{"crossPromotion": "{{server.Url}}/"}""");
        server.Serve("/appLaunch", $$"""{"code": 0, "data": ["{{Site}}"]}""");
        server.Serve("/adList", Offer(server));
        server.Serve("/video", "film");
        game.StartServices(new SavedGame { PlayCount = 7, AreGuidesDone = true });
        return server;
    }

    /// <summary>
    /// Only sets the routine going. Callers must await readiness, or a pending retry, before they
    /// rely on an offer.
    /// </summary>
    static void Launch() => MoreGameManager.Instance.StartRoutine(MoreGameManager.Instance.Launch());

    /// <summary>
    /// A step that failed leaves a delayed call to itself, so a pending call means that the attempt
    /// is over and was refused. Before the group exists the answer is simply no.
    /// </summary>
    static void AwaitRetry(Session game, string step) =>
        game.Await(() => game.Find<MoreGameGroup>()?.IsCallPending(step) == true);

    [Fact]
    public void UnlaunchedItOnlyKeepsAUserId()
    {
        using var phone = new Phone();
        var ids = new List<string>();
        // Both runs use one phone, so the id kept by the first must come back in the second; the
        // two entries then reduce to a single distinct one.
        for (var run = 0; run < 2; run++) phone.Run(game =>
        {
            using var server = StartServices(game);
            Scenes.Load(GameScene.Name);
            game.Run(1);
            ids.Add(Preferences.GetString("mg_UserId"));
            // Without a launch nothing may be sent and no view may appear, even on the home page.
            Assert.True(server.Requests.IsEmpty && game.Find<MoreGameView>() == null);
        });

        Assert.Matches(@"^\d{14}-\d+$", Assert.Single(ids.Distinct()));
    }

    [Fact]
    public void LaunchedItShowsOnTheHomePageReportsAndKeepsToItsCap() => Phone.Once(game =>
    {
        using var server = StartServices(game);
        var manager = MoreGameManager.Instance;
        Launch();
        game.Await(() => manager.IsReady(Site));
        Scenes.Load(GameScene.Name);
        game.Run(1);
        new Menus(game).Clear();

        Assert.Equal("Puddle Jump", game.Text("MoreGame/Title"));
        // One view is already up on the home page, so asking for another gives null.
        Assert.Null(manager.Show(null));
        game.Tap("MoreGame");
        game.Await(() => server.CountOf("/click") == 1 && server.CountOf("/display") == 1);
        var click = JsonNode.Parse(server.Requests.Single(request => request.Target == "/click").Body)!;
        // The offer sent siteId as the string "7", but the report gives it back as a number.
        Assert.StartsWith("""{"siteId":7,"adId":9,"info":{"advertisingId":""", click.ToJsonString());
        Assert.Matches("""apiKey":"[A-Za-z0-9]{40}".*"channel":"android_googleplay".*"wifi":\w+}}$""", click.ToJsonString());

        manager.Hide();
        // The second display uses up the limit of 2 per 3600 seconds. After it is hidden, the next
        // fetch ends in a waiting retry instead of a ready offer.
        game.Await(() => manager.Show(QzUtils.RootCanvas.Transform) != null);
        manager.Hide();
        AwaitRetry(game, "OnFetchMoreGame");
        // The hour of the limit passes on the session's clock, while the retry delay needs played
        // time. Both have to move before the offer can be ready again.
        game.Time.Advance(TimeSpan.FromHours(1));
        game.Run(2.1f);
        game.Await(() => manager.IsReady());
        // One download in all: the offer came back with the same hash, so the stored video was
        // used again.
        Assert.Equal((1, false), (server.CountOf("/video"), MoreGameManager.firstGame));
    });

    [Theory]
    [InlineData("https://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    public void AClickOpensOnlyWebPages(string page, bool isOpened)
    {
        using var phone = new Phone();
        phone.Run(game =>
        {
            using var server = StartServices(game);
            server.Serve("/adList", Offer(server).Replace("https://example.org/", page));
            Launch();
            game.Await(() => MoreGameManager.Instance.IsReady());
            MoreGameManager.Instance.Show(Content.Pages.CreateCanvas())!.OnClick();
        });

        // Read after the run, from the phone that outlives it. An address with the file scheme
        // must leave the list empty, not throw.
        Assert.Equal(isOpened ? [new Uri(page)] : [], phone.OpenedPages);
    }

    [Fact]
    public void AViewRemovedFromANodeThatStaysLetsGoOfItsVideo() => Phone.Once(game =>
    {
        using var server = StartServices(game);
        Launch();
        game.Await(() => MoreGameManager.Instance.IsReady());
        var card = QzUtils.Instantiate(MoreGameManager.DefaultTemplate, Content.Pages.CreateCanvas())!;
        var view = MoreGameManager.Instance.ShowInNode(card)!;
        var screen = card.Transform.FindDescendant("VideoPlayer")!.Get<RawPicture>()!;
        Assert.NotNull(screen.Texture);

        // Removes the component but not its node, so the cleanup can't rely on the node's own end.
        // The picture must drop its texture and the player must stop.
        view.RemoveNow();
        Assert.Null(screen.Texture);
        Assert.False(screen.Get<VideoPlayer>()!.IsPlaying);
    });

    [Fact]
    public void BadAnswersAreRefusalsAndOnlyAWholeVideoIsReady() => Phone.Once(game =>
    {
        using var server = StartServices(game);
        // Eight refusals: not JSON, wrong shapes, an error code, a hash that isn't valid text, one
        // that would leave the video folder, and a video address that isn't on the web. The count
        // matters for the waits computed below.
        string[] refusals =
        [
            "<html>", "[]", """{"code": 0, "data": 5}""", """{"code": 0, "data": {"siteId": 1}}""",
            Offer(server).Replace("\"code\": 0", "\"code\": 1"),
            Offer(server, hash: @"\ud800"), Offer(server, hash: "../out"), Offer(server, video: "file:///etc/passwd"),
        ];
        foreach (var (index, refusal) in refusals.Index())
        {
            server.Serve("/adList", refusal);
            if (index == 0) Launch();
            else game.Find<MoreGameGroup>()!.OnFetchMoreGame();
            AwaitRetry(game, "OnFetchMoreGame");
            // Cancels the waiting retry, so that the next refusal is fetched by hand and the wait
            // for a pending call can't be satisfied by an old one.
            game.Find<MoreGameGroup>()!.CancelCall("OnFetchMoreGame");
        }
        Assert.Equal(0, server.CountOf("/video"));

        server.Serve("/adList", Offer(server));
        server.Drop("/video");
        game.Find<MoreGameGroup>()!.OnFetchMoreGame();
        AwaitRetry(game, "OnDownloadVideo");
        // A download that broke off must leave no partial file behind that could later pass for a
        // whole video.
        Assert.Empty(Directory.GetFiles(MoreGameManager.moreGamePath));
        server.Serve("/video", "film");
        // Waits double from 2 seconds, so the eight refusals reached 256 and this ninth failure
        // waits 2 << 8 = 512. After 507 seconds there must still be just the dropped request; the
        // 6 seconds after that pass the mark.
        game.Run((2 << refusals.Length) - 5);
        Assert.Equal(1, server.CountOf("/video"));
        game.Run(6);
        game.Await(() => MoreGameManager.Instance.IsReady());
        Assert.Equal("film", File.ReadAllText(MoreGameManager.moreGamePath + "abc.mp4"));

        // After a display the waits start again from the shortest.
        server.Serve("/adList", refusals[0]);
        MoreGameManager.Instance.Show(Content.Pages.CreateCanvas());
        MoreGameManager.Instance.Hide();
        AwaitRetry(game, "OnFetchMoreGame");
        var asked = server.CountOf("/adList");
        // Slightly more than the shortest wait of 2 seconds. Had the doubling gone on, the next
        // request would be minutes away.
        game.Run(2.1f);
        game.Await(() => server.CountOf("/adList") == asked + 1);
    });

    [Fact]
    public void ASecondLaunchKeepsEachSitesGroupAndAWindowOfNoSecondsLastsOne() => Phone.Once(game =>
    {
        using var server = StartServices(game);
        server.Serve("/adList", Offer(server).Replace("\"frequencyDuration\": 3600", "\"frequencyDuration\": 0"));
        Launch();
        game.Await(() => MoreGameManager.Instance.IsReady());
        var again = MoreGameManager.Instance.StartRoutine(MoreGameManager.Instance.Launch());
        game.Await(() => again.IsDone);
        // A single group after two launches shows that the site's group was kept, and its window
        // of 0 seconds has been raised to 1.
        Assert.Equal(1, Assert.Single(game.All<MoreGameGroup>()).frequencyDuration);
    });

    [Fact]
    public void WithoutASiteTheFirstReadyOneIsShown() => Phone.Once(game =>
    {
        using var server = StartServices(game);
        server.Serve("/appLaunch", $$"""{"code": 0, "data": ["first", "{{Site}}"]}""");
        var manager = MoreGameManager.Instance;
        Launch();
        // Both must be ready before showing; otherwise the choice would depend on which download
        // finished first and not on the order of the sites.
        game.Await(() => manager.IsReady("first") && manager.IsReady(Site));
        Assert.Same(manager.GetValidMoreGame("first"), manager.Show(Content.Pages.CreateCanvas())!.moreGameGroup);
    });

    [Fact]
    public void AVideoLoopsUprightWhereThereIsADecoder() => Phone.Once(game =>
    {
        var (file, screen) = (Path.Combine(Host.Current.DataFolder, "-a film.mp4"), new Texture(15, 9));
        // The film can be made only where a decoder is installed. Elsewhere the file stays absent
        // and the player is expected to stop.
        if (VideoDecoder.Program is { } ffmpeg)
        {
            // Blue with the upper 16 of 32 rows painted red, 0.1 seconds long. The colours tell
            // top from bottom, and the short length forces a loop.
            const string RedOverBlue = "color=blue:64x32:d=0.1,drawbox=h=16:c=red:t=fill";
            // Arguments go as a list, so the space in the file name needs no quoting.
            using var maker = Process.Start(ffmpeg, ["-nostdin", "-loglevel", "error", "-f", "lavfi", "-i", RedOverBlue, file]);
            maker.WaitForExit();
        }
        var player = new SceneObject("player").Add<VideoPlayer>();

        player.Play(file, screen, loops: true);
        game.Await(() =>
        {
            game.Step();
            // More than 20 updates are far beyond what 0.1 seconds of film holds, so the film must
            // have started again. The second condition ends the wait where nothing can be decoded.
            return screen.Version > 20 || !player.IsPlaying;
        });

        // Row 8 is the top of the texture and must be red, row 0 the bottom and must be blue; an
        // upside-down picture would swap them.
        Assert.Equal(VideoDecoder.Program != null, player.IsPlaying && screen[7, 8].R > 0.9f && screen[7, 0].B > 0.9f);
    });
}
