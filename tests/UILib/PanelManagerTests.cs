/*
 * Checks UIManager's stack of panels, the focus messages it sends, and the tips that rise over the
 * screen. Test panels write the messages they receive into a list shared with the test, so the
 * order of messages and events can be compared as one text. The tests of tips advance the phone's
 * clock and watch heights and lifetimes instead.
 */
using Kickstand.Dvx;
using Kickstand.UILib;

namespace Kickstand.Tests;

public class PanelManagerTests
{
    /// <summary>
    /// Stands in a template, so each copy made from it reports to the same list. On OnClose it asks
    /// the manager to destroy it, which is how Escape ends a panel here.
    /// </summary>
    sealed class Panel(string name, List<string> heard) : Component
    {
        [Receiver] void GainFocus() => heard.Add("+" + name);
        [Receiver] void LooseFocus() => heard.Add("-" + name);
        [Receiver] void OnClose() => UIManager.instance!.HidePanel(name, isDestroy: true);
    }

    [Fact]
    public void PanelsStackUpAndPassTheFocusOn() => Phone.Once(game =>
    {
        var (manager, heard) = StartWithPanels(game, "a", "b");
        manager.PanelEvent += (name, isShow, shown) => heard.Add($"{name}:{isShow}:{shown.Count}");
        // Compares the news since the previous call and then clears it, so each call must account
        // for everything that happened in between.
        void Expect(string news)
        {
            Assert.Equal(news, string.Join(' ', heard));
            heard.Clear();
        }

        // Preparing makes the panel but leaves it inactive and silent; ShowPanel later uses this
        // same object.
        manager.PrefarePanel("b");
        var prepared = manager.GetPanel("b")!;
        Assert.False(prepared.IsActive);
        manager.ShowPanel("a", 1);
        manager.ShowPanel("b", 5);
        Expect("a:True:1 +a -a b:True:2 +b");

        manager.ShowPanel("a", 1);
        Expect("-b a:True:2 +a");
        // Showing "a" again gives it the focus and puts it after "b" among the siblings, but the
        // top panel is judged by depth: "b" has 5 against 1. Escape therefore closes "b" below,
        // although "a" has the focus.
        Assert.Equal((prepared, 5, 0), (manager.GetTopPanel(), manager.GetTopPanelZ(), prepared.Transform.SiblingIndex));

        Input.Post(ConsoleKey.Escape, isDown: true);
        game.Step();
        Expect("-b b:False:1 +a");
        Assert.False(prepared.IsAlive() || manager.GetPanel("b") != null);

        manager.MovePanel("a", 900);
        // Hiding a name without a panel still raises the event, so listeners must cope with
        // unknown names.
        manager.HidePanel("unknown", isDestroy: false);
        Expect("unknown:False:0");
    });

    [Fact]
    public void HidingAPanelBelowTheTopLeavesTheTopAlone() => Phone.Once(game =>
    {
        var (manager, heard) = StartWithPanels(game, "a", "b");
        manager.ShowPanel("a", 1);
        manager.ShowPanel("b", 2);
        heard.Clear();

        manager.HidePanel("a", isDestroy: false);
        // Only "a" hears something: "b" had the focus already and must not gain it twice.
        Assert.Equal(["-a"], heard);
        Assert.Equal("b(Clone)", manager.GetTopPanel()!.Name);
    });

    /// <summary>
    /// The libraries come first because they bring the manager. Templates go under "UI/", where the
    /// manager looks for a panel by its bare name.
    /// </summary>
    static (UIManager, List<string>) StartWithPanels(Session game, params string[] names)
    {
        game.StartLibraries();
        var heard = new List<string>();
        foreach (var name in names) Templates.AddPanel("UI/" + name, root => root.With(new Panel(name, heard)));
        return (UIManager.instance!, heard);
    }

    [Fact]
    public void AChildOfTheRootIsCopiedToBeShownAndAdoptedWhenHidden() => Phone.Once(game =>
    {
        Screen.Resize(1080, 2400);
        var root = Canvas.Create("root");
        var manager = root.Object.Add(new UIManager { isAutoScale = true });
        Templates.AddPanel("elsewhere/shop", panel => panel.Stretch(8).Hidden().Add("buy"));
        // This template lies outside "UI/", so ShowPanel can find "shop" only as a child of the
        // root.
        var (placed, loose) = (Templates.Instantiate("elsewhere/shop", root)!, root.Add("loose").Object);

        manager.ShowPanel("shop", 0);
        manager.HidePanel("loose", isDestroy: false);
        var copy = (Rect)manager.GetContainerPanel(game.Node("buy"))!;
        Assert.Equal((false, "shop", loose),
            (placed.IsActive, UIManager.GetPanelBundleName(copy.Object), manager.GetPanel("loose")));
        // A margin of 8 on both sides makes the size 16 less than the parent's. The scale is 2400
        // / 1920, where 1920 is the 16:9 height for a width of 1080.
        Assert.Equal(new(-16), copy.SizeDelta);
        Assert.Equal(1.25f, copy.LocalScale.Y, 0.001f);
    });

    [Fact]
    public void TheSdksTipsRiseOneAfterAnotherAndGo() => Phone.Once(game =>
    {
        game.StartLibraries();
        DvxSDK.user.getCDKey("wrong");
        // The answer to the code arrives with a step; without it "second" would be the first tip.
        game.Step();
        DvxSDK.mInf!.ShowTips("second");
        var tips = game.All<UIAlertItem>().ToList();
        Assert.Equal(["Invalid Code", "second"], tips.Select(tip => tip.tipLabel.Text));

        // The tips start to rise at about 0.2 and 0.4 seconds and live 1.8 seconds from there. So
        // at 0.35 only the first has left height 100, and at 2.1 the first is gone while the
        // second remains.
        game.Run(0.35f);
        Assert.Equal([true, false], tips.Select(tip => tip.Transform.LocalPosition.Y > 100));
        game.Run(1.3f);
        Assert.Equal(250, tips[0].Transform.LocalPosition.Y, 2f);
        game.Run(0.45f);
        Assert.Equal([false, true], tips.Select(tip => tip.IsAlive()));
    });

    [Fact]
    public void ATipWaitsOnlyForThoseThatAreStillRisingAndGoesAfterItsTime() => Phone.Once(game =>
    {
        game.StartLibraries();
        var (manager, tips) = (UIManager.instance!, new Dictionary<string, UIAlertItem>());
        var (starts, ends) = (new Dictionary<string, float>(), new Dictionary<string, float>());
        // TryAdd keeps the first moment at which a tip was seen above its starting height, or
        // gone. Tips are held by their text because a destroyed one is no longer found by All.
        game.Stepped += () =>
        {
            foreach (var tip in game.All<UIAlertItem>()) tips.TryAdd(tip.tipLabel.Text, tip);
            foreach (var (text, tip) in tips)
            {
                if (!tip.IsAlive() || !tip.Object.IsActive) ends.TryAdd(text, Clock.Time);
                else if (tip.Transform.LocalPosition.Y > 100) starts.TryAdd(text, Clock.Time);
            }
        };

        var shown = Clock.Time;
        foreach (var text in new[] { "a", "b", "c" }) manager.showAlertTip(text);
        game.Run(2.2f);
        manager.showAlertTip("d");
        manager.ShowAlertTip("e", 0.5f, 3, new(0, 100, 0), new(0, 250, 0), new(0, 400, 0));
        game.Run(2.5f);

        Assert.Equal(["a", "b", "c", "d", "e"], starts.Keys);
        // "d" is asked for at 2.2 and starts at 2.4, without waiting for "c", which has stopped
        // rising but stays until 0.6 + 1.8 = 2.4. "e" has to let "d" rise first.
        Assert.All(starts.Values.Zip([0.2f, 0.4f, 0.6f, 2.4f, 2.7f]),
            start => Assert.Equal(start.Second, start.First - shown, 0.03f));

        // Half of its three seconds to rise, and the leaving.
        Assert.All(starts, start => Assert.Equal(1.8f, ends[start.Key] - start.Value, 0.03f));
    });
}
