using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kickstand.Engine;

/// <summary>Decides which of the solver's contacts count, and reports the new ones once the step is over.</summary>
sealed class Contacts : IBroadPhaseFilter, INarrowPhaseFilter
{
    /// <summary>A fixed edge that reaches less than this above a body's underside is the seam between two floors.</summary>
    const float SeamHeight = 0.1f;

    const float LevelNormal = 0.9f;

    readonly Meetings mMeetings = new();
    readonly List<(SceneObject Listener, Collision Collision)> mNews = [];

    public static void CombineSurfaces(Arbiter arbiter)
    {
        arbiter.Handle.Data.Friction = Math.Min(arbiter.Body1.Friction, arbiter.Body2.Friction);
        arbiter.Handle.Data.Restitution = Math.Max(arbiter.Body1.Restitution, arbiter.Body2.Restitution);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        return a.Owner?.Trunk != b.Owner?.Trunk && Physics.Collide(a.Collider, b.Collider);
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        var (a, b) = ((ColliderShape)shapeA, (ColliderShape)shapeB);
        if (MathF.Abs(normal.Y) < LevelNormal && (IsSeam(a, b) || IsSeam(b, a))) return false;

        var (wholeA, wholeB) = (WholeOf(a.Collider), WholeOf(b.Collider));
        if (!Listens(wholeA) && !Listens(wholeB) || !mMeetings.IsNew(wholeA, wholeB)) return true;

        var point = ((Vector3)pointA + (Vector3)pointB) / 2;
        var velocity = (b.Owner?.Velocity ?? default) - (a.Owner?.Velocity ?? default);
        mNews.Add((wholeA.Object, new(b.Collider, point, -(Vector3)normal, velocity)));
        mNews.Add((wholeB.Object, new(a.Collider, point, normal, -velocity)));
        return true;
    }

    public void Report()
    {
        mMeetings.EndStep();
        foreach (var (listener, collision) in mNews)
            foreach (var component in listener.Components)
                if (component is ICollisionListener hearer && component.IsActiveAndEnabled && collision.Collider.IsAlive())
                    EngineLog.Guard(static call => call.hearer.OnCollisionEnter(call.collision), (hearer, collision));
        mNews.Clear();
    }

    static Component WholeOf(Collider collider) => collider.Body ?? (Component)collider;

    static bool Listens(Component whole) => whole.Get<ICollisionListener>() != null;

    static bool IsSeam(ColliderShape floor, ColliderShape mover) =>
        floor.Owner == null && floor.Collider.Bounds.Max.Y - mover.Collider.Bounds.Min.Y < SeamHeight;
}
