/*
 * Checks the QzUtils helpers that work on the scene tree: searching by name, copying templates,
 * changing layers and moving a skin onto another skeleton, along with safe area shares and layer
 * masks. The test bodies run inside Phone.Once, which supplies the running game that holds the
 * scene, the screen and the log. Small trees are built by hand so that a wrong match, such as a
 * different letter case or a deeper node, would show.
 */
using Kickstand.Framework;

namespace Kickstand.Tests;

public class SceneObjectTests
{
    const string Template = "Entities/Information/warning", Missing = "Entities/Information/nothing";

    sealed class Marker : Component;

    [Fact]
    public void SearchesGoByExactNameAndFindHiddenNodes() => Phone.Once(_ =>
    {
        var root = new SceneObject("root");
        var target = root.Transform.AddChild("a").AddChild("target");
        target.Object.Add<Marker>();
        root.Transform.AddChild("Target");
        var hidden = root.Transform.AddChild("hidden");
        hidden.Object.SetActive(false);

        // The only direct child with a similar name is "Target", and the exact "target" sits one
        // level deeper, so the shallow search finds nothing.
        Assert.Null(QzUtils.FindSceneObjectByName(root, "target"));
        Assert.Same(hidden.Object, QzUtils.FindSceneObjectByName(root, "hidden"));
        Assert.Same(target.Object, QzUtils.FindSceneObjectByNameInAllChildren(root, "target"));
        Assert.Same(target.Object.Get<Marker>(), QzUtils.FindComponent<Marker>(root, "target"));
        // The node "a" exists, but the Marker is on its child. The component must be on the named
        // node itself.
        Assert.Null(QzUtils.FindComponent<Marker>(root, "a"));
        Assert.Null(QzUtils.FindSceneObjectByNameInAllChildren(null, "a"));
    });

    [Fact]
    public void ACopyGoesWhereItIsAskedAndOnlyACopyAtTheRootLogsWhatIsMissing() => Phone.Once(game =>
    {
        game.ExpectsFaults = true;
        // The offset and scale make local and world values differ: a copy placed at Vector3.Up in
        // world space would have a local Y of 1/3, not 1.
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.LocalScale) = (new(5, 0, 0), new(3));

        var copy = QzUtils.Instantiate(Template, parent, Vector3.Up, Quaternion.Euler(0, 90, 0), new(2))!.Transform;
        Assert.Equal((parent, Vector3.Up, new Vector3(2)), (copy.Parent, copy.LocalPosition, copy.LocalScale));
        Assert.Equal(90, copy.LocalEuler.Y, 0.01f);

        const string Complaint = "预制体加载失败： ";
        // With a parent given, a missing template returns null silently; without one, the same
        // failure also logs an error that ends with the path.
        Assert.Null(QzUtils.Instantiate(Missing, parent));
        Assert.False(game.HasLogged(Complaint));
        Assert.Null(QzUtils.Instantiate(Missing));
        Assert.Contains(game.Log, entry => entry is { Level: LogLevel.Error, Message: Complaint + Missing });
    });

    [Fact]
    public void TheSafeAreaIsGivenAsSharesOfEachSide() => Phone.Once(_ =>
    {
        Screen.Resize(100, 200, new Area(10, 20, 70, 140));

        // Of a width of 100, 10 lies left of the area and 100 - 10 - 70 = 20 right of it. Of a
        // height of 200, 20 lies below and 40 above, hence 0.1 and 0.2 again.
        float[] shares = [QzUtils.safeAreaLeft, QzUtils.safeAreaRight, QzUtils.safeAreaBottom, QzUtils.safeAreaTop];

        Assert.Equal([0.1f, 0.2f, 0.1f, 0.2f], shares.Select(share => MathF.Round(share, 4)));
    });

    [Fact]
    public void OnlyShowingRenderersChangeLayer() => Phone.Once(_ =>
    {
        var root = new SceneObject("root").Transform;
        var (drawn, plain, hidden) = (root.AddChild("drawn"), root.AddChild("plain"), root.AddChild("hidden"));
        foreach (var node in new[] { drawn, hidden }) node.Object.Add(new MeshRenderer(new([], [])));
        hidden.Object.SetActive(false);

        QzUtils.SetAllRenderersLayer(root.Object, "Road");

        Assert.Equal([Layers.Find("Road"), Layers.Default, Layers.Default], new[] { drawn, plain, hidden }.Select(n => n.Object.Layer));
    });

    [Fact]
    public void ASkinMovesOntoTheNamesakesOfItsBonesAndLeavesTheRest() => Phone.Once(game =>
    {
        var (figure, skeleton) = (new SceneObject("figure").Transform, new SceneObject("skeleton").Transform);
        var loaded = figure.AddChild("loaded");
        Transform[] ownBones = [loaded.AddChild("hip"), loaded.AddChild("tail"), loaded.AddChild("arm")];
        var skin = loaded.AddChild("mesh").Object.Add(new SkinnedRenderer(new([], []), loaded, ownBones));
        // The targets are in another order than the skin's bones and have no "tail", so matching
        // by index would fail. The result keeps the skin's order, hip then arm, and drops the bone
        // without a namesake.
        Transform[] targets = [skeleton.AddChild("arm"), skeleton.AddChild("hip")];

        Assert.Same(skin, QzUtils.Skin2Skeleton(loaded.Object, targets));
        game.Step();

        Assert.Equal([targets[1], targets[0]], skin.Bones);
        Assert.Equal((targets[1], figure), (skin.RootBone, skin.Transform.Parent));
        Assert.False(loaded.IsAlive());
    });

    /// <summary>
    /// Road is bit 10 and Motor bit 11. Bits are combined with OR, so a repeated name gives 1
    /// &lt;&lt; 10 and not the 1 &lt;&lt; 11 that a sum would give. An unknown name sets bit 31,
    /// which is also what C# yields for 1 &lt;&lt; -1.
    /// </summary>
    [Theory]
    [InlineData(new string[0], 0)]
    [InlineData(new[] { "Road", "Motor" }, 3 << 10)]
    [InlineData(new[] { "Road", "Road" }, 1 << 10)]
    [InlineData(new[] { "no such layer" }, int.MinValue)]
    public void LayerNamesMakeAMask(string[] names, int mask) => Phone.Once(_ => Assert.Equal(mask, QzUtils.NameToLayer(names)));
}
