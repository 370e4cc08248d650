/*
 * Tests the queue of web requests: order, cancelling, and going on after failures. A test
 * convertor and a censor replace the game's own and fail or refuse on certain paths, so each path
 * name selects one outcome. Answers and errors land in one list in the order they arrive. The
 * manager's host, convertor and responser are static settings and have to be in place before the
 * requests that need them go out.
 */
using System.Text;
using Kickstand.Framework;

namespace Kickstand.Tests;

public class HttpQueueTests
{
    sealed class Answer : HttpRevPackage
    {
        public string Text = "";
    }

    sealed class Question(string path) : HttpSendPackage
    {
        public override string MessageAPI => path;
        /// <summary>
        /// Created once per question; the convertor fills this very object, and it is what the
        /// success callback receives.
        /// </summary>
        public override Answer RelevantRevPackage { get; } = new();
    }

    sealed class Convertor : IHttpDataConvertor
    {
        public byte[] ConvertSendNetDataToBytes(HttpSendPackage package, Dictionary<string, string> header)
        {
            header["X-Game"] = "yes";
            return package.MessageAPI == "/unsendable" ? throw new FormatException("no form") : Encoding.UTF8.GetBytes("body");
        }

        public HttpRevPackage? FillRevNetData(HttpRevPackage? package, string text, IReadOnlyDictionary<string, string> header)
        {
            ((Answer)package!).Text = text == "junk" ? throw new FormatException("junk") : $"{text}{header["content-length"]}";
            return null;
        }
    }

    sealed class Censor : IHttpResponser
    {
        public override HttpResponseResult OnNotifyBeforePost(HttpSendPackage package) => Unless(package, "/vetoed");

        public override HttpResponseResult OnNotifyResponseSucceed(HttpSession session) => Unless(session.SendPackage, "/hushed");

        public override HttpResponseResult OnNotifyResponseFailed(string e, HttpSendPackage package) =>
            Unless(package, "/excused");

        /// <summary>
        /// BREAK before posting keeps the request from being sent; after a reply or a failure it
        /// keeps the callback silent.
        /// </summary>
        static HttpResponseResult Unless(HttpPackage package, string path) =>
            package.MessageAPI == path ? HttpResponseResult.BREAK : HttpResponseResult.CONTINUE;
    }

    static void Ask(List<string> heard, params string[] paths)
    {
        foreach (var path in paths)
            HttpManager.POST(new Question(path), answer => heard.Add(((Answer)answer!).Text), error => heard.Add(error));
    }

    // Sessions set off on a fixed step, so game time has to pass. The wall clock stands still, so no time-out cuts in.
    static void Await(Session game, Func<bool> condition) => game.Await(() =>
    {
        GameLoop.Step(Clock.FixedDelta);
        return condition();
    });

    [Fact]
    public void RequestsGoOneAtATimeAndKilledOnesAreSilent() => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        var heard = new List<string>();
        (HttpManager.HTTP_HOST_IP, HttpManager.DataConvertor) = (server.Url, new Convertor());
        foreach (var name in new[] { "a", "b", "c", "d" }) server.Serve("/" + name, name);
        // Holding the first answer keeps "/a" under way while the other three queue up behind it.
        server.Hold("/a");

        Ask(heard, "/a", "/b", "/c", "/d");
        game.Run(1);
        game.Await(() => !server.Requests.IsEmpty);
        // One request is killed while in flight and one while still waiting. The first has already
        // reached the server, the second must never be sent, and neither may call back.
        HttpManager.KillSession("/a");
        HttpManager.KillSession("/b");
        server.Release("/a");
        Await(game, () => heard.Count == 2);

        Assert.Equal(["c1", "d1"], heard);
        Assert.Equal(["/a", "/c", "/d"], server.Requests.Select(request => request.Target));
        Assert.All(server.Requests, request => Assert.True(request.Body == "body" && request.Headers.Contains("X-Game: yes")));
    });

    [Fact]
    public void NoFailureOrVetoStallsTheQueue() => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        var heard = new List<string>();
        foreach (var name in new[] { "junk", "hushed", "last" }) server.Serve("/" + name, name);
        (HttpManager.HTTP_HOST_IP, HttpManager.HttpResponser, game.ExpectsFaults) = (server.Url, new Censor(), true);
        // No convertor is set yet, so this request fails with the message about configuring one,
        // which is first in the list below.
        Ask(heard, "/early");
        game.Run(0.1f);
        HttpManager.DataConvertor = new Convertor();

        // Its success callback throws. That is logged as the single exception counted at the end,
        // and the queue must go on.
        HttpManager.POST(new Question("/last"), _ => throw new InvalidOperationException(), null);
        // The refused paths leave no entry: "/vetoed" isn't sent, while "/hushed" succeeds and
        // "/excused" fails in silence. The closing "/last" proves that none of them blocked the
        // queue.
        Ask(heard, "/vetoed", "/unsendable", "/junk", "/hushed", "/excused", "/absent", "/last");
        Await(game, () => heard.Contains("last4"));

        Assert.Equal(["请在HttpManager中配置一个数据转化器", "no form", "junk", "HTTP 404 NotFound", "last4"], heard);
        Assert.Equal((0, 1), (server.CountOf("/vetoed"), EngineLog.ExceptionCount));
    });
}
