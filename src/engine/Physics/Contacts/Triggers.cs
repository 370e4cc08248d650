/*
 * Looks for moving colliders inside triggers after each step, without the solver's contacts.
 * Report lists the movers with their bounds, tests every trigger against them, and queues each
 * first meeting. Listeners are called only when the search is over, so nothing they do can disturb
 * the loops over the colliders.
 */
namespace Kickstand.Engine;

/// <summary>Finds the moving bodies that have entered a trigger, and tells both sides.</summary>
static class Triggers
{
    static readonly Meetings sMeetings = new();
    static readonly List<(Collider Collider, Bounds Bounds)> sMovers = [];
    static readonly List<(Collider Trigger, Collider Visitor)> sNews = [];

    public static void Report()
    {
        // The bounds are taken once per mover here, rather than again for every trigger.
        foreach (var collider in Collider.All)
            if (collider.Shape?.Owner != null) sMovers.Add((collider, collider.Bounds));
        foreach (var collider in Collider.All)
            if (collider.IsTrigger) FindVisitors(collider);
        sMovers.Clear();
        sMeetings.EndStep();

        foreach (var (trigger, visitor) in sNews)
        {
            // A listener called earlier in this loop may have switched either one off.
            if (!trigger.IsActiveAndEnabled || !visitor.IsActiveAndEnabled) continue;

            Tell(trigger.Object, visitor);
            if (visitor.Body is { } body) Tell(body.Object, trigger);
        }
        sNews.Clear();
    }

    static void FindVisitors(Collider trigger)
    {
        var bounds = trigger.Bounds;
        foreach (var (mover, moverBounds) in sMovers)
        {
            // The cheap tests come before the exact one. The last keeps a body from setting off a
            // trigger of its own.
            if (!bounds.Overlaps(moverBounds) || !Physics.Collide(trigger, mover) || trigger.Body == mover.Body) continue;

            var isInside = Convex.Overlaps(trigger, new Convex(mover), mover.Transform.Position, mover.Transform.Rotation);
            // IsNew also renews the time the pair was last seen, so it must be asked at every step
            // in which they overlap, and only then.
            if (isInside && sMeetings.IsNew(trigger, mover)) sNews.Add((trigger, mover));
        }
    }

    static void Tell(SceneObject listener, Collider other)
    {
        foreach (var component in listener.Components)
            if (component is ITriggerListener hearer && component.IsActiveAndEnabled)
                EngineLog.Guard(static call => call.hearer.OnTriggerEnter(call.other), (hearer, other));
    }
}
