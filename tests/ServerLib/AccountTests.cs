/*
 * Tests what the server and the phone tell the game about a player's account: nickname verdicts,
 * jumps to a panel, the mail count and the activity image. StartLibraries returns a list that
 * collects the tips shown, and the tests feed answers straight into Sdk and compare that list or
 * the values their callbacks receive.
 */
using Kickstand.CommLib;
using Kickstand.ServerLib;
using static Kickstand.Tests.Libraries;

namespace Kickstand.Tests;

public class AccountTests
{
    sealed class Shop : Component
    {
        public string? Tab;

        /// <summary>
        /// The method is found by its name in the message, and the number 4 in the param arrives
        /// here as the string "4".
        /// </summary>
        [Receiver] void Open(Dictionary<string, string> param) => Tab = param["tab"];
    }

    /// <summary>
    /// Status 2 gives no verdict, so the callback isn't called and heard stays null. An unreadable
    /// answer is a refusal without a tip, while status 0 shows one.
    /// </summary>
    [Theory]
    [InlineData("""{"status":1}""", true, 0)]
    [InlineData("""{"status":"0"}""", false, 1)]
    [InlineData("""{"status":2}""", null, 0)]
    [InlineData("<html>", false, 0)]
    public void ANicknameAnswerIsAVerdictOrNone(string answer, bool? verdict, int tipCount) => Phone.Once(game =>
    {
        var tips = game.StartLibraries();
        bool? heard = null;
        Assert.True(Sdk.UpdateNickName("Ace", "", isAccepted => heard = isAccepted));
        Sdk.IsNameOK(answer);
        Assert.Equal((verdict, tipCount), (heard, tips.Count));
    });

    [Fact]
    public void TheServerOpensAPanelAndTheMailCountIsPosted() => Phone.Once(game =>
    {
        var tips = game.StartLibraries("""{"unreadMail": 3}""");
        var shop = new SceneObject("shop").Add<Shop>();
        GameEventDispatcher.addListener("OnMailCountChangeEvent",
            (_, evt) => tips.Add($"{((OnMailCountChangeEvent)evt).curCount}"));

        Sdk.JumpIntoGameType("""{"pageName": "shop", "vector": "up"}""");
        Sdk.JumpIntoGameType("""{"pageName": "shop", "method": "Open", "param": {"": "no key"} }""");
        Sdk.JumpIntoGameType("""{"pageName": "shop", "depth": 2, "method": "Open", "param": {"tab": 4} }""");
        // The posted count is the package's unreadMail of 3, not the 99 passed here.
        Dvx.DvxSDK.mInf!.OnMailCountChanged(99);
        Assert.Equal(["shop@0", "shop@2", "3"], tips);
        Assert.Equal("4", shop.Tab);
    });

    [Fact]
    public void TheActivityImageIsReadAndDiscardedOnlyInsideTheDataFolder() => Phone.Once(game =>
    {
        using var server = new LoopbackServer();
        using var elsewhere = new Phone();
        server.Serve("/225/img_activity.png", Engine.Png.Encode(new(6, 2)));
        game.StartLibraries(hosts: new(Resources: server.Url));
        var (logo, results) = (Canvas.Create("page").Add("logo").WithPicture(null), new List<bool>());
        Sdk.RegisterActLogo(logo.Require<Picture>(), autoFit: true, results.Add);

        Sdk.StartRoutine(Vrk_Editor.TestActivityIconPath(Sdk.activityIconPath));
        game.Await(() => results is [true]);
        // With autoFit the logo takes the size of the image, 6 by 2.
        Assert.Equal(new(6, 2), logo.Size);

        // The first file lies in another phone's data folder: it is left alone and its callback
        // stays silent. The second is inside, so it is tried, reported as false and deleted.
        string[] files = [Path.Combine(elsewhere.DataFolder, "letter"), DataPath("broken.png")];
        foreach (var file in files)
        {
            File.WriteAllText(file, "no image at all");
            Sdk.activityIconPath(file);
        }
        Assert.Equal([true, false], results);
        Assert.Equal([true, false], files.Select(File.Exists));
    });
}
