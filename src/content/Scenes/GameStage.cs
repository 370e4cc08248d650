/*
 * Builds the scene that serves as home page and run, with one camera for both. The rig stands at
 * the run's view, and the camera below it starts displaced to the close view; CameraCrane measures
 * that displacement to tell how far along the move is. The framing follows the type of the current
 * level. The interface stacks the page, the popups and a top layer in that order, and GameScene is
 * added when all of it exists.
 */
namespace Kickstand.Content;

/// <summary>The scene of the home page and the run.</summary>
public static class GameStage
{
    const float Trailing = 20;

    static readonly Vector3 RunEye = new(0, 4.7f, -7.3f);

    /// <summary>The run's pitch, and the close view of the home page and the finish.</summary>
    readonly record struct Framing(float Pitch, Vector3 CloseEye, Vector3 CloseFocus);

    static readonly Framing Race = new(13, new(2.9f, 1.7f, 3.3f), new(0, 0.85f, 0));

    // A boss fight tips the camera up, so it starts steeper. Its close view looks ahead, to show the boss wait and break up.
    static readonly Framing BossFight = new(23, new(1.1f, 2.3f, -4.8f), new(0, 1.35f, 0));

    public static void Register() => Scenes.Add(GameScene.Name, () =>
    {
        var root = new SceneObject(GameScene.Name).Transform;
        root.AddChild("MapRoot").Object.Add<GameWorldMap>();
        BuildCamera(root);
        BuildInterface(Pages.CreateCanvas(root));
        root.Object.Add<GameScene>();
    });

    // The run's view is the rig's own pose, so the camera starts displaced from it, at the home view.
    static void BuildCamera(Transform root)
    {
        // Read once while the scene is built, so the current level has to be set before that.
        var framing = ThemeManager.Instance.currentLevel.type == LevelType.boss ? BossFight : Race;
        var rig = root.AddChild("FollowCamera", RunEye, new(framing.Pitch, 0, 0));
        rig.Object.Add(new FollowCamera { smoothness = Trailing });

        // The crane looks for the FollowCamera among its parents and takes its first child as the
        // camera, so keep this nesting and add no child before MainCamera.
        var crane = rig.AddChild("ShakeCamera").AddChild("Crane");
        crane.Object.Add(new CameraCrane(RunEye, framing.CloseEye, framing.CloseFocus));

        var eye = crane.AddChild("MainCamera");
        // A world position: the rig is at RunEye, so the local one becomes the offset between the
        // views, about 11.4 long in a race. A local position of zero is the run's view. LookAt has
        // to follow, because it aims from the new place.
        eye.Position = framing.CloseEye;
        eye.LookAt(framing.CloseFocus);
        eye.Object.Add<Camera>();
        eye.Object.Add(new Vignette { Enabled = false });
    }

    static void BuildInterface(Rect canvas)
    {
        canvas.Layer("FullScreenEvent").With(new ZuiEvent());
        var page = canvas.SafeLayer("Page");
        BuildHomePage(page.Layer("HomePage").WithGroup());
        page.SlidingButton("setting", "gear");
        page.SlidingButton("pause", "pause");

        // The group starts at 0, so the tips are transparent until something fades them in.
        var tips = page.Plate("gameTipsNode", 0, 66, Plates.Glass with { A = 0.85f }, radius: 32).Top(232).WithGroup(0);
        tips.Outlined("gameTips", 30);

        // Pivoted on its right edge, so that it grows towards the middle of the screen.
        var banner = page.Add("combKill").Top(376).Right().Pivoted(1, 0.5f).WithPicture(null, Color.Clear);
        banner.Add("combKillCount").Anchored(1, -0.12f).Shifted(-80, 0).WithPicture(null, Color.Clear);

        canvas.Layer("PopupLayer");
        canvas.SafeLayer("TopLayer");
    }

    static void BuildHomePage(Rect home)
    {
        Side(home, "left",
            ("motorBtn", "garage_bike", "@2001"), ("weaponBtn", "garage_weapon", "@2002"), ("realNameBtn", "id_card", "@2006"))
            .Left(Pages.Margin);
        Side(home, "right", ("signinBtn", "calendar", "@2003"), ("taskBtn", "tasks", "@2004"), ("shieldBtn", "shield", "@2005"))
            .Right(Pages.Margin);
        // The lookups work only after both columns are built.
        home.FindDescendant("signinBtn")!.Object.Add<GameSceneSigninButton>();
        ((Rect)home.FindDescendant("shieldBtn")!).Icon("adsIcon", "video", 48).Top(-8).Right(-4);
        home.DragHint("drag2Play").Bottom(168);
        home.Add("MoreGameNode", 208, 232).Bottom(252).Left(Pages.Margin);
    }

    static Rect Side(Rect home, string name, params (string Name, string Icon, string Caption)[] buttons)
    {
        // Three cells of 136 take 408 of the 440 and leave 16 for each of two gaps.
        var column = home.Grid(name, 1, 120, 136).Sized(120, 440).Top(344);
        // With a button hidden, the others close up at the top and don't move to the middle.
        column.Require<GridLayout>().VerticalAlign = Align.Start;
        foreach (var (button, icon, caption) in buttons) column.FeatureButton(button, icon, caption);
        return column;
    }
}
