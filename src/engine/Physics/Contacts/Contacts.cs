/*
 * Filters the solver's pairs and contacts while a step runs, and turns the contacts kept into
 * collision events afterwards. The broad filter drops pairs that may not meet, and the narrow one
 * drops seams and stores a touch when either side has a listener. Report then sorts the touches,
 * lets the meetings pick out first touches, and calls the listeners. It must run once after each
 * step, since it also empties the touches and advances the meetings' step count.
 */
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

    /// <summary>
    /// A normal within about 26 degrees of the vertical counts as level, and such a contact is
    /// never taken for a seam.
    /// </summary>
    const float LevelNormal = 0.9f;

    readonly record struct Touch(ColliderShape A, ColliderShape B, Vector3 Point, Vector3 Normal, Vector3 Velocity);

    readonly Meetings mMeetings = new();
    /// <summary>
    /// A plain list is enough, because the simulation steps the world on a single thread.
    /// </summary>
    readonly List<Touch> mTouches = [];
    readonly List<(SceneObject Listener, Collision Collision)> mNews = [];

    public static void CombineSurfaces(Arbiter arbiter)
    {
        arbiter.Handle.Data.Friction = Math.Min(arbiter.Body1.Friction, arbiter.Body2.Friction);
        arbiter.Handle.Data.Restitution = Math.Max(arbiter.Body1.Restitution, arbiter.Body2.Restitution);
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((ColliderShape)proxyA, (ColliderShape)proxyB);
        // Two fixed colliders both give null here and so never meet, nor do bodies that share a
        // trunk.
        return a.Owner?.Trunk != b.Owner?.Trunk && Physics.Collide(a.Collider, b.Collider);
    }

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        var (a, b) = ((ColliderShape)shapeA, (ColliderShape)shapeB);
        // Either shape may be the floor, so both orders are tried. With a floor top at 0 and a
        // mover's underside at -0.02, the reach is 0.02, so a sideways contact is dropped and the
        // mover doesn't catch on the edge.
        if (MathF.Abs(normal.Y) < LevelNormal && (IsSeam(a, b) || IsSeam(b, a))) return false;

        if (!Listens(WholeOf(a.Collider)) && !Listens(WholeOf(b.Collider))) return true;

        var velocity = (b.Owner?.Velocity ?? default) - (a.Owner?.Velocity ?? default);
        mTouches.Add(new(a, b, ((Vector3)pointA + (Vector3)pointB) / 2, normal, velocity));
        return true;
    }

    public void Report()
    {
        GatherNews();
        foreach (var (listener, collision) in mNews)
            foreach (var component in listener.Components)
                if (component is ICollisionListener hearer && component.IsActiveAndEnabled && collision.Collider.IsAlive())
                    EngineLog.Guard(static call => call.hearer.OnCollisionEnter(call.collision), (hearer, collision));
        mNews.Clear();
    }

    // The solver finds them in an order that varies from one process to the next, and a race must repeat.
    void GatherNews()
    {
        mTouches.Sort(static (one, other) => (one.A.ShapeId, one.B.ShapeId).CompareTo((other.A.ShapeId, other.B.ShapeId)));
        foreach (var (a, b, point, normal, velocity) in mTouches)
        {
            var (wholeA, wholeB) = (WholeOf(a.Collider), WholeOf(b.Collider));
            // One pair can touch at several points in a step. Only the first after sorting is new,
            // so the order decides which point is reported.
            if (!mMeetings.IsNew(wholeA, wholeB)) continue;

            // The normal runs from A to B and the velocity is B's less A's, so each side gets one
            // of them negated to see the other from its own place.
            mNews.Add((wholeA.Object, new(b.Collider, point, -normal, velocity)));
            mNews.Add((wholeB.Object, new(a.Collider, point, normal, -velocity)));
        }
        mTouches.Clear();
        mMeetings.EndStep();
    }

    static Component WholeOf(Collider collider) => collider.Body ?? (Component)collider;

    static bool Listens(Component whole) => whole.Get<ICollisionListener>() != null;

    static bool IsSeam(ColliderShape floor, ColliderShape mover) =>
        floor.Owner == null && floor.Collider.Bounds.Max.Y - mover.Collider.Bounds.Min.Y < SeamHeight;
}
