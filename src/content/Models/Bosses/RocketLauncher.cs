/*
 * Models the launcher as a tube and a separate warhead, and files the pick-up template that shows
 * it turning above a ring on the ground. AddTo assembles the two parts at normal size under any
 * parent. Register calls it as well, then slants, enlarges and spins the result for the pick-up
 * alone.
 */
namespace Kickstand.Content;

/// <summary>The shoulder launcher, which aims along +z, and the pick-up in which a boss drops one.</summary>
static class RocketLauncher
{
    /// <summary>It waits larger than life, to be seen from afar.</summary>
    const float PickUpScale = 1.8f;

    static readonly Model Tube = new(pen =>
    {
        var tube = pen.Forwards().Glossy(0.5f).Glowing(0.5f);
        tube.Paint(0x6FD64F).Lathe(8, new(0.13f, -0.5f), new(0.13f, 0.42f));
        // The rear end flares from 0.135 to 0.21 and then turns inwards, which gives it a hollow
        // bell.
        tube.Paint(Palette.Ink).Lathe(8, new(0, -0.55f), new(0.16f, -0.72f), new(0.21f, -0.72f), new(0.135f, -0.48f));
        foreach (var y in new[] { -0.38f, 0.38f }) tube.Paint(Palette.Coin).At(0, y, 0).Cylinder(0.16f, 0.1f, 8);
        pen.Paint(Palette.Ink).At(0, -0.21f, 0.2f).Turned(12, 0, 0).Box(0.07f, 0.22f, 0.1f);
        pen.Paint(Palette.Ink).At(0, 0.18f, 0.12f).Box(0.08f, 0.1f, 0.24f);
    });

    static readonly Model Warhead = new(pen =>
    {
        var shell = pen.Forwards().Glossy().Glowing(0.6f);
        shell.Paint(Color.White).Lathe(8, new(0.09f, -0.3f), new(0.2f, -0.08f), new(0.22f, 0.1f));
        shell.Paint(Palette.Danger).Lathe(8, new(0.22f, 0.1f), new(0.17f, 0.28f), new(0, 0.48f));
        shell.Paint(Palette.Danger).Around(4, fin =>
            fin.Turned(0, 45, 0).Extrude(0.03f, 0, new(0.08f, -0.26f), new(0.3f, -0.33f), new(0.17f, -0.06f)));
    });

    static readonly Model Ring = new(pen =>
    {
        pen.Paint(Palette.Go).Glowing().At(0, 0.05f, 0).Torus(1.05f, 0.08f, 16, 3);
        // The four arrowheads sit on the diagonals and point inwards, from 0.9 to 0.5.
        pen.Paint(Color.White).Glowing().At(0, 0.05f, 0)
            .Around(4, side => side.Turned(0, 45, 0).Decal(new(-0.22f, 0.9f), new(0.22f, 0.9f), new(0, 0.5f)));
    });

    public static void Register() => Templates.Add("Entities/Boss/rocket", root =>
    {
        root.Object.Layer = GameWorldUtils.Layer_Rocket;
        // A trigger, so it reports a touch without blocking the way. With its centre at height 1,
        // it reaches from just below the ground to 2.1 and takes in the launcher at 1.2.
        root.Show(Ring).Object.Add(new SphereCollider(1.1f, Vector3.Up) { IsTrigger = true });
        root.Object.Add(new GroundShadow(1.6f, 1.6f) { Strength = 0.3f });
        var launcher = AddTo(root, new(0, 1.2f, 0));
        (launcher.LocalEuler, launcher.LocalScale) = (new(-25, 90, 0), new(PickUpScale));
        launcher.SpinForever(secondsPerTurn: 2);
    });

    public static Transform AddTo(Transform parent, Vector3 position)
    {
        var launcher = parent.AddChild("weaponRocket", position).Show(Tube);
        // The warhead's tail is 0.3 behind its centre, so at 0.72 it starts at 0.42, right at the
        // tube's mouth. As a child of its own, it can be handled apart from the tube.
        launcher.AddChild("warhead", new(0, 0, 0.72f)).Show(Warhead);
        return launcher;
    }
}
