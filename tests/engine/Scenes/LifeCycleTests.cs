/*
 * Checks when components receive their life cycle calls and what a frame does about destroyed,
 * faulty, persistent and overlay objects. Probe writes each call it receives to a list owned by
 * the test, with its name in front, so the order of calls across several objects can be compared
 * as plain text. The tests build objects, step the game and then read that list or the scene's
 * objects.
 */
namespace Kickstand.Tests;

public class LifeCycleTests
{
    sealed class Probe(List<string> steps, string name = "") : Component
    {
        /// <summary>
        /// Also records how many children the node has at that moment, which tells whether the
        /// hierarchy was complete when the call came.
        /// </summary>
        protected override void OnCreate() => steps.Add($"{name}create:{Transform.Children.Length}");
        protected override void OnEnable() => steps.Add($"{name}enable");
        protected override void OnStart() => steps.Add($"{name}start");
        protected override void OnUpdate() => steps.Add($"{name}update");
        protected override void OnLateUpdate() => steps.Add($"{name}late");
        protected override void OnDisable() => steps.Add($"{name}disable");
        protected override void OnDestroy() => steps.Add($"{name}destroy");
    }

    sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("on purpose");
    }

    [Fact]
    public void ADestroyedObjectLivesOutItsFrame() => Phone.Once(game =>
    {
        List<string> steps = [];
        var probe = new SceneObject("probe").Add(new Probe(steps));
        probe.Object.Destroy();
        // Destroy only marks the object; it counts as alive until the frame has been played out.
        Assert.True(probe.IsAlive());

        game.Step(2);

        Assert.False(probe.IsAlive());
        // Two frames were stepped but there is one update: the object gets a full first frame,
        // start included, and is gone before the second.
        Assert.Equal(["create:0", "enable", "start", "update", "late", "disable", "destroy"], steps);
    });

    [Fact]
    public void ATemplateWakesChildrenFirstOnceItIsWholeAndHiddenNodesWhenShown() => Phone.Once(_ =>
    {
        List<string> steps = [];
        // The root's probe is added first, yet it must be created after the shown child's and see
        // both children. Creation therefore has to wait until this builder has returned.
        Templates.Add("Test/tree", root =>
        {
            root.Object.Add(new Probe(steps, "root "));
            root.AddChild("shown").Object.Add(new Probe(steps, "shown "));
            // Hidden before the template is whole, so its probe is not created with the others but
            // only when SetActive(true) shows the node below.
            root.AddChild("hidden").Object.Add(new Probe(steps, "hidden ")).Object.SetActive(false);
        });

        Templates.Instantiate("Test/tree")!.Transform.FindChild("hidden")!.Object.SetActive(true);

        Assert.Equal(["shown create:0", "root create:2", "hidden create:0"], steps.Where(step => step.Contains("create")));
    });

    [Fact]
    public void AnExceptionIsCountedAndTheFrameGoesOn() => Phone.Once(game =>
    {
        game.ExpectsFaults = true;
        List<string> steps = [];
        // Both components sit on one object, so an exception in one must not cost its neighbour
        // the update.
        new SceneObject("faulty").Add<Faulty>().Object.Add(new Probe(steps));

        game.Step(2);

        // One exception per frame: a component that throws is called again in the next frame.
        Assert.Equal(2, EngineLog.ExceptionCount);
        Assert.Equal(2, steps.Count(step => step == "update"));
    });

    [Fact]
    public void ASingleLoadKeepsOnlyPersistentObjects() => Phone.Once(game =>
    {
        Scenes.Add("first", () => _ = new SceneObject("first"));
        Scenes.Add("second", () => _ = new SceneObject("second"));
        new SceneObject("kept").KeepAcrossScenes();
        _ = new SceneObject("dropped");

        // The single load clears "dropped" but not "kept"; the additive one then leaves everything
        // standing. Both are requested before the step, and both must take effect in this order.
        Scenes.Load("first");
        Scenes.Load("second", SceneMode.Additive);
        game.Step();

        Assert.Equal(["kept", "first", "second"], Scenes.Objects.Select(node => node.Name));
    });

    [Fact]
    public void OnlyOverlaysRunWhileTheGameIsHeld() => Phone.Once(game =>
    {
        List<string> steps = [];
        new SceneObject("game").Add(new Probe(steps, "game "));
        new SceneObject("card") { IsOverlay = true }.Add(new Probe(steps, "card "));
        GameLoop.IsHeld = true;

        game.Step();

        // Holding the game stops the clock as well as ordinary updates, while the overlay's update
        // still runs.
        Assert.Equal(["card update"], steps.Where(step => step.EndsWith("update")));
        Assert.Equal(0, Clock.Time);
    });
}
