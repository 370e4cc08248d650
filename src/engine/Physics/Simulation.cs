using Jitter2;

namespace Kickstand.Engine;

/// <summary>The physics of a frame: keeps the scene and the solver in step with each other.</summary>
static class Simulation
{
    static readonly Contacts sContacts = new();
    static World? sWorld;

    /// <summary>Sorted parents first before they are placed, since placing a node moves everything below it.</summary>
    public static List<Body> Bodies { get; } = [];

    public static World World => sWorld ??= new()
    {
        SolveMode = SolveMode.Deterministic,
        SolverIterations = (12, 4),
        Gravity = Vector3.Down * Physics.Gravity,
        BroadPhaseFilter = sContacts,
        NarrowPhaseFilter = sContacts,
    };

    /// <summary>Takes the bodies from where they were drawn to where they are, for the components' fixed step.</summary>
    public static void BeginStep()
    {
        CatchUpWithScene();
        foreach (var body in Bodies) body.BeginStep();
    }

    public static void Step()
    {
        if (Bodies.Count == 0) return;

        CatchUpWithScene();
        foreach (var collider in Collider.All) ColliderShape.Sync(collider);
        foreach (var wheel in Wheel.All) wheel.FeelGround();
        foreach (var wheel in Wheel.All) wheel.Push();
        foreach (var body in Bodies) body.WriteToSolver();
        foreach (var body in Bodies) body.ConnectJoint();

        World.Step(Clock.FixedDelta, multiThread: false);

        foreach (var body in Bodies) body.ReadFromSolver();
        foreach (var wheel in Wheel.All) wheel.FeelGround();
        sContacts.Report();
        Triggers.Report();
    }

    /// <summary>Shows the bodies between their last two steps, for the rest of the frame and for drawing.</summary>
    public static void Interpolate()
    {
        AdoptTransforms();
        SortBodies();
        foreach (var body in Bodies) body.Show(Clock.FixedFraction);
    }

    /// <summary>Frees the solver's memory, which the collector doesn't know of.</summary>
    public static void Close() => sWorld?.Dispose();

    static void CatchUpWithScene()
    {
        AdoptTransforms();
        foreach (var body in Bodies) body.Enlist();
        SortBodies();
    }

    static void AdoptTransforms()
    {
        foreach (var body in Bodies) body.AdoptTransform();
    }

    // By insertion: the list is nearly always in order already, and equals must keep theirs for a run to repeat.
    static void SortBodies()
    {
        for (var next = 1; next < Bodies.Count; next++)
            for (var n = next; n > 0 && DepthOf(Bodies[n].Transform) < DepthOf(Bodies[n - 1].Transform); n--)
                (Bodies[n], Bodies[n - 1]) = (Bodies[n - 1], Bodies[n]);
    }

    static int DepthOf(Transform node) => node.Parent == null ? 0 : 1 + DepthOf(node.Parent);
}
