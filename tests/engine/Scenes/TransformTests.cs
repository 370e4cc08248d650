/*
 * Pins down the conventions of rotations, of parent and child transforms and of the search by
 * name. Positions and angles are compared through AssertNear, which allows a distance of 0.001 for
 * rounding. The expected values can be worked out by hand, so a failure points to a changed axis,
 * sign or order.
 */
namespace Kickstand.Tests;

public class TransformTests
{
    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");

    [Fact]
    public void EulerAnglesAreLeftHandedAndApplyRollThenPitchThenYaw()
    {
        // Yaw turns forward into right, which makes the axes left-handed with y up.
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward, yaw takes forward back to right.
        // Another order would end elsewhere.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles are read back between 0 and 360, so -30 returns as 330.
        AssertNear(new(330, 200, 45), Quaternion.Euler(-30, 200, 45).EulerAngles);
        AssertNear(new Vector3(1, 2, 3).Normalized, Quaternion.Facing(new(1, 2, 3)) * Vector3.Forward);
    }

    [Fact]
    public void AChildFollowsItsParentAndKeepsItsPlaceWhenMoved() => Phone.Once(_ =>
    {
        var parent = new SceneObject("parent").Transform;
        var child = parent.AddChild("middle").AddChild("child", new(0, 0, 1));
        AssertNear(new(0, 0, 1), child.Position);

        (parent.Position, parent.Euler, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        // The child's offset of 1 is doubled by the scale, turned from z to x by the yaw and added
        // to the parent's 5: 5 + 2 = 7. The node between them passes all this on.
        AssertNear(new(7, 0, 0), child.Position);

        // Detaching keeps the place and size in the world, so the parent's part moves into the
        // local values.
        child.SetParent(null);
        AssertNear(new(7, 0, 0), child.LocalPosition);
        AssertNear(new(2), child.LocalScale);
    });

    [Fact]
    public void TheSearchTriesDirectChildrenFirstThenWholeSubtrees() => Phone.Once(_ =>
    {
        var root = new SceneObject("root").Transform;
        var deep = root.AddChild("a").AddChild("near").AddChild("far");
        var near = root.AddChild("near");
        root.AddChild("b").AddChild("far");
        deep.Object.SetActive(false);

        // "a" comes first and also holds a "near", but a direct child wins over a deeper one.
        Assert.Same(near, root.FindDescendant("near"));
        // The subtree of "a" is searched to its end before "b", so its "far" is found although the
        // other lies less deep. Hidden nodes count too.
        Assert.Same(deep, root.FindDescendant("far"));
        Assert.Null(root.FindDescendant("root"));
    });
}
